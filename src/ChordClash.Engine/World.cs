namespace ChordClash.Engine;

/// <summary>One run of a game: its scene, clock, input and resources. The host makes one and calls <see cref="Step"/>.</summary>
public sealed class World
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private static World? _current;

    private readonly ContentCatalogue _content;
    private readonly Queue<Component> _doomedComponents = [];
    private readonly Queue<SceneObject> _doomedObjects = [];
    private (string Name, Action? Loaded)? _nextScene;

    /// <summary>Makes the new world the current one: a process runs one world at a time.</summary>
    public World(ContentCatalogue content, AssetStore assets, Platform platform)
    {
        _current = this;
        _content = content;
        Assets = assets;
        Platform = platform;
        Resources = new ResourceStore(content, assets);
        Scene = new Scene("");
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world has been made.");

    public Platform Platform { get; }

    public AssetStore Assets { get; }

    public ResourceStore Resources { get; }

    public IAudioDevice Speakers { get; set; } = new SilentAudioDevice();

    public InputState Input { get; } = new();

    public Scene Scene { get; private set; }

    /// <summary>How many steps have been run, paused ones included.</summary>
    public int Frame { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Fixed when a step begins, so that a pause takes hold in the next one.</summary>
    public float FrameTime { get; private set; } = StepSeconds;

    /// <summary>Work handed back by other threads. It runs between two steps.</summary>
    public MainThreadQueue MainThread { get; } = new();

    internal LogListeners Listeners { get; } = new();

    /// <summary>Replaces the scene at the end of this step, or of the next when called between steps. The last request wins.</summary>
    public void LoadScene(string name, Action? loaded = null)
    {
        if (!_content.HasScene(name))
            throw new ArgumentException($"There is no scene called \"{name}\".", nameof(name));
        _nextScene = (name, loaded);
    }

    public void Step()
    {
        FrameTime = StepSeconds * TimeScale;
        Input.BeginStep(Scene);
        Scene.StartPending();
        if (FrameTime > 0)
            Scene.Contacts.Step();
        Scene.Send(Callback.Frame);
        if (FrameTime > 0)
            Scene.Send(Callback.Animate);
        Scene.Send(Callback.Interface);
        Input.EndStep();
        DestroyDoomed();
        SwapScene();
        MainThread.Run();
        Resources.LoadNext();
        Platform.Elapse(TimeSpan.FromSeconds(StepSeconds));
        Frame++;
    }

    /// <summary>Ends the scene, so that every component has its last callback.</summary>
    public void Close() => Scene.End();

    internal void Doom(Component component) => _doomedComponents.Enqueue(component);

    internal void Doom(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    private void DestroyDoomed()
    {
        // A destruction callback may doom something else.
        while (_doomedComponents.Count + _doomedObjects.Count > 0)
        {
            while (_doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            while (_doomedObjects.TryDequeue(out var sceneObject))
                sceneObject.DestroyNow();
        }
    }

    private void SwapScene()
    {
        if (_nextScene is not var (name, loaded))
            return;
        _nextScene = null;
        Scene.End();
        Input.ForgetScene();
        Assets.BeginScene();
        Scene = new Scene(name);
        _content.BuildScene(Scene);
        Scene.Begin();
        Assets.ReleaseUnused();
        if (loaded is not null)
            MainThread.Post(loaded);
    }
}
