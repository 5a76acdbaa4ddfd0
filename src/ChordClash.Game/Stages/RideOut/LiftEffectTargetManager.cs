/*
 * Shakes its object at irregular intervals while the lift moves and its gate is idle. Each
 * unpaused frame advances both the shake in progress and the time since the last one, so the wait
 * also runs on while the lift stands.
 */
namespace ChordClash.Game;

/// <summary>Rattles its object now and then while the lift travels.</summary>
public sealed class LiftEffectTargetManager : Component
{
    private readonly DeltaTimeManager _sinceLastShake = new();
    private LiftEffectManager _liftEffectManager = null!;
    private ShakingManager _shakingManager = null!;
    private Random _random = null!;

    public required SceneObject LiftEffectObject { get; init; }

    protected override void OnCreate()
    {
        _liftEffectManager = LiftEffectObject.Get<LiftEffectManager>();
        _shakingManager = new ShakingManager(SceneObject);
        _random = Platform.Current.NewRandom();
    }

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _shakingManager.Scan(Time.Delta);
        _sinceLastShake.Scan(Time.Delta);
        if (_liftEffectManager is not { State: LiftingEnum.MOVING, IsGateBusy: false })
            return;

        // Drawn afresh each frame, as whole seconds from 1 to 5 at the widest: a shake becomes
        // possible just after 1 second and certain once 5 have passed.
        int secondsToWait = _random.Next(_random.Next(1, 3), _random.Next(5, 7));
        if (_sinceLastShake.SpentTime <= secondsToWait)
            return;
        _sinceLastShake.Reset();
        _shakingManager.Amplitude = _random.Next(20, 40);
        _shakingManager.Shake();
    }
}
