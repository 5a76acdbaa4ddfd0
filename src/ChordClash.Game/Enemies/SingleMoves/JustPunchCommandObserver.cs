/*
 * Makes an enemy punch each time more than 0.8 has passed on the strategy's clock, and stand in
 * between.
 */
namespace ChordClash.Game;

public sealed class JustPunchCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new JustPunchEnemyStrategy();

    private sealed class JustPunchEnemyStrategy() : SingleMoveEnemyStrategy(period: 0.8f)
    {
        protected override void Move(EnemyCommandObserverBase pad) => pad.Punch();
    }
}
