// A process has one current world.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace ChordClash.Engine.Tests;

/// <summary>An empty, running scene, and a journal that probes write their callbacks in.</summary>
public abstract class EngineTest
{
    protected EngineTest()
    {
        Content.AddScene("empty", _ => { });
        World = new World(Content, AssetStore.Locate(), new SimulatedPlatform("", seed: 1)) { Speakers = Speakers };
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

    protected SceneObject Probed(string name, params ReadOnlySpan<Component> components) =>
        new SceneObject(name).With(components).With(new Probe(Journal));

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
