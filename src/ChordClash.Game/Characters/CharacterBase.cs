namespace ChordClash.Game;

/// <summary>
/// What every fighter shares. It sits on the "fighter" child of a root object, with a body, a box, a sprite renderer and an animator;
/// the root carries the scale and the child "Shadow".
/// </summary>
public abstract partial class CharacterBase : Component, ICharacter, IPausable
{
    public const string FighterName = "fighter";
    public const string ShadowName = "Shadow";

    /// <summary>His position is this share of his standing picture above his feet, and his shadow that far under it.</summary>
    public const float HeightPerSpriteHeight = 0.42f;

    private const float SnapshotInterval = 100;

    private readonly Schedule _schedule = new();
    private readonly SnapshotManager _snapshotManager = new(SnapshotInterval);
    private readonly BlockingUndoManager _blockingUndoManager;
    private readonly ImpulseQueueManager _impulseQueueManager;
    private readonly ActionCharacterSet _actionCharacterSet;
    private CommandObserverBase? _commandObserver;
    private ProjectileManager? _projectileManager;
    private SoundPlayer? _soundPlayer;
    private float _width;
    private float _height;
    private bool _hasStarted;

    protected CharacterBase()
    {
        _actionCharacterSet = new ActionCharacterSet(this);
        _impulseQueueManager = new ImpulseQueueManager(this);
        _blockingUndoManager = new BlockingUndoManager(_snapshotManager);
    }

    public event EventHandler? ReadyEvent;

    public event EventHandler? CommandObserverCreatedEvent;

    /// <summary>Whether it takes commands. The component's own switch is another matter.</summary>
    public new bool Enabled
    {
        get => _commandObserver is not { Disabled: true };
        set => _commandObserver?.Disabled = !value;
    }

    public bool Visible
    {
        get => Renderer.Enabled;
        set
        {
            Renderer.Enabled = value;
            InnerShadow?.Active = value;
        }
    }

    public SceneObject? InnerShadow { get; private set; }

    public virtual IVehicle? Vehicle => this as IVehicle;

    /// <summary>One given before set-up is kept in place of the kind's own.</summary>
    protected CommandObserverBase CommandObserver
    {
        get => _commandObserver ?? throw new ArgumentNullException(null, "None command observer has been assigned");
        set => _commandObserver = value;
    }

    protected Animator Animator => field ??= SceneObject.Get<Animator>();

    protected AnimatorInfoReader AnimatorInfoReader => field ??= new AnimatorInfoReader(Animator);

    protected SpriteRenderer Renderer => field ??= SceneObject.Find<SpriteRenderer>() ?? throw new ArgumentNullException("this._renderer");

    protected BoxVolume Collider => field ??= SceneObject.Get<BoxVolume>();

    /// <summary>A step queue for the kinds' own use.</summary>
    protected QueueScheduler QueueScheduler { get; } = new();

    public abstract CommandObserverBase CreateCommandObserver();

    public abstract PersonalID GetPersonalID();

    public abstract HealthManager GetHealthManager();

    public T? GetCommandObserver<T>()
        where T : CommandObserverBase => (T?)_commandObserver;

    public Schedule GetSchedule() => _schedule;

    public ImpulseQueueManager GetImpulseQueueManager() => _impulseQueueManager;

    public ActionCharacterSet GetActionCharacterSet() => _actionCharacterSet;

    public SoundPlayer GetSoundPlayer() => _soundPlayer ??= SoundPlayer.On(SceneObject);

    public ProjectileManager GetProjectileManager() => _projectileManager ??= new ProjectileManager(this);

    public List<IProjectile> GetProjectileList() => GetProjectileManager().GetProjectileList();

    public virtual SceneObject GetRootGameObject() => SceneObject.Parent ?? SceneObject;

    public virtual GenderEnum GetGender() => GenderEnum.MALE;

    public bool HasStarted() => _hasStarted;

    // A wave asks a template how far out of sight its copies must be put.
    public float GetWidth() => _hasStarted ? _width : GetSpriteSize().X;

    public virtual float GetHeight() => _height;

    public void HideShadow() => InnerShadow?.Active = false;

    public void ShowShadow() => InnerShadow?.Active = true;

    public virtual void Setup()
    {
        if (_hasStarted)
            return;
        FollowBlockingUndo();
        ScaleMovement = 1;
        GetSoundPlayer();
        InnerShadow = GetShadow();
        CurrentSense = GetDefaultSense();
        if (_commandObserver is null)
        {
            _commandObserver = CreateCommandObserver();
            CommandObserverCreatedEvent?.Invoke(this, EventArgs.Empty);
        }

        Initialize(CommandObserver);
        _hasStarted = true;
        Measure();
        _shadowY = CalculateShadowY(OriginalY, GetHeight());
        GetRootGameObject().Active = true;
    }

    protected abstract SenseEnum GetDefaultSense();

    /// <summary>Forgets ground combo input when a jump starts.</summary>
    protected abstract void ClearFloorComboSet();

    /// <summary>Wires the character up, once. Kinds subscribe to walking, punching and kicking themselves.</summary>
    protected virtual void Initialize(CommandObserverBase commandObserver)
    {
        FollowImpulses();
        commandObserver.Jumping += CommandObserver_Jumping;
        commandObserver.Standing += CommandObserver_Idleing;
        _actionCharacterSet.Transitioning += TakeUpTransition;
        CurrentStatus = LiveCurrentStatus = ActionCharacterEnum.STAND;
        InitializeActionCharacterSet(_actionCharacterSet);
        try
        {
            InitializeAnimationEvents(Animator);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        DeltaPosition = Vector3.Zero;
    }

    protected virtual SceneObject? GetShadow() =>
        GetRootGameObject().FindChild(ShadowName) ?? throw new ApplicationException("There is no shadow object");

    protected virtual GeoPoint GetSpriteSize()
    {
        // The animator shows its first picture only once it is created, and set-up may come before that.
        Renderer.Sprite ??= Animator.Clip.Frames[0].Sprite;
        return SpriteRuler.Calculate(Renderer);
    }

    protected virtual void ResizeCollider(GeoPoint spriteSize, BoxVolume collider)
    {
        ArgumentNullException.ThrowIfNull(spriteSize);
        collider.Size = collider.Size with { X = spriteSize.X };
    }

    private void Measure()
    {
        var (size, root) = (GetSpriteSize(), GetRootGameObject());
        float scale = root is { Scale.Y: 1, Parent: { } parent } ? parent.Scale.Y : root.Scale.Y;
        (_width, _height) = (size.X, HeightPerSpriteHeight * size.Z * scale);
    }
}
