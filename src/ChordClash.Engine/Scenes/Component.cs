namespace ChordClash.Engine;

/// <summary>A behaviour or a property of a scene object. Its callbacks run only while that object is active in the scene.</summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private Rounds _rounds;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object.");

    /// <summary>A disabled component is still created and destroyed, but gets no other callback and is not drawn.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>True from the end of the frame in which it, or its object, was destroyed. It stays callable.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The world position of its object.</summary>
    /// <exception cref="DestroyedException">The component has been destroyed.</exception>
    public Vector3 Position
    {
        get => Living.Position;
        set => Living.Position = value;
    }

    public bool IsRunning => Enabled && !IsDestroyed && _sceneObject is { IsLive: true };

    /// <summary>Whether it has been put on an object, which <see cref="SceneObject"/> would otherwise refuse.</summary>
    public bool HasSceneObject => _sceneObject is not null;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    private SceneObject Living => IsDestroyed ? throw new DestroyedException(ToString()) : SceneObject;

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void DestroyComponent() => World.Current.Doom(this);

    public override string ToString() => $"{_sceneObject?.Name} ({GetType().Name})";

    /// <summary>When its object is first active in a scene: inside the call that instantiates or activates it.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Once, before its first frame or contact, and after every creation callback of the scene.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every step, also while the time scale is 0.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Every step, after the animators: the time to write texts and bars.</summary>
    protected virtual void OnInterface()
    {
    }

    protected virtual void OnContactEnter(BoxVolume other)
    {
    }

    protected virtual void OnContactStay(BoxVolume other)
    {
    }

    /// <summary>Also sent when <paramref name="other"/> has been destroyed or switched off.</summary>
    protected virtual void OnContactExit(BoxVolume other)
    {
    }

    /// <summary>A finger or the mouse came down on the object's <see cref="PointerArea"/>.</summary>
    protected virtual void OnPointerDown()
    {
    }

    /// <summary>Only for a component that was created. Its position can still be read.</summary>
    protected virtual void OnDestroy()
    {
    }

    private protected virtual void OnAnimate()
    {
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        _sceneObject = _sceneObject is null ? sceneObject : throw new InvalidOperationException($"{this} is already on an object.");
        _rounds = Rounds.Of(GetType());
    }

    internal Rounds Rounds => _rounds;

    internal bool Awaits(Callback callback) => callback == Callback.Start ? !IsStarted : _rounds.Include(callback);

    internal void Receive(Callback callback, BoxVolume? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: IsCreated = true; OnCreate(); break;
                case Callback.Start: IsStarted = true; OnStart(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.Interface: OnInterface(); break;
                case Callback.ContactEnter: OnContactEnter(other!); break;
                case Callback.ContactStay: OnContactStay(other!); break;
                case Callback.ContactExit: OnContactExit(other!); break;
                case Callback.PointerDown: OnPointerDown(); break;
                case Callback.Destroy: IsCreated = false; OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        if (IsCreated)
            Receive(Callback.Destroy);
        MarkDestroyed();
        _sceneObject?.Remove(this);
    }

    internal void MarkDestroyed() => IsDestroyed = true;
}
