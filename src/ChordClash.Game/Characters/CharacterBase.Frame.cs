namespace ChordClash.Game;

// The order of a character's frame, and the watchdog.
public abstract partial class CharacterBase
{
    private const float DefaultLyingTolerance = 3;

    private readonly DeltaTimeManager _animationRoundTime = new();
    private readonly DeltaTimeManager _lyingTime = new();

    /// <summary>Raised each time that the length of the playing animation has gone by.</summary>
    public event EventHandler? AnimationEndingEvent;

    protected override void OnCreate()
    {
        OriginalY = GetOriginalY();
        Setup();
    }

    protected override void OnStart() => ReadyEvent?.Invoke(this, EventArgs.Empty);

    protected override void OnFrame()
    {
        ProvideCharacterDeadZone();
        if (!_hasStarted)
            return;

        float deltaTime = Time.Delta;
        _actionCharacterSet.Scan(Animator.StateName);
        ImpulseScan();
        ScanCommands(deltaTime);
        HitQueue.Scan(deltaTime);
        ManageShadow(CurrentStatus);
        ScanSchedules(deltaTime);
        try
        {
            Scan(deltaTime);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        ScanOpponent();
        _pendingBlows.Scan(deltaTime);
    }

    // His queue may be holding somebody else still: a blast freezes its source through its victim's queue.
    // A fighter who is gone may still be asked for his record, but never for his path.
    protected override void OnDestroy()
    {
        HitQueue.Reset();
        _snapshotManager.Reset();
    }

    protected virtual void ImpulseScan() => _impulseQueueManager.Scan(Time.Delta);

    /// <summary>The kind's own step. It also runs while the game is paused.</summary>
    protected virtual void Scan(float deltaTime)
    {
        LastPosition = Position;
        _blockingUndoManager.Scan(deltaTime);
        if (GlobalContext.PauseState.IsPaused)
            return;
        _projectileManager?.Scan(deltaTime);
        _animationRoundTime.Scan(deltaTime);
        ManageEndingAnimation();
        WatchLying(deltaTime);
    }

    protected virtual void ManageEndingAnimation()
    {
        if (_animationRoundTime.SpentTime < AnimatorInfoReader.Duration)
            return;
        _animationRoundTime.Reset();
        AnimationEndingEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>For how many lengths of its clip it may lie before the watchdog strikes it down.</summary>
    protected virtual float GetGarbageCollectorFactorTolerance() => DefaultLyingTolerance;

    private void ScanCommands(float deltaTime)
    {
        if (IsKilled() || CommandObserver is NoneCommandObserver)
            return;
        try
        {
            CommandObserver.Scan(deltaTime);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        if (!IsBlocked)
            _snapshotManager.Scan(this, deltaTime);
    }

    private void ScanSchedules(float deltaTime)
    {
        _schedule.Scan(deltaTime);
        RecoverSchedule.Scan(deltaTime);
        _onDyingSchedule.Scan(deltaTime);
        QueueScheduler.Scan(deltaTime);
        _unDizzySchedule.Scan(deltaTime);
        DestroyingSchedule.Scan(deltaTime);
        _resetHasLandedSchedule.Scan(deltaTime);
        GetSoundPlayer().Scan(deltaTime);
    }

    /// <summary>Whoever cannot get up would hold up his wave for ever.</summary>
    private void WatchLying(float deltaTime)
    {
        if (IsDownOrThrown)
            _lyingTime.Scan(deltaTime);
        if (_lyingTime.SpentTime == 0)
            return;

        float limit = GetGarbageCollectorFactorTolerance() * AnimatorInfoReader.RoundDuration;
        float spent = MathF.Round(_lyingTime.SpentTime, 1);
        if (spent <= limit)
            return;
        Log.Warning($"Garbage Collector: {this} spentTime: {spent} animationInfoReader: {limit}");
        _lyingTime.Reset();
        GetHealthManager().Decrease(new Hit { Victim = this, DamagePercentage = Health.Full });
    }
}
