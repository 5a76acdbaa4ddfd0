namespace ChordClash.Game;

/// <summary>A long piece of scenery that rolls across the view on request, and can be held on the way.</summary>
public sealed class HRollingCoverManager : RollingScenery
{
    private readonly RollingOnEventArgs _rollingState = new();
    private float _offset;
    private bool _isTurnedOne;

    public event EventHandler<RollingOnEventArgs>? RollingEvent;

    public event EventHandler? EndingRollingEvent;

    /// <summary>The length of one roll, which the speed must divide.</summary>
    public float RollingComponentSize { get; init; } = 100;

    /// <summary>What the roll was asked for. The roll itself goes the same way whatever it is.</summary>
    public LandscapeEnum Landscape { get; private set; }

    public void Run(LandscapeEnum landscape) => (Landscape, _isTurnedOne) = (landscape, true);

    public HRollingCoverManager Reset()
    {
        Position = Position with { X = GlobalContext.DeadZone!.Camera.Width + _offset };
        (_isTurnedOne, _offset, _rollingState.Percentage) = (false, 0, 0);
        return this;
    }

    protected override void OnCreate() => RoundSpeed();

    protected override void Roll()
    {
        if (!_isTurnedOne || IsHeld())
            return;
        SceneObject.Translate(-Speed, 0, 0);
        _offset += Speed;
        if (_offset % RollingComponentSize != 0)
            return;
        EndingRollingEvent?.Invoke(this, EventArgs.Empty);
        Reset();
    }

    private bool IsHeld()
    {
        if (RollingEvent is null)
            return false;
        _rollingState.Percentage = _offset / RollingComponentSize * 100;
        RollingEvent(this, _rollingState);
        return _rollingState.Pause;
    }
}

public sealed class RollingOnEventArgs : EventArgs
{
    public float Percentage { get; set; }

    /// <summary>A listener sets this to hold the roll, and clears it to let it go on.</summary>
    public bool Pause { get; set; }
}
