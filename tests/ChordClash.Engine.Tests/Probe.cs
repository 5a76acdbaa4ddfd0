/*
 * Writes the callbacks it receives as "name.callback" in the journal it is given, so a test can
 * compare their order across objects as one string. EngineTest.Step reads that journal and clears
 * it.
 */
namespace ChordClash.Engine.Tests;

/// <summary>Writes each of its callbacks in a journal.</summary>
public sealed class Probe(List<string> journal) : Component
{
    public Action? EachFrame { get; set; }

    protected override void OnCreate() => Write("create");

    protected override void OnStart() => Write("start");

    protected override void OnFrame()
    {
        // Written before EachFrame runs, so a delegate that throws still leaves its frame entry.
        Write("frame");
        EachFrame?.Invoke();
    }

    protected override void OnInterface() => Write("interface");

    protected override void OnContactEnter(BoxVolume other) => Write("enter");

    protected override void OnContactStay(BoxVolume other) => Write("stay");

    protected override void OnContactExit(BoxVolume other) => Write("exit");

    protected override void OnPointerDown() => Write("pointer");

    protected override void OnDestroy() => Write("destroy");

    /// <summary>
    /// Called by name, from the animation event in SceneTests.
    /// </summary>
    private void Ping() => Write("ping");

    private void Write(string what) => journal.Add($"{SceneObject.Name}.{what}");
}
