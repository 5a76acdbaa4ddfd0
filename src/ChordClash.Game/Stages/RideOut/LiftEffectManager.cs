/*
 * Runs the lift as a state machine that OnFrame scans unless the game is paused. Callers ask for a
 * halt with Stop or StopToEnd and for a new start with Resume or ResumeToEnd; the scans then move
 * the shaft or work the gate until the wish is met. The gate manager reports back through
 * OnStopped, ReadyToGo and ReadyToTheEnd, which set the next state.
 */
namespace ChordClash.Game;

public enum LiftingEnum
{
    ABOUT_MOVING,
    ABOUT_MOVING_TO_END,
    MOVING,
    MOVING_TO_END,
    STOPPING,
    STOOD,
    END,
}

/// <summary>The lift never moves: its shaft slides down in a loop, and halts at one height while the gate is worked.</summary>
public sealed class LiftEffectManager : Component
{
    /// <summary>
    /// A half has an exact binary form, so repeated steps gather no rounding error that would make
    /// the shaft miss StoodY.
    /// </summary>
    public const float Step = 0.5f;

    private LiftGateManager _liftGateManager = null!;
    private Action? _stoppedCallback;
    private bool _commigToTheEnd;

    public required float MaximumY { get; init; }

    public required float MinimumY { get; init; }

    /// <summary>Must be met exactly, so it lies a whole number of steps under <see cref="MaximumY"/>.</summary>
    public required float StoodY { get; init; }

    public required SceneObject LiftGateManagerObject { get; init; }

    /// <summary>Shown at the last stop.</summary>
    public required SceneObject GoAheadObject { get; init; }

    public LiftingEnum State { get; private set; } = LiftingEnum.MOVING;

    public bool IsGateBusy => _liftGateManager.State is LiftGateEnum.OPENNING or LiftGateEnum.CLOSING;

    public void Resume() => State = LiftingEnum.ABOUT_MOVING;

    /// <summary>
    /// The gate is closed first. The shaft then passes StoodY once, as it sets out from there, and
    /// ends at the next meeting.
    /// </summary>
    public void ResumeToEnd() => State = LiftingEnum.ABOUT_MOVING_TO_END;

    /// <summary>Calls back once the lift stands with its gate open.</summary>
    public void Stop(Action stoppedCallback) => (State, _stoppedCallback) = (LiftingEnum.STOPPING, stoppedCallback);

    /// <summary>The gate stays shut at the last stop.</summary>
    public void StopToEnd(Action stoppedCallback) =>
        (State, _stoppedCallback, _commigToTheEnd) = (LiftingEnum.MOVING_TO_END, stoppedCallback, true);

    public void Reset() => Position = Position with { Y = MaximumY };

    public void OnStopped()
    {
        // Set before the callback, so that a Resume called from it is not overwritten.
        State = LiftingEnum.STOOD;
        _stoppedCallback?.Invoke();
        _stoppedCallback = null;
    }

    public void ReadyToGo() => State = LiftingEnum.MOVING;

    public void ReadyToTheEnd() => State = LiftingEnum.MOVING_TO_END;

    public void Scan(float deltaTime)
    {
        if (State == LiftingEnum.END)
            return;
        _liftGateManager.Scan(deltaTime);
        // The two waiting states keep the shaft still and ask for the gate to be closed in each
        // scan, until its callback changes the state.
        if (State is LiftingEnum.MOVING or LiftingEnum.MOVING_TO_END or LiftingEnum.STOPPING)
            Travel();
        else if (State == LiftingEnum.ABOUT_MOVING)
            _liftGateManager.CloseGate(ReadyToGo);
        else if (State == LiftingEnum.ABOUT_MOVING_TO_END)
            _liftGateManager.CloseGate(ReadyToTheEnd);
    }

    protected override void OnCreate()
    {
        GoAheadObject.Active = false;
        _liftGateManager = LiftGateManagerObject.Get<LiftGateManager>();
        Reset();
    }

    protected override void OnFrame()
    {
        if (!GlobalContext.PauseState.IsPaused)
            Scan(Time.Delta);
    }

    private void Travel()
    {
        if (Position.Y == StoodY && HaltsAtTheFloor())
            return;
        // The jump back takes the place of a step, so each round starts exactly at MaximumY and
        // meets the same heights.
        if (Position.Y <= MinimumY)
            Reset();
        else
            SceneObject.Translate(0, -Step, 0);
    }

    private bool HaltsAtTheFloor()
    {
        // An ordinary stop: the shaft is held here scan after scan, still STOPPING, until the open
        // gate calls OnStopped.
        if (_stoppedCallback is not null && !_commigToTheEnd)
        {
            _liftGateManager.OpenGate(OnStopped);
            return true;
        }

        // With no stop asked for, a MOVING lift runs on through the floor.
        if (State != LiftingEnum.MOVING_TO_END)
            return false;
        // After ResumeToEnd the flag is still false at the first meeting, so the shaft goes round
        // once more. After StopToEnd it is already true, and the first meeting ends the ride if
        // the gate is closed.
        if (_commigToTheEnd && _liftGateManager.State == LiftGateEnum.CLOSED)
            (GoAheadObject.Active, State) = (true, LiftingEnum.END);
        _commigToTheEnd = true;
        return State == LiftingEnum.END;
    }
}
