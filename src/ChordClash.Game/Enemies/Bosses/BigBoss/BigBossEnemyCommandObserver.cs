/*
 * Supplies the big boss with a BigBossEnemyStrategy, logging the character whenever one is
 * created.
 */
namespace ChordClash.Game;

public sealed class BigBossEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy()
    {
        Log.Info($"Creating strategy for {Enemy}");
        return new BigBossEnemyStrategy();
    }
}
