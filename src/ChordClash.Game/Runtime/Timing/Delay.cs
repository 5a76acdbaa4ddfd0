namespace ChordClash.Game;

/// <summary>A wait on the wall clock, which a pause does not stop.</summary>
public sealed class Delay
{
    private DateTime? _endTime;

    /// <summary>May be raised off the main thread: a handler must not touch the scene.</summary>
    public event EventHandler? ElapsedTimeEvent;

    /// <param name="delayTime">In milliseconds.</param>
    public void Begin(long delayTime)
    {
        var delay = TimeSpan.FromMilliseconds(delayTime);
        _endTime = Platform.Current.Now + delay;
        if (ElapsedTimeEvent is not null)
            Platform.Current.StartTimer(delay, () => ElapsedTimeEvent?.Invoke(this, EventArgs.Empty));
    }

    public bool HasFinished() => _endTime is null || Platform.Current.Now >= _endTime;

    public bool HasInitialized() => _endTime is not null;

    public void Reset() => ElapsedTimeEvent = null;
}
