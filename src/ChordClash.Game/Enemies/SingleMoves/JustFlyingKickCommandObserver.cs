/*
 * Makes an enemy do flying kicks to the left, again and again.
 */
namespace ChordClash.Game;

public sealed class JustFlyingKickCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new JustFlyingKickEnemyStrategy();

    private sealed class JustFlyingKickEnemyStrategy() : SingleMoveEnemyStrategy(period: 0.8f)
    {
        public override void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
        {
            // In the air neither the clock nor the buttons are touched, so the 0.8 pause is
            // counted from time spent on the ground.
            if (!enemyCommandObserver.Enemy.IsFlying())
                base.NextCommand(enemyCommandObserver, opponent, deltaTime);
        }

        protected override void Move(EnemyCommandObserverBase pad) => pad.FlyingKick(SenseEnum.LEFT);
    }
}
