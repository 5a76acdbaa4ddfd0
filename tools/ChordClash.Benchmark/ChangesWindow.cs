using System.Diagnostics;
using ChordClash.Desktop;

namespace ChordClash.Benchmark;

/// <summary>
/// Lets the bot play in real time from the start, and reports, in each scene that it reaches, the time from each picture shown to the
/// next: what a player waits for, with the steps, the paint, the way to the display and the wait for the next step.
/// </summary>
internal sealed class ChangesWindow(Playthrough game, int changes) : WorldWindow
{
    // A picture this late after the one before missed a whole refresh of a display at 60 a second, which showed the one before twice.
    private const double LateMillis = 1.5 * 1000 / World.StepsPerSecond;

    // The limit that no wait after the first picture may pass.
    private const double HitchMillis = 50;

    // Long enough to see the last scene settle.
    private const int LastTurns = 2 * World.StepsPerSecond;

    private readonly List<(string Scene, List<double> GapMillis)> _scenes = [];
    private long _lastShown;

    protected override void Advance(int steps)
    {
        if (_scenes.Count > changes && _scenes[^1].GapMillis.Count > LastTurns)
            Exit();
        else
            game.Step(steps);
    }

    /// <summary>The first picture has none before it: start-up pays for it, and only it is left out.</summary>
    protected override void Shown()
    {
        long now = Stopwatch.GetTimestamp();
        if (_lastShown != 0)
        {
            if (_scenes.Count == 0 || _scenes[^1].Scene != game.Scene.Name)
                _scenes.Add((game.Scene.Name, []));
            _scenes[^1].GapMillis.Add(Stopwatch.GetElapsedTime(_lastShown, now).TotalMilliseconds);
        }

        _lastShown = now;
    }

    protected override void EndRun()
    {
        foreach (var (scene, gaps) in _scenes)
        {
            Console.WriteLine(
                $"{scene,-24} {gaps.Count(millis => millis > LateMillis)} pictures over 25 ms after the one before, "
                + $"longest {gaps.Max():0.0} ms at picture {gaps.IndexOf(gaps.Max()) + 1}, mean {gaps.Average():0.00} ms");
        }

        var all = _scenes.SelectMany(scene => scene.GapMillis).ToList();
        Console.WriteLine(
            $"{changes} changes of scene: longest {all.Max():0.0} ms between two pictures, "
            + $"{all.Count(millis => millis > HitchMillis)} over {HitchMillis:0} ms");
        base.EndRun();
    }
}
