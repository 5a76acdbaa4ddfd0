/*
 * Feeds the hair fighter's commands from a HairFighterEnemyStrategy, which CreateStrategy builds.
 */
namespace ChordClash.Game;

public sealed class HairFighterEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new HairFighterEnemyStrategy();
}
