using System.Diagnostics;
using ChordClash.Desktop;
using Microsoft.Xna.Framework;

namespace ChordClash.Benchmark;

/// <summary>Skips from fight to fight, and reports how the window kept up with each.</summary>
internal sealed class BenchmarkWindow(Playthrough game, List<Fight> fights) : WorldWindow
{
    private const int MeasuredSteps = 10 * World.StepsPerSecond;
    private const int SettlingSteps = World.StepsPerSecond / 2;

    // The sound library frees its voices only between turns.
    private const int LongestSkip = 200;
    private const double Megabyte = 1 << 20;

    private readonly Queue<Fight> _fights = new(fights);
    private readonly List<double> _frameMillis = [];
    private readonly List<double> _workMillis = [];
    private readonly ResidentPeak _residentPeak = new();
    private long _mostResident;
    private long _lastShown;
    private long _turnStart;

    protected override void Advance(int steps)
    {
        if (!_fights.TryPeek(out var fight))
        {
            Exit();
            return;
        }

        game.Step(Math.Clamp(fight.Frame - SettlingSteps - game.World.Frame, steps, LongestSkip));
        if (game.World.Frame <= fight.Frame)
        {
            _frameMillis.Clear();
            _workMillis.Clear();
        }
        else if (game.World.Frame >= fight.Frame + MeasuredSteps)
        {
            Report(_fights.Dequeue());
        }
    }

    protected override void Update(GameTime gameTime)
    {
        _turnStart = Stopwatch.GetTimestamp();
        base.Update(gameTime);
    }

    /// <summary>A turn's work is its steps, its paint and the picture's way to the display, but not the wait for the next step.</summary>
    protected override void Draw(GameTime gameTime)
    {
        base.Draw(gameTime);
        _workMillis.Add(Stopwatch.GetElapsedTime(_turnStart).TotalMilliseconds);
    }

    /// <summary>A frame lasts from one picture shown to the next, as a player sees it.</summary>
    protected override void Shown()
    {
        long now = Stopwatch.GetTimestamp();
        _frameMillis.Add(Stopwatch.GetElapsedTime(_lastShown, now).TotalMilliseconds);
        _lastShown = now;
    }

    protected override void EndRun()
    {
        _residentPeak.Dispose();
        base.EndRun();
    }

    /// <summary>
    /// Memory at most is the most read in the whole run, and beside it the most read since the last fight. Where the system does not
    /// tell it as it goes, it is the system's own peak, which lags: it was read lower than the samples, and lower in a later report.
    /// </summary>
    private void Report(Fight fight)
    {
        long? most = _residentPeak.Take();
        _mostResident = Math.Max(_mostResident, most ?? Process.GetCurrentProcess().PeakWorkingSet64);
        double peak = _mostResident / Megabyte, live = Live() / Megabyte;
        string since = most is { } sinceLast ? $" ({sinceLast / Megabyte:0} since the last fight)" : "";
        Console.WriteLine(
            $"{fight.Stage,-16} {fight.Fighters} fighters, {1000 / _frameMillis.Average():0.0} frames a second, "
            + $"longest {_frameMillis.Max():0.0} ms, work {_workMillis.Average():0.00} ms a frame, {peak:0} MB at most{since}, "
            + $"{live:0} MB live");
    }

    /// <summary>
    /// What the heap holds after a full collection, less the free space between its objects. With the same heap, the segments collector's
    /// own count of the bytes in use comes out about 5 MB higher than this; the regions collector's comes out the same.
    /// </summary>
    private static long Live()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var heap = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        return heap.HeapSizeBytes - heap.FragmentedBytes;
    }
}
