namespace ChordClash.Game;

/// <summary>A character frozen at a place. It can stand wherever a character is expected: as the target of a retreat, for one.</summary>
public sealed class CharacterSnapshot(ICharacter source, Vector3 place) : ICharacter, ISnapshot
{
    private readonly PersonalID _personalID = source.GetPersonalID().Clone();
    private readonly float _width = source.GetWidth();
    private readonly float _height = source.GetHeight();
    private readonly bool _isFlying = source.IsFlying();
    private readonly bool _isKilled = source.IsKilled();
    private readonly bool _isDead = source.IsDead();
    private readonly bool _hasJustLanded = source.HasJustLanded();
    private readonly bool _hasStarted = source.HasStarted();
    private readonly bool _inHorizontalDeadZone = source.InHorizontalDeadZone(place.X, place.Y);
    private CommandObserverBase? _commandObserver;

    public CharacterSnapshot(ICharacter source)
        : this(source, source.GetVector3())
    {
    }

    public float X { get; set; } = place.X;
    public float Y { get; set; } = place.Y;
    public float Z { get; set; } = place.Z;
    public Vector3 DeltaPosition { get; set; } = source.DeltaPosition;
    public SenseEnum CurrentSense { get; set; } = source.CurrentSense.Clone();
    public SenseEnum InertiaSense { get; set; } = source.InertiaSense.Clone();
    public IActionCharacterEnum CurrentStatus { get; set; } = source.CurrentStatus.Clone();
    public ActionCharacterEnum LiveCurrentStatus { get; set; } = source.LiveCurrentStatus.Clone();
    public float ScaleMovement { get; set; } = source.ScaleMovement;
    public bool IsInvencicle { get; set; } = source.IsInvencicle;
    public bool IsBlocked { get; set; } = source.IsBlocked;
    public bool Enabled { get; set; } = source.Enabled;
    public bool Visible { get; set; } = source.Visible;

    /// <summary>An empty one for a character on foot.</summary>
    public IVehicle? Vehicle { get; set; } =
        source.Vehicle is { } vehicle ? new VehicleSnapshot(vehicle) { X = place.X, Y = place.Y, Z = place.Z } : new VehicleSnapshot(null);

    public IHitActionCharacter? HitLiveCurrentStatus { get => source.HitLiveCurrentStatus; set => source.HitLiveCurrentStatus = value; }
    public bool BlockingOn => source.BlockingOn;

    public HealthManager GetHealthManager() => source.GetHealthManager();
    public ImpulseQueueManager GetImpulseQueueManager() => source.GetImpulseQueueManager();
    public GenderEnum GetGender() => source.GetGender();
    public void RequestBlocking() => source.RequestBlocking();
    public void RequestRelease() => source.RequestRelease();

    public Vector3 GetVector3() => place;
    public float GetWidth() => _width;
    public float GetHeight() => _height;
    public PersonalID GetPersonalID() => _personalID;
    public bool IsFlying() => _isFlying;
    public bool IsKilled() => _isKilled;
    public bool IsDead() => _isDead;
    public bool HasExtraLife() => _personalID.LifeCount > 0;
    public bool HasJustLanded() => _hasJustLanded;
    public bool HasStarted() => _hasStarted;
    public bool InHorizontalDeadZone(float x, float y) => _inHorizontalDeadZone;

    public bool IsTouchingOn(ISomething something) => false;
    public bool IsEmbrancingTo(ISomething something) => false;
    public bool IsFacing(ICharacter? otherCharacter) => false;
    public bool IsFollowing(ICharacter? otherCharacter) => false;
    public List<IProjectile> GetProjectileList() => [];
    public ICharacter PutIn(float x, float z) => this;
    public CommandObserverBase CreateCommandObserver() => new NoneCommandObserver(this);

    public T? GetCommandObserver<T>()
        where T : CommandObserverBase => (T)(_commandObserver ??= CreateCommandObserver());

    public void Undo() => throw new NotImplementedException("A snapshot has no path to walk back along.");

    public void MoveTo(float x, float y) { }
    public void MoveTo(float x, float y, float z) { }
    public void MoveToH(float stepX, float stepZ) { }
    public void StepTo(float stepX, float stepZ) { }
    public void StepBackward() { }
    public void StepBackward(float step) { }
    public void ResetInertia() { }
    public void ClearBoundaries() { }
    public void Flip() { }
    public void HitMe(Hit hit) { }
    public void EnqueueExplosionHit(Hit hit) { }
    public void Freeze(FreezeRequest request) { }
    public void UnFreeze(FreezeRequest request) { }
    public void TryPutYourSelfRecovered() { }
    public void Die() { }
    public void Heal() { }
}
