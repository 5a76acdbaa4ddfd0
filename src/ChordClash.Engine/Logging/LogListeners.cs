namespace ChordClash.Engine;

/// <summary>One world's listeners, each with the lowest level that it wants to hear.</summary>
internal sealed class LogListeners
{
    private (LogLevel Lowest, Action<LogEntry> Listener)[] _listeners = [];

    public LogLevel Lowest { get; private set; } = LogLevel.Exception;

    public void Add(LogLevel lowest, Action<LogEntry> listener)
    {
        _listeners = [.. _listeners, (lowest, listener)];
        Lowest = _listeners.Min(entry => entry.Lowest);
    }

    public void Tell(LogEntry entry)
    {
        foreach (var (lowest, listener) in _listeners)
        {
            if (entry.Level >= lowest)
                listener(entry);
        }
    }
}
