/*
 * Fights by the shared Relentless odds and inherits every other decision.
 */
namespace ChordClash.Game;

public sealed class HairFighterEnemyStrategy : EnemyStrategyBase
{
    protected override ContactOdds ContactOdds => ContactOdds.Relentless;
}
