/*
 * Feeds this enemy's commands from a PinHeadEnemyStrategy, which CreateStrategy builds.
 */
namespace ChordClash.Game;

public sealed class PinHeadEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new PinHeadEnemyStrategy();
}
