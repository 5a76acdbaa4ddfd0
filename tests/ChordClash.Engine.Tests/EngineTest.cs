// A process has one current world.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace ChordClash.Engine.Tests;

/// <summary>An empty, running scene, and a journal that probes write their callbacks in.</summary>
public abstract class EngineTest
{
    protected EngineTest()
    {
        World = new World(Content.AddScene("empty", _ => { }), AssetStore.Locate(), new SimulatedPlatform("", seed: 1)) { Speakers = Speakers };
        Log.Listen(LogLevel.Error, entry => Errors.Add(entry.Message));
        World.LoadScene("empty");
        World.Step();
    }

    protected ContentCatalogue Content { get; } = new();

    protected RecordingSpeakers Speakers { get; } = new();

    protected World World { get; }

    protected List<string> Journal { get; } = [];

    protected List<string> Errors { get; } = [];

    protected SceneObject Place(SceneObject sceneObject)
    {
        World.Scene.Add(sceneObject);
        return sceneObject;
    }

    protected SceneObject Probed(string name, params ReadOnlySpan<Component> components) => new SceneObject(name).With(components).With(new Probe(Journal));

    /// <summary>Runs some steps, and returns what was written meanwhile and since the last call.</summary>
    protected string Step(int steps = 1, string? only = null)
    {
        for (int i = 0; i < steps; i++)
            World.Step();
        string written = string.Join(' ', Journal.Where(line => only is null || only.Split(' ').Any(line.Contains)));
        Journal.Clear();
        return written;
    }
}

public sealed class Probe(List<string> journal) : Component
{
    public Action? EachFrame { get; set; }

    protected override void OnCreate() => Write("create");

    protected override void OnStart() => Write("start");

    protected override void OnFrame()
    {
        Write("frame");
        EachFrame?.Invoke();
    }

    protected override void OnInterface() => Write("interface");

    protected override void OnContactEnter(BoxVolume other) => Write("enter");

    protected override void OnContactStay(BoxVolume other) => Write("stay");

    protected override void OnContactExit(BoxVolume other) => Write("exit");

    protected override void OnPointerDown() => Write("pointer");

    protected override void OnDestroy() => Write("destroy");

    private void Ping() => Write("ping");

    private void Write(string what) => journal.Add($"{SceneObject.Name}.{what}");
}

public sealed class RecordingSpeakers : IAudioDevice, IVoice
{
    public List<string> Heard { get; } = [];

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Heard.Add($"play {volume}");
        return this;
    }

    public void SetVolume(float volume) => Heard.Add($"volume {volume}");

    public void Pause() => Heard.Add("pause");

    public void Resume() => Heard.Add("resume");

    public void Dispose() => Heard.Add("stop");
}
