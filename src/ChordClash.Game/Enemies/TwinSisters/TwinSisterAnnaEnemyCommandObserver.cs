/*
 * Supplies Anna's own strategy through the base class's creation hook.
 */
namespace ChordClash.Game;

public sealed class TwinSisterAnnaEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new TwinSisterAnnaEnemyStrategy();
}
