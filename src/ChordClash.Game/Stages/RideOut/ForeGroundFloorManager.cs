/*
 * Moves its object down by a fixed step a frame while the lift travels, and holds it at Start
 * between bursts and while the lift stops or stands. The lift's state is read anew in each frame
 * that is not paused. Travel plans the next switch between burst and rest once none is pending,
 * and Toggle carries it out.
 */
namespace ChordClash.Game;

/// <summary>The edge of a floor that rushes past in front of the travelling lift, in bursts.</summary>
public sealed class ForeGroundFloorManager : Component
{
    private const float Step = 6;
    private const float Run = 150;
    private const float BurstSeconds = 2;
    private const float RestSeconds = 5;

    /// <summary>Relative to its parent.</summary>
    public static readonly Vector3 Start = new(-20, 526, 109);

    private readonly Schedule _schedule = new();
    private LiftEffectManager _liftEffectManager = null!;
    private float _spentY;
    private bool _turnOnMoving = true;

    public required SceneObject LiftingManagerObject { get; init; }

    protected override void OnCreate() => _liftEffectManager = LiftingManagerObject.Get<LiftEffectManager>();

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        // Scanned whatever the lift does, so a switch already planned may fall due during a halt.
        _schedule.Scan(Time.Delta);
        if (_liftEffectManager.State is LiftingEnum.MOVING or LiftingEnum.MOVING_TO_END)
            Travel();
        else if (_liftEffectManager.State is LiftingEnum.STOPPING or LiftingEnum.STOOD or LiftingEnum.END)
            Reset();
    }

    private void Travel()
    {
        SceneObject.Translate(0, -Step, 0);
        _spentY += Step;
        // 25 steps of 6 make 150, which is not yet over Run, so the 26th sends the floor back. In
        // a rest each step is undone at once.
        if (!_turnOnMoving || _spentY > Run)
            Reset();
        if (!_schedule.HasEvent())
            _schedule.Register(_turnOnMoving ? BurstSeconds : RestSeconds, Toggle);
    }

    private void Toggle() => _turnOnMoving = !_turnOnMoving;

    private void Reset() => (SceneObject.LocalPosition, _spentY) = (Start, 0);
}
