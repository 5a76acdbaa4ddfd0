using System.Diagnostics;

namespace ChordClash.Playtest;

/// <summary>Times steps and weighs their garbage, leaving out the tool's own work. Given a renderer, it times each paint with its step.</summary>
public sealed class StepMeter
{
    // A frame at 60 a second.
    private const double FrameMillis = 1000.0 / World.StepsPerSecond;

    private readonly List<float> _micros = [];
    private readonly List<SlowFrame> _slowFrames = [];
    private long _bytes;
    private int _painted;
    private double _frameMillis;

    public double MeanMicros => _micros.Average();

    public double P99Micros => _micros.Order().ElementAt(_micros.Count * 99 / 100);

    public long BytesPerStep => _bytes / _micros.Count;

    /// <summary>The painted frames that took longer than the display gives one, the first picture left out.</summary>
    public IReadOnlyList<SlowFrame> SlowFrames => _slowFrames;

    public double LongestFrameMillis { get; private set; }

    public double MeanFrameMillis => _frameMillis / _painted;

    public double FirstPictureMillis { get; private set; }

    public void Measure(World world, Renderer? renderer = null)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        world.Step();
        var took = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _micros.Add((float)took.TotalMicroseconds);
        if (renderer is null)
            return;

        renderer.Paint(world);
        double millis = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _frameMillis += millis;
        if (_painted++ == 0)
            FirstPictureMillis = millis;
        else if (millis > FrameMillis)
            _slowFrames.Add(new SlowFrame(world.Frame, world.Scene.Name, Math.Round(millis, 1)));
        LongestFrameMillis = _painted == 1 ? 0 : Math.Max(LongestFrameMillis, millis);
    }
}
