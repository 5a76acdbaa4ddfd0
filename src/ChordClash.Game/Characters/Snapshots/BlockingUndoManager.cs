namespace ChordClash.Game;

/// <summary>Walks a blocked character back along its own path, a place a frame, until the obstacle lets go or the path runs out.</summary>
public sealed class BlockingUndoManager(SnapshotManager snapshotManager)
{
    private bool _blockingRequest;
    private bool _releasingRequest;

    public event EventHandler? BlockingRequireEvent;

    /// <summary>The blocking has ended.</summary>
    public event EventHandler? ReleaseBlockingEvent;

    /// <summary>A step back is due.</summary>
    public event EventHandler? ReleasingBlockingEvent;

    public bool CanRelease => _blockingRequest && snapshotManager.IsEmpty;

    public void RequestBlocking()
    {
        _blockingRequest = true;
        BlockingRequireEvent?.Invoke(this, EventArgs.Empty);
    }

    public void RequestReleasing() => _releasingRequest = true;

    public void Scan(float deltaTime)
    {
        if (_releasingRequest)
            ReleasingBlockingEvent?.Invoke(this, EventArgs.Empty);
        if (CanRelease)
            Reset();
    }

    /// <summary>Ends the blocking, and keeps the rest of the path for a later one.</summary>
    public void Release()
    {
        _blockingRequest = _releasingRequest = false;
        ReleaseBlockingEvent?.Invoke(this, EventArgs.Empty);
    }

    public void Reset()
    {
        Release();
        snapshotManager.Reset();
    }
}
