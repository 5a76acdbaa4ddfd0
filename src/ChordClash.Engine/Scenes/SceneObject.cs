namespace ChordClash.Engine;

/// <summary>A named node of a scene or a template, with components and children. A new one is inert until a scene takes it in.</summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private bool _active = true;
    private Rounds _heard;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31, that a ray's mask picks.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>None for a template.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its own switch. Turning it on creates, inside this call, whatever under it has not been created yet.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Refresh();
            CreateComponents();
        }
    }

    /// <summary>Active, along with all its parents, in a running scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The builder of the template that this tree came from.</summary>
    internal Func<SceneObject>? Builder { get; set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        _heard = _heard.With(component.Rounds);
        Scene?.Invalidate();
        if (IsLive)
            component.Receive(Callback.Create);
        return component;
    }

    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adopts new objects. Their positions become positions relative to this one.</summary>
    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.Attach(this, Scene);
        return this;
    }

    /// <summary>Moves it under another object, or to the scene's top level, keeping its place and size in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, scale) = (Position, WorldScale);
        Link(parent, parent?.Scene ?? Scene);
        Scale = scale / ParentScale;
        Position = position;
        CreateComponents();
    }

    /// <summary>Builds a fresh copy of this template, or of the template that this object came from, in the current scene.</summary>
    public SceneObject Instantiate(Vector3? position = null, SceneObject? parent = null)
    {
        var builder = Builder ?? throw new InvalidOperationException($"\"{Name}\" is not the root of a template.");
        var copy = builder();
        copy.Builder = builder;
        copy.Link(parent, World.Current.Scene);
        if (position is { } place)
            copy.Position = place;
        copy.CreateComponents();
        return copy;
    }

    /// <summary>Takes it and all under it away at the end of the frame. Templates stay.</summary>
    public void Destroy()
    {
        if (Scene is not null)
            World.Current.Doom(this);
    }

    public override string ToString() => Name;

    internal void Attach(SceneObject? parent, Scene? scene)
    {
        Link(parent, scene);
        CreateComponents();
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        _heard = default;
        _components.ForEach(other => _heard = _heard.With(other.Rounds));
        Scene?.Invalidate();
    }

    internal void Refresh()
    {
        Scene = Parent?.Scene ?? Scene;
        IsLive = _active && !IsDestroyed && (Parent?.IsLive ?? Scene is { IsRunning: true });
        Scene?.Invalidate();
        foreach (var child in _children)
            child.Refresh();
    }

    internal void CollectComponents(List<Component> found)
    {
        found.AddRange(_components);
        foreach (var child in _children)
        {
            if (child._active)
                child.CollectComponents(found);
        }
    }

    // By index, here and below: a callback may add components and children.
    internal void CreateComponents()
    {
        for (int i = 0; IsLive && i < _components.Count; i++)
        {
            if (!_components[i].IsCreated)
                _components[i].Receive(Callback.Create);
        }

        for (int i = 0; IsLive && i < _children.Count; i++)
            _children[i].CreateComponents();
    }

    internal void Send(Callback callback, BoxVolume? other = null)
    {
        // Most of a hail of picks' contacts are with one another, and nobody hears them.
        if (!_heard.Include(callback))
            return;
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsRunning: true, IsStarted: true } component && component.Awaits(callback))
                component.Receive(callback, other);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SendDestroy();
        MarkDestroyed();
        Unlink();
    }

    internal void SendDestroy()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsCreated)
                _components[i].Receive(Callback.Destroy);
        }

        for (int i = 0; i < _children.Count; i++)
            _children[i].SendDestroy();
    }

    internal void MarkDestroyed()
    {
        (IsDestroyed, IsLive) = (true, false);
        _components.ForEach(component => component.MarkDestroyed());
        _children.ForEach(child => child.MarkDestroyed());
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        Unlink();
        (Parent, Scene) = (parent, scene);
        if (parent is not null)
            parent._children.Add(this);
        else
            scene?.AddRoot(this);
        FollowParent();
        Refresh();
    }

    private void Unlink()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else
            Scene?.RemoveRoot(this);
        Scene?.Invalidate();
    }
}
