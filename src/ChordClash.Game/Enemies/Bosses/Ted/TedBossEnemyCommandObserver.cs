/*
 * Offers the kick command under the name SuperPunch and supplies a TedBossEnemyStrategy.
 */
namespace ChordClash.Game;

public sealed class TedBossEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    public void SuperPunch() => Kick();

    protected override EnemyStrategyBase CreateStrategy() => new TedBossEnemyStrategy();
}
