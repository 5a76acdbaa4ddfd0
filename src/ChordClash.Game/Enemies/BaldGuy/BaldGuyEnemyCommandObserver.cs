/*
 * Supplies the bald enemy's command observer with a BaldGuyEnemyStrategy.
 */
namespace ChordClash.Game;

public sealed class BaldGuyEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new BaldGuyEnemyStrategy();
}
