/*
 * Feeds this enemy's commands from a MaintenanceGuyEnemyStrategy, which CreateStrategy builds.
 */
namespace ChordClash.Game;

public sealed class MaintenanceGuyEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new MaintenanceGuyEnemyStrategy();
}
