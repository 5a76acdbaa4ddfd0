namespace ChordClash.Game;

/// <summary>A pickup: it pops up, lands, and on the hero's touch takes effect, widens and fades away.</summary>
public abstract partial class CollectibleItemBase : Component, IPrefabable
{
    private const float FadeStepSeconds = 0.1f;
    private const float OpaqueAlpha = 256;
    private const float AlphaPerStep = 100;
    private const float WideningPerStep = 2;

    private readonly Schedule _schedule = new();
    private List<SpriteRenderer> _spriteRendererList = [];
    private ImpulseQueueManager _impulseQueueManager = null!;
    private GeoPoint _currentSpriteSize = new();
    private bool _flying;
    private bool _hasDone;
    private float _alpha = OpaqueAlpha;

    /// <summary>How far it is raised once it has landed.</summary>
    public virtual float LandingLift => 0;

    public BoxVolume Collider => SceneObject.GetInChildren<BoxVolume>();

    public abstract string GetPrefabPath();

    /// <summary>Puts a new item of this kind into the scene, bouncing.</summary>
    public SceneObject PopUp(Vector3 startPosition)
    {
        var item = PrefabSingletonFactory.GetPrefabInstance(this).Instantiate(startPosition);
        item.Get<CollectibleItemBase>().Jump();
        return item;
    }

    public void Jump() => _impulseQueueManager.Push(new BounceImpulseRequest(), ActionCharacterEnum.STAND);

    /// <summary>Measures it. A template must be told to.</summary>
    public void Setup()
    {
        _spriteRendererList = SceneObject.FindAllInChildren<SpriteRenderer>();
        _currentSpriteSize = GetSpriteSize();
    }

    public void Die() => SceneObject.Destroy();

    protected abstract void BeingCollectedEvent(IPlayerCharacter playerOne);

    protected virtual void FixLandingEvent() => SceneObject.Translate(0, LandingLift, 0);

    /// <summary>The width as X and the height as Z.</summary>
    protected virtual GeoPoint GetSpriteSize() => new(_spriteRendererList[0].Size.X, _spriteRendererList[0].Size.Y);

    protected void PlayJingle(string name, float volume) =>
        new SoundPlayer(SceneObject.GetInChildren<AudioSource>()).Play(new Sound(name) { Volume = volume });

    protected override void OnCreate()
    {
        _impulseQueueManager = new ImpulseQueueManager(this);
        _impulseQueueManager.FlyingImpulseEvent += (_, e) => _flying |= e.Request is IFlyingImpulseRequest;
        _impulseQueueManager.EndingImpulseEvent += (_, e) => _flying &= e.Request is not IFlyingImpulseRequest;
        Setup();
    }

    protected override void OnFrame()
    {
        _schedule.Scan(Time.Delta);
        _impulseQueueManager.Scan(Time.Delta);
        if (GlobalContext.DeadZone?.IsOutSightCamera(this) == SenseEnum.LEFT)
            Die();
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (_flying && CharacterBase.IsFloor(other))
        {
            _impulseQueueManager.Quit();
            FixLandingEvent();
        }
        // A hero who has lost his last life lies there a moment before he goes, and nothing may bring him back.
        else if (!_hasDone && other.SceneObject.FindInChildren<IPlayerCharacter>() is { } playerOne && !playerOne.IsDead())
        {
            BeingCollectedEvent(playerOne);
            Done();
        }
    }

    private void Done()
    {
        _hasDone = true;
        Collider.Enabled = false;
        _schedule.RegisterLoop(FadeStepSeconds, Fade);
    }

    private void Fade()
    {
        if (_alpha <= 0)
        {
            Die();
            return;
        }

        _alpha -= AlphaPerStep;
        foreach (var renderer in _spriteRendererList)
        {
            renderer.Tint = renderer.Tint with { A = _alpha / OpaqueAlpha };
            SceneObject.Scale += Vector3.UnitX * WideningPerStep;
        }
    }
}
