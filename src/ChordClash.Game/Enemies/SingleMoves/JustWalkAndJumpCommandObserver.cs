/*
 * Takes its direction from JustWalkForwardEnemyStrategy and answers the button questions itself,
 * so that walking and timed jumps remain.
 */
namespace ChordClash.Game;

/// <summary>Walks at the hero and jumps every few seconds. Whatever else the strategy presses is ignored.</summary>
public class JustWalkAndJumpCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    private const float JumpPeriod = 3;

    private readonly DeltaTimeManager _clock = new();

    public override void Reset()
    {
    }

    protected override EnemyStrategyBase CreateStrategy() => new JustWalkForwardEnemyStrategy();

    protected override DirectionEventArgs OnJumping(float deltaTime)
    {
        var walk = OnWalking(deltaTime);
        // The jump carries the walk's sense and point, so he leaps the way he was heading.
        return new DirectionEventArgs(walk.Sense, walk.X, walk.Z) { IsActive = IsJumpDue(deltaTime) };
    }

    protected override CommandEventArgs OnKicking(float deltaTime) => CommandEventArgs.Of(false);

    protected override CommandEventArgs OnPunching(float deltaTime) => CommandEventArgs.Of(false);

    protected override SimpleCommandResult OnIdleing(float deltaTime) => SimpleCommandResult.Of(false);

    /// <summary>
    /// Each call moves the clock on. At exactly 3 no jump is due yet: with steps of 0.5 the seventh
    /// call is the first to say yes.
    /// </summary>
    protected virtual bool IsJumpDue(float deltaTime)
    {
        _clock.Scan(deltaTime);
        if (_clock.SpentTime <= JumpPeriod)
            return false;
        _clock.Reset();
        return true;
    }
}
