namespace ChordClash.Game;

/// <summary>
/// A character frozen at a moment: what it was then, whatever it has done since. It can stand wherever a character is expected: as the
/// target of a retreat, for one. Only its health, impulses and a few answers are still the live character's.
/// </summary>
public sealed class CharacterSnapshot : ICharacter, ISnapshot
{
    // Senses are immutable, so one clone of each serves every snapshot.
    private static readonly SenseEnum[] FrozenSenses = [SenseEnum.LEFT.Clone(), SenseEnum.IRRELEVANT.Clone(), SenseEnum.RIGHT.Clone()];

    private readonly PersonalID _personalID = new();
    private readonly VehicleSnapshot _vehicle = new(null);
    private ICharacter _source = null!;
    private Vector3 _place;
    private float _width;
    private float _height;
    private bool _isFlying;
    private bool _isKilled;
    private bool _isDead;
    private bool _hasJustLanded;
    private bool _hasStarted;
    private bool _inHorizontalDeadZone;
    private IActionCharacterEnum? _statusSource;
    private ActionCharacterEnum? _liveStatusSource;
    private CommandObserverBase? _commandObserver;

    public CharacterSnapshot(ICharacter source)
        : this(source, source.GetVector3())
    {
    }

    /// <summary>The character as it is, but standing at <paramref name="place"/>.</summary>
    public CharacterSnapshot(ICharacter source, Vector3 place) => Freeze(source, place, null);

    /// <summary>To be frozen at once.</summary>
    internal CharacterSnapshot()
    {
    }

    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }
    public Vector3 DeltaPosition { get; set; }
    public SenseEnum CurrentSense { get; set; } = null!;
    public SenseEnum InertiaSense { get; set; } = null!;
    public IActionCharacterEnum CurrentStatus { get; set; } = null!;
    public ActionCharacterEnum LiveCurrentStatus { get; set; } = null!;
    public float ScaleMovement { get; set; }
    public bool IsInvencicle { get; set; }
    public bool IsBlocked { get; set; }
    public bool Enabled { get; set; }
    public bool Visible { get; set; }

    /// <summary>An empty one for a character on foot.</summary>
    public IVehicle? Vehicle { get; set; }

    public IHitActionCharacter? HitLiveCurrentStatus { get => _source.HitLiveCurrentStatus; set => _source.HitLiveCurrentStatus = value; }
    public bool BlockingOn => _source.BlockingOn;

    public HealthManager GetHealthManager() => _source.GetHealthManager();
    public ImpulseQueueManager GetImpulseQueueManager() => _source.GetImpulseQueueManager();
    public GenderEnum GetGender() => _source.GetGender();
    public void RequestBlocking() => _source.RequestBlocking();
    public void RequestRelease() => _source.RequestRelease();

    public Vector3 GetVector3() => _place;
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

    /// <summary>
    /// Copies the character into this snapshot, which nothing else may hold any longer: a history refills the ones that it has dropped.
    /// A status that has not changed since <paramref name="previous"/> shares its clone, which nothing writes to.
    /// </summary>
    internal CharacterSnapshot Freeze(ICharacter source, Vector3 place, CharacterSnapshot? previous)
    {
        (_source, _place) = (source, place);
        CopyRecord(source.GetPersonalID());
        (_width, _height) = (source.GetWidth(), source.GetHeight());
        (_isFlying, _isKilled, _isDead) = (source.IsFlying(), source.IsKilled(), source.IsDead());
        (_hasJustLanded, _hasStarted, _inHorizontalDeadZone) = (source.HasJustLanded(), source.HasStarted(), source.InHorizontalDeadZone(place.X, place.Y));
        (X, Y, Z, DeltaPosition) = (place.X, place.Y, place.Z, source.DeltaPosition);
        (CurrentSense, InertiaSense) = (Frozen(source.CurrentSense), Frozen(source.InertiaSense));

        _statusSource = source.CurrentStatus;
        CurrentStatus = previous?._statusSource == _statusSource ? previous!.CurrentStatus : _statusSource.Clone();
        _liveStatusSource = source.LiveCurrentStatus;
        LiveCurrentStatus = previous?._liveStatusSource == _liveStatusSource ? previous!.LiveCurrentStatus : _liveStatusSource.Clone();

        (ScaleMovement, IsInvencicle, IsBlocked) = (source.ScaleMovement, source.IsInvencicle, source.IsBlocked);
        (Enabled, Visible) = (source.Enabled, source.Visible);
        _vehicle.Freeze(source.Vehicle);
        if (source.Vehicle is not null)
            (_vehicle.X, _vehicle.Y, _vehicle.Z) = (place.X, place.Y, place.Z);
        Vehicle = _vehicle;
        _commandObserver = null;
        return this;
    }

    /// <summary>Lets go of the character, whose scene may be long over, while the snapshot waits in the stock to be frozen anew.</summary>
    internal CharacterSnapshot Emptied()
    {
        (_source, _statusSource, _liveStatusSource, _commandObserver) = (null!, null, null, null);
        return this;
    }

    private static SenseEnum Frozen(SenseEnum sense) => FrozenSenses[sense.GetValue() + 1];

    private void CopyRecord(PersonalID record)
    {
        (_personalID.Name, _personalID.Score, _personalID.LifeCount) = (record.Name, record.Score, record.LifeCount);
        if (record.Health is not { } health)
            _personalID.Health = null;
        else
            (_personalID.Health ??= new Health()).PercentualValue = health.PercentualValue;
    }
}
