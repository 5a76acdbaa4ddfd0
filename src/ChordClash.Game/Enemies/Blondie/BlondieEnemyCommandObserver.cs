/*
 * Supplies Blondie's command observer with a BlondieEnemyStrategy.
 */
namespace ChordClash.Game;

public sealed class BlondieEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new BlondieEnemyStrategy();
}
