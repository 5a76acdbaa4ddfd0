/*
 * Feeds this enemy's commands from a HeadSetManEnemyStrategy, which CreateStrategy builds.
 */
namespace ChordClash.Game;

public sealed class HeadSetManEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new HeadSetManEnemyStrategy();
}
