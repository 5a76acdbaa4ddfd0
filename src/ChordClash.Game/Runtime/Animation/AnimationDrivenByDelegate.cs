namespace ChordClash.Game;

/// <summary>Starts an animation through one callback, and calls another when enough of it has played.</summary>
public sealed class AnimationDrivenByDelegate(Animator animator)
{
    private readonly DeltaTimeManager _deltaTimeManager = new();
    private readonly AnimatorInfoReader _animatorInfoReader = new(animator);
    private Action<Animator>? _resetDelegate;
    private Action? _afterRunDelegate;
    private bool _isRunning;

    /// <summary>The share of the current state's length after which a run is done.</summary>
    public float Percentage { get; set; } = 100;

    public void Run(Action<Animator> runningDelegate, Action<Animator>? resetDelegate, Action? afterRunDelegate)
    {
        (_isRunning, _resetDelegate, _afterRunDelegate) = (true, resetDelegate, afterRunDelegate);
        runningDelegate(animator);
    }

    public void Scan(float deltaTime)
    {
        if (!_isRunning)
            return;
        _deltaTimeManager.Scan(deltaTime);
        if (_deltaTimeManager.SpentTime < _animatorInfoReader.Duration * Percentage / 100)
            return;
        _deltaTimeManager.Reset();
        _isRunning = false;
        _afterRunDelegate?.Invoke();
    }

    public AnimationDrivenByDelegate Reset()
    {
        _isRunning = false;
        _resetDelegate?.Invoke(animator);
        (_resetDelegate, _afterRunDelegate) = (null, null);
        _deltaTimeManager.Reset();
        return this;
    }
}
