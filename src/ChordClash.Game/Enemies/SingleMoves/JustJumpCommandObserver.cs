namespace ChordClash.Game;

public sealed class JustJumpCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    protected override EnemyStrategyBase CreateStrategy() => new JustJumpEnemyStrategy();

    private sealed class JustJumpEnemyStrategy() : SingleMoveEnemyStrategy(period: 1)
    {
        protected override void Move(EnemyCommandObserverBase pad) => pad.Jump(SenseEnum.IRRELEVANT);

        // The button stays down, so every landing is the next take-off.
        protected override void Rest(EnemyCommandObserverBase pad)
        {
        }
    }
}
