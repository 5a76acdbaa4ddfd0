using System.Diagnostics;

namespace ChordClash.Playtest;

/// <summary>Times steps and weighs their garbage, leaving out the tool's own work.</summary>
public sealed class StepMeter
{
    private readonly List<float> _micros = [];
    private long _bytes;

    public double MeanMicros => _micros.Average();

    public double P99Micros => _micros.Order().ElementAt(_micros.Count * 99 / 100);

    public long BytesPerStep => _bytes / _micros.Count;

    public void Measure(World world)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        world.Step();
        var took = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _micros.Add((float)took.TotalMicroseconds);
    }
}
