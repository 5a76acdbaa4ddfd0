/*
 * Works out how far the camera moves in a frame: Scan sets the step from the hero's walk, and
 * NextX gives the step last set. CameraManager scans it before each read, and drops it when
 * following ends or the camera jumps.
 */
namespace ChordClash.Game;

/// <summary>The camera's step while it follows: it outruns the hero until he is well clear of the right margin, then keeps pace.</summary>
public sealed class SmoouthRollout(PlayerOneCharacter playerOne)
{
    private const float Boost = 0.3f;
    private const float ReaperStep = 2;
    private const float CatchUpSeconds = 0.35f;

    private readonly DeltaTimeManager _sinceInMargin = new();
    private float _currentDeltaX = playerOne.DeltaX;
    private float _lastX = playerOne.X;

    public static bool IsInRightMargin(ISomething hero) => GlobalContext.DeadZone!.IsInLastCornerHorizontalDeadZone(hero.GetVector3());

    public float NextX() => _currentDeltaX;

    public void Scan(float deltaTime)
    {
        if (playerOne.IsDestroyed)
            _currentDeltaX = 0;
        if (!GlobalContext.FollowPlayer || playerOne.IsDestroyed)
            return;
        if (IsInRightMargin(playerOne))
        {
            _sinceInMargin.Reset();
            _currentDeltaX = playerOne.DeltaX;
        }

        // _lastX stays as it was here, so after a step back the camera waits until the hero passes
        // his furthest x.
        if (playerOne.X <= _lastX)
        {
            _currentDeltaX = 0;
            return;
        }

        _sinceInMargin.Scan(deltaTime);
        // Outside reaper mode the boost is added to the last step, so it builds up from scan to
        // scan until the time is over; in the margin it starts anew from the hero's own step.
        _currentDeltaX = _sinceInMargin.SpentTime < CatchUpSeconds
            ? (playerOne.ReaperMode ? CPUDecorator.ApplyX(ReaperStep) : _currentDeltaX) + CPUDecorator.ApplyX(Boost)
            : playerOne.DeltaX;
        _lastX = playerOne.X;
    }
}
