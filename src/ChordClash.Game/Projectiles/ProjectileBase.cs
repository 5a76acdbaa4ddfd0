/*
 * Gives projectiles their place, movement, sense and timers, with plain answers for what a thrown
 * thing lacks, such as a vehicle or healing. A subclass passes its contacts to PassThrough, which
 * calls the one registered handler; ProjectileManager sets it on a throw and leads it back to
 * PassingThroughSomethingEvent. Source must be set before Thrower or ThrowingHero is read, since
 * both throw without it.
 */
namespace ChordClash.Game;

/// <summary>A thrown thing. Its algorithm moves it; each kind says what a contact does and how it dies.</summary>
public abstract class ProjectileBase : Component, IProjectile
{
    private readonly PersonalID _personalID = new() { Health = Health.Whole() };
    private HealthManager? _healthManager;
    private Action<ISomething>? _passingThoughSomethingEvent;
    /// <summary>
    /// Zero until OnStart reads the renderer, and so are the width and height until then.
    /// </summary>
    private Vector2 _spriteSize;

    public ProjectileManager? Manager { get; set; }

    public ISomething? Source { get; set; }

    public ISomething? HasBeenShocked { get; protected set; }

    public SenseEnum CurrentSense { get; set; } = SenseEnum.IRRELEVANT;

    public SenseEnum InertiaSense { get; set; } = SenseEnum.IRRELEVANT;

    public Vector3 DeltaPosition { get; set; }

    public float X => Position.X;

    public float Y => Position.Y;

    /// <summary>Its height, not its depth.</summary>
    public float Z => Position.Y;

    public IVehicle? Vehicle => null;

    public bool Visible
    {
        get => Renderer.Enabled;
        set => Renderer.Enabled = value;
    }

    protected Schedule Schedule { get; } = new();

    protected ImpulseQueueManager ImpulseQueueManager => field ??= new ImpulseQueueManager(this, maxQueue: 1);

    protected bool HasDied { get; set; }

    protected SpriteRenderer Renderer => field ??= SceneObject.Get<SpriteRenderer>();

    protected ISomething Thrower => Source ?? throw new ArgumentNullException("this.Source");

    protected IPlayerCharacter ThrowingHero =>
        Thrower as IPlayerCharacter ?? throw new NotSupportedException("This action is only allowed to player one character");

    public virtual IHitActionCharacter GetHitActionCharacter() => PlayerOneActionCharacterEnum.COMBO_GUITAR_THROWING;

    public virtual void Hit()
    {
    }

    /// <summary>
    /// Does nothing here, so the end of a hold adds no blow unless a kind overrides this, as
    /// RotatingGuitarProjectile does.
    /// </summary>
    public virtual void HitThrow()
    {
    }

    public abstract void OnShocking(ISomething something);

    public abstract void BeginKill(Action killingCallback);

    public abstract void PassingThroughSomethingEvent(ISomething target, Action endingProjectileLifeCycleEvent);

    public void RegisterEventPassingThroughSomething(Action<ISomething> action) =>
        _passingThoughSomethingEvent = action ?? throw new ArgumentNullException(nameof(action));

    public float GetWidth() => _spriteSize.X;

    public float GetHeight() => _spriteSize.Y;

    /// <summary>
    /// Height fills both Y and Z: a position of (3, 1, 7) gives (3, 1, 1).
    /// </summary>
    public Vector3 GetVector3() => new(X, Y, Z);

    public bool IsFlying() => true;

    public bool IsKilled() => HasDied;

    /// <summary>
    /// Compares references with the last thing struck, not volumes, so it turns false once
    /// HasBeenShocked is cleared.
    /// </summary>
    public virtual bool IsTouchingOn(ISomething something) =>
        (something ?? throw new ArgumentNullException(nameof(something))) == HasBeenShocked;

    public bool IsEmbrancingTo(ISomething something) => something is ICharacter character && character.IsEmbrancingTo(this);

    public bool InHorizontalDeadZone(float x, float y) => false;

    public void MoveTo(float x, float y) => MoveTo(x, y, 0);

    /// <summary>
    /// The arguments are a shift, not a destination: the flight rules pass one step at a time.
    /// </summary>
    public void MoveTo(float x, float y, float z) => SceneObject.Translate(x, y, z);

    public void MoveToH(float stepX, float stepZ) => MoveTo(stepX, 0, stepZ);

    public void StepTo(float stepX, float stepZ) => MoveToH(CurrentSense.GetValue() * stepX, stepZ);

    public void ResetInertia() => InertiaSense = SenseEnum.IRRELEVANT;

    public virtual void Flip()
    {
        SceneObject.Mirror();
        CurrentSense = CurrentSense.Inverse();
    }

    public PersonalID GetPersonalID() => _personalID;

    public HealthManager GetHealthManager() => _healthManager ??= new EternalHealthManager(this);

    public virtual void HitMe(Hit hit)
    {
    }

    public void EnqueueExplosionHit(Hit hit)
    {
    }

    /// <summary>
    /// Throws unless a kind overrides it, as ShourikenProjectile does; flights end through
    /// BeginKill instead.
    /// </summary>
    public virtual void Die() => throw new NotSupportedException();

    public void Heal() => throw new NotSupportedException();

    protected override void OnStart() => _spriteSize = Renderer.Size;

    /// <summary>
    /// An override must call this, or Schedule stands still and a retired object is not destroyed.
    /// </summary>
    protected override void OnFrame()
    {
        Schedule.Scan(Time.Delta);
        ImpulseQueueManager.Scan(Time.Delta);
    }

    protected void PassThrough(ISomething something) => _passingThoughSomethingEvent?.Invoke(something);

    protected void Spin(float speed) => SceneObject.Get<Animator>().Speed = speed;

    /// <summary>Leaves its thrower's flights now, and the scene after a while.</summary>
    protected void Retire(float lingerTime)
    {
        // The shot kinds read this to keep a second pending kill from retiring the object again.
        HasDied = true;
        Manager?.UnRegistry(this);
        // The destruction waits on Schedule, so resetting that after this call would leave the
        // object in the scene.
        Schedule.Register(lingerTime, SceneObject.Destroy);
    }
}
