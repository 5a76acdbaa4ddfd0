/*
 * Offers the kick command under the name SuperPunch and supplies a RododEnemyStrategy.
 */
namespace ChordClash.Game;

public sealed class RododEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    public void SuperPunch() => Kick();

    protected override EnemyStrategyBase CreateStrategy() => new RododEnemyStrategy();
}
