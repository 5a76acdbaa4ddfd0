/*
 * Feeds the punk's commands from a PunkEnemyStrategy, which CreateStrategy builds.
 */
namespace ChordClash.Game;

public sealed class PunkEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new PunkEnemyStrategy();
}
