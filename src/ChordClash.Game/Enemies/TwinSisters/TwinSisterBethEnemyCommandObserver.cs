/*
 * Supplies Beth's own strategy through the base class's creation hook.
 */
namespace ChordClash.Game;

public sealed class TwinSisterBethEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new TwinSisterBethEnemyStrategy();
}
