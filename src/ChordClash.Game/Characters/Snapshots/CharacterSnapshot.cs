namespace ChordClash.Game;

/// <summary>A character frozen at a place. It can stand wherever a character is expected: as the target of a retreat, for one.</summary>
public sealed class CharacterSnapshot : SnapshotBase<ICharacter>, ICharacter
{
    private readonly bool _isDead;
    private readonly bool _hasJustLanded;
    private readonly bool _hasStarted;

    public CharacterSnapshot(ICharacter source, Vector3 place)
        : base(source, place)
    {
        (_isDead, _hasJustLanded, _hasStarted) = (source.IsDead(), source.HasJustLanded(), source.HasStarted());
        (IsInvencicle, IsBlocked, Enabled, ScaleMovement) = (source.IsInvencicle, source.IsBlocked, source.Enabled, source.ScaleMovement);
        (CurrentStatus, LiveCurrentStatus) = (source.CurrentStatus.Clone(), source.LiveCurrentStatus.Clone());
        Vehicle = source.Vehicle is { } vehicle ? new VehicleSnapshot(vehicle, place) : null;
    }

    public float ScaleMovement { get; set; }

    public bool IsInvencicle { get; }

    public bool IsBlocked { get; set; }

    public bool Enabled { get; set; }

    public IActionCharacterEnum CurrentStatus { get; set; }

    public ActionCharacterEnum LiveCurrentStatus { get; set; }

    public IHitActionCharacter? HitLiveCurrentStatus
    {
        get => Source.HitLiveCurrentStatus;
        set => Source.HitLiveCurrentStatus = value;
    }

    public bool BlockingOn => Source.BlockingOn;

    public bool IsDead() => _isDead;

    public bool HasExtraLife() => GetPersonalID().LifeCount > 0;

    public bool HasJustLanded() => _hasJustLanded;

    public bool HasStarted() => _hasStarted;

    public bool IsFacing(ICharacter? otherCharacter) => false;

    public bool IsFollowing(ICharacter? otherCharacter) => false;

    public List<IProjectile> GetProjectileList() => [];

    public ICharacter PutIn(float x, float z) => this;

    public CommandObserverBase CreateCommandObserver() => new NoneCommandObserver(this);

    public T? GetCommandObserver<T>()
        where T : CommandObserverBase => (T)CreateCommandObserver();

    public ImpulseQueueManager GetImpulseQueueManager() => Source.GetImpulseQueueManager();

    public GenderEnum GetGender() => Source.GetGender();

    public void RequestBlocking() => Source.RequestBlocking();

    public void RequestRelease() => Source.RequestRelease();

    public void Undo() => throw new NotSupportedException("A snapshot has no path to walk back along.");

    public void TryPutYourSelfRecovered() { }

    public void StepBackward() { }

    public void StepBackward(float step) { }

    public void ClearBoundaries() { }

    public void Freeze(FreezeRequest request) { }

    public void UnFreeze(FreezeRequest request) { }
}
