using System.Diagnostics;
using System.Runtime;
using ChordClash.Desktop;

namespace ChordClash.Benchmark;

/// <summary>
/// Lets the bot play in real time from the start, and reports, in each scene that it reaches, the time from each picture shown to the
/// next: what a player waits for, with the steps, the paint, the way to the display and the wait for the next step. Frames given as
/// skipped are run as fast as they go, and the waits that they end are left out.
/// </summary>
internal sealed class ChangesWindow(Playthrough game, int changes, List<(int From, int To)>? skipped = null) : WorldWindow
{
    // A picture this late after the one before missed a whole refresh of a display at 60 a second, which showed the one before twice.
    private const double LateMillis = 1.5 * 1000 / World.StepsPerSecond;

    // The limit that no wait after the first picture may pass: two refreshes.
    private const double HitchMillis = 2 * 1000.0 / World.StepsPerSecond;

    // Long enough to see the last scene settle.
    private const int LastTurns = 2 * World.StepsPerSecond;

    // The sound library frees its voices only between turns.
    private const int LongestSkip = 200;

    private readonly List<(string Scene, List<Gap> Gaps)> _scenes = [];
    private long _lastShown;
    private bool _hasSkipped;
    private (double Millis, int Methods, int Collections) _compiledBefore;

    protected override void Advance(int steps)
    {
        int frame = game.World.Frame;
        if (_scenes.Count > changes && _scenes[^1].Gaps.Count > LastTurns)
        {
            Exit();
        }
        else if (skipped?.Find(span => span.From <= frame && frame < span.To) is { To: > 0 } span)
        {
            game.Step(Math.Min(span.To - frame, LongestSkip));
            _hasSkipped = true;
        }
        else
        {
            game.Step(steps);
        }
    }

    /// <summary>The first picture has none before it: start-up pays for it, and only it is left out.</summary>
    protected override void Shown()
    {
        long now = Stopwatch.GetTimestamp();
        var compiled = Compiled();
        if (_lastShown != 0 && !_hasSkipped)
        {
            if (_scenes.Count == 0 || _scenes[^1].Scene != game.Scene.Name)
                _scenes.Add((game.Scene.Name, []));
            _scenes[^1].Gaps.Add(new Gap(
                Stopwatch.GetElapsedTime(_lastShown, now).TotalMilliseconds,
                compiled.Millis - _compiledBefore.Millis,
                compiled.Methods - _compiledBefore.Methods,
                compiled.Collections - _compiledBefore.Collections));
        }

        _hasSkipped = false;
        _lastShown = now;
        _compiledBefore = compiled;
    }

    protected override void EndRun()
    {
        foreach (var (scene, gaps) in _scenes)
        {
            var longest = gaps.MaxBy(gap => gap.Millis);
            Console.WriteLine(
                $"{scene,-24} {gaps.Count(gap => gap.Millis > LateMillis)} pictures over 25 ms after the one before, "
                + $"longest {longest.Millis:0.0} ms at picture {gaps.IndexOf(longest) + 1} ({longest.Methods} methods compiled "
                + $"in {longest.CompilingMillis:0.0} ms on this thread, {longest.Collections} collections), "
                + $"mean {gaps.Average(gap => gap.Millis):0.00} ms");
        }

        var all = _scenes.SelectMany(scene => scene.Gaps).ToList();
        Console.WriteLine(
            $"{_scenes.Count - 1} changes of scene: longest {all.Max(gap => gap.Millis):0.0} ms between two pictures, "
            + $"{all.Count(gap => gap.Millis > HitchMillis)} over {HitchMillis:0.0} ms");
        base.EndRun();
    }

    private static (double Millis, int Methods, int Collections) Compiled() =>
        (JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds, (int)JitInfo.GetCompiledMethodCount(currentThread: true),
            GC.CollectionCount(0));
}
