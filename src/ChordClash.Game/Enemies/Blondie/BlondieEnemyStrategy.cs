/*
 * Takes the shared Keen odds and leaves everything else to the base strategy.
 */
namespace ChordClash.Game;

public sealed class BlondieEnemyStrategy : EnemyStrategyBase
{
    protected override ContactOdds ContactOdds => ContactOdds.Keen;
}
