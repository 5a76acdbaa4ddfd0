namespace ChordClash.Engine;

/// <summary>The objects in play, with lists of their components that are rebuilt only after the tree has changed.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _live = [];
    private readonly List<Component> _unstarted = [];
    private readonly List<Component> _round = [];

    // Most components are scenery and have nothing to do in a step, so each round goes only to those that override its callback.
    private readonly Dictionary<Callback, List<Component>> _listeners = new()
    {
        [Callback.Frame] = [],
        [Callback.Animate] = [],
        [Callback.Interface] = [],
    };

    private readonly List<BoxVolume> _volumes = [];
    private Camera? _camera;
    private bool _isStale;

    internal Scene(string name)
    {
        Name = name;
        Contacts = new ContactTracker(this);
    }

    public static Scene Current => World.Current.Scene;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>False while the scene is being built and from the moment that it begins to be torn down.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The first active camera.</summary>
    public Camera? Camera => Refreshed()._camera;

    /// <summary>The components of every active object, parents before children.</summary>
    public IReadOnlyList<Component> LiveComponents => Refreshed()._live;

    internal ContactTracker Contacts { get; }

    internal List<BoxVolume> Volumes => Refreshed()._volumes;

    public Scene Add(params IEnumerable<SceneObject> objects)
    {
        foreach (var sceneObject in objects)
            sceneObject.Attach(null, this);
        return this;
    }

    /// <summary>The first component of that class or interface on an active object.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in Refreshed()._live)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public List<T> FindAll<T>()
        where T : class => [.. LiveComponents.OfType<T>()];

    public SceneObject? FindNamed(string name) =>
        _roots.Where(root => root.Active).SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(found => found.Name == name);

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Invalidate() => _isStale = true;

    internal void Begin()
    {
        IsRunning = true;
        _roots.ForEach(root => root.Refresh());
        foreach (var root in _roots.ToArray())
            root.CreateComponents();
    }

    internal void End()
    {
        IsRunning = false;
        foreach (var root in _roots.ToArray())
            root.SendDestroy();
        _roots.ForEach(root => root.MarkDestroyed());
        _roots.Clear();
        Invalidate();
    }

    internal void StartPending()
    {
        // What a start callback instantiates or activates is started in the same step.
        for (bool started = true; started;)
        {
            started = false;
            Refreshed()._unstarted.RemoveAll(static component => component.IsStarted);
            foreach (var component in NextRound(_unstarted))
            {
                if (component is not { IsStarted: false, IsRunning: true })
                    continue;
                component.Receive(Callback.Start);
                started = true;
            }
        }
    }

    internal void Send(Callback callback)
    {
        foreach (var component in NextRound(Refreshed()._listeners[callback]))
        {
            if (component is { IsStarted: true, IsRunning: true })
                component.Receive(callback);
        }
    }

    /// <summary>A copy of a list, since callbacks are free to change the scene.</summary>
    private List<Component> NextRound(List<Component> components)
    {
        _round.Clear();
        _round.AddRange(components);
        return _round;
    }

    private Scene Refreshed()
    {
        if (!_isStale)
            return this;
        _isStale = false;
        _live.Clear();
        foreach (var root in _roots)
        {
            if (root.Active)
                root.CollectComponents(_live);
        }

        Pick(_unstarted, Callback.Start);
        foreach (var (callback, listeners) in _listeners)
            Pick(listeners, callback);
        _volumes.Clear();
        _camera = null;
        foreach (var component in _live)
        {
            if (component is BoxVolume volume)
                _volumes.Add(volume);
            _camera ??= component as Camera;
        }

        return this;
    }

    private void Pick(List<Component> picked, Callback callback)
    {
        picked.Clear();
        foreach (var component in _live)
        {
            if (component.Awaits(callback))
                picked.Add(component);
        }
    }
}
