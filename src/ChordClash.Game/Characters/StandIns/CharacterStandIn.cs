namespace ChordClash.Game;

/// <summary>Stands for a character, and passes everything on to him.</summary>
public abstract class CharacterStandIn<T> : ThingStandIn<T>, ICharacter
    where T : class, ICharacter
{
    public float ScaleMovement { get => Inner.ScaleMovement; set => Inner.ScaleMovement = value; }

    public bool IsInvencicle => Inner.IsInvencicle;

    public bool IsBlocked { get => Inner.IsBlocked; set => Inner.IsBlocked = value; }

    public bool BlockingOn => Inner.BlockingOn;

    public IActionCharacterEnum CurrentStatus { get => Inner.CurrentStatus; set => Inner.CurrentStatus = value; }

    public ActionCharacterEnum LiveCurrentStatus { get => Inner.LiveCurrentStatus; set => Inner.LiveCurrentStatus = value; }

    public virtual IHitActionCharacter? HitLiveCurrentStatus
    {
        get => Inner.HitLiveCurrentStatus;
        set => Inner.HitLiveCurrentStatus = value;
    }

    public new virtual bool Enabled { get => Inner.Enabled; set => Inner.Enabled = value; }

    public List<IProjectile> GetProjectileList() => Inner.GetProjectileList();

    public bool IsFacing(ICharacter? otherCharacter) => Inner.IsFacing(otherCharacter);

    public bool IsFollowing(ICharacter? otherCharacter) => Inner.IsFollowing(otherCharacter);

    public void TryPutYourSelfRecovered() => Inner.TryPutYourSelfRecovered();

    public virtual bool IsDead() => Inner.IsDead();

    public virtual bool HasStarted() => Inner.HasStarted();

    public bool HasExtraLife() => Inner.HasExtraLife();

    public bool HasJustLanded() => Inner.HasJustLanded();

    public CommandObserverBase CreateCommandObserver() => Inner.CreateCommandObserver();

    public virtual TObserver? GetCommandObserver<TObserver>()
        where TObserver : CommandObserverBase => Inner.GetCommandObserver<TObserver>();

    public void StepBackward() => Inner.StepBackward();

    public void StepBackward(float step) => Inner.StepBackward(step);

    public ICharacter PutIn(float x, float z) => Inner.PutIn(x, z);

    public void ClearBoundaries() => Inner.ClearBoundaries();

    public virtual ImpulseQueueManager GetImpulseQueueManager() => Inner.GetImpulseQueueManager();

    public GenderEnum GetGender() => Inner.GetGender();

    public void Freeze(FreezeRequest request) => Inner.Freeze(request);

    public void UnFreeze(FreezeRequest request) => Inner.UnFreeze(request);

    public void Undo() => Inner.Undo();

    public void RequestBlocking() => Inner.RequestBlocking();

    public void RequestRelease() => Inner.RequestRelease();
}
