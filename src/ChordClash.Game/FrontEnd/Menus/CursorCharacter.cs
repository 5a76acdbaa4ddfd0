/*
 * Stands in for a fighter where a menu needs a command observer but has no body on the play field.
 * State that an observer may read has a fixed, neutral answer, and orders to act do nothing.
 * Several members that need a real body throw instead, so that a wrong use shows up at once. Only
 * the observer, DeltaPosition and Enabled hold or pass on real state.
 */
namespace ChordClash.Game;

/// <summary>A character that only ever stands, for menus: every command observer has to be bound to one.</summary>
public sealed class CursorCharacter : ICharacter
{
    public JoystickCommandObserver? CommandObserver { get; set; }

    public Vector3 DeltaPosition { get; set; }

    /// <summary>
    /// The inverse of the observer's Disabled flag, with no copy kept here. Reading or writing it
    /// before CommandObserver is set throws.
    /// </summary>
    public bool Enabled
    {
        get => !CreateCommandObserver().Disabled;
        set => CreateCommandObserver().Disabled = !value;
    }

    /// <summary>
    /// The setters here and below discard the value, so a write succeeds but the next read still
    /// gives the fixed answer.
    /// </summary>
    public IActionCharacterEnum CurrentStatus { get => ActionCharacterEnum.STAND; set { } }
    public ActionCharacterEnum LiveCurrentStatus { get => ActionCharacterEnum.STAND; set { } }
    public SenseEnum CurrentSense { get => SenseEnum.IRRELEVANT; set { } }
    public SenseEnum InertiaSense { get => SenseEnum.IRRELEVANT; set { } }
    public bool Visible { get => true; set { } }
    public bool IsBlocked { get => false; set { } }
    public float X => 0;
    public float Y => 0;
    public float Z => 0;
    public IVehicle? Vehicle => null;

    public float ScaleMovement { get => throw NoBody(); set => throw NoBody(); }
    public IHitActionCharacter? HitLiveCurrentStatus { get => throw NoBody(); set => throw NoBody(); }
    public bool BlockingOn => throw NoBody();
    public bool IsInvencicle => throw new NotSupportedException();

    /// <summary>
    /// Creates nothing: it returns the observer that was assigned, and throws if there is none.
    /// </summary>
    public CommandObserverBase CreateCommandObserver() =>
        CommandObserver ?? throw new InvalidOperationException("The cursor has no observer.");

    /// <summary>
    /// The cast goes through the base class because the compiler allows no direct cast to T.
    /// Without an observer the result is null, but an observer of another type throws
    /// InvalidCastException.
    /// </summary>
    public T? GetCommandObserver<T>()
        where T : CommandObserverBase => (T?)(CommandObserverBase?)CommandObserver;

    /// <summary>
    /// This and the next two build a new object on each call, so changes made to a result are lost.
    /// </summary>
    public PersonalID GetPersonalID() => new();
    public HealthManager GetHealthManager() => new(new DefaultHealthBehaviourDelegate(this));
    public List<IProjectile> GetProjectileList() => [];
    public GenderEnum GetGender() => GenderEnum.IRRELEVANT;
    public Vector3 GetVector3() => Vector3.Zero;
    public float GetWidth() => 0;
    public float GetHeight() => 0;

    public bool IsDead() => false;
    public bool IsKilled() => false;
    public bool IsFlying() => false;
    public bool HasExtraLife() => false;
    public bool HasJustLanded() => false;
    public bool HasStarted() => false;
    public bool IsFacing(ICharacter? otherCharacter) => false;
    public bool IsFollowing(ICharacter? otherCharacter) => false;
    public bool IsTouchingOn(ISomething something) => false;
    public bool IsEmbrancingTo(ISomething something) => false;
    public bool InHorizontalDeadZone(float x, float y) => false;

    public void Die() { }
    public void Heal() { }
    public void HitMe(Hit hit) { }
    public void EnqueueExplosionHit(Hit hit) { }
    public void Flip() { }
    public void Freeze(FreezeRequest request) { }
    public void UnFreeze(FreezeRequest request) { }
    public void MoveTo(float x, float y) { }
    public void MoveTo(float x, float y, float z) { }
    public void MoveToH(float stepX, float stepZ) { }
    public void StepBackward() { }
    public void StepBackward(float step) { }
    public void StepTo(float stepX, float stepZ) { }
    public void ResetInertia() { }
    public void TryPutYourSelfRecovered() { }

    public ICharacter PutIn(float x, float z) => throw NoBody();
    public ImpulseQueueManager GetImpulseQueueManager() => throw NoBody();
    public void ClearBoundaries() => throw NoBody();
    public void Undo() => throw NoBody();
    public void RequestBlocking() => throw NoBody();
    public void RequestRelease() => throw NoBody();

    /// <summary>
    /// Returns the exception rather than throwing it, so that the members above can use it in a
    /// throw expression.
    /// </summary>
    private static NotImplementedException NoBody() => new("A menu cursor is not on the play field.");
}
