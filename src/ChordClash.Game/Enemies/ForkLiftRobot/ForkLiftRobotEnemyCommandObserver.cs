/*
 * Gives the robot the common pad, pressed by its own strategy.
 */
namespace ChordClash.Game;

public sealed class ForkLiftRobotEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new ForkLiftRobotEnemyStrategy();
}
