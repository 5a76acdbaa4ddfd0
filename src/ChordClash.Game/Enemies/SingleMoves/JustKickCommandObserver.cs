/*
 * Makes an enemy kick each time more than 0.8 has passed on the strategy's clock, and stand in
 * between.
 */
namespace ChordClash.Game;

public sealed class JustKickCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new JustKickEnemyStrategy();

    private sealed class JustKickEnemyStrategy() : SingleMoveEnemyStrategy(period: 0.8f)
    {
        protected override void Move(EnemyCommandObserverBase pad) => pad.Kick();
    }
}
