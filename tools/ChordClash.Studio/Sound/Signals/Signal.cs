using NAudio.Dsp;

namespace ChordClash.Studio.Sound;

/// <summary>Operations on one channel of samples. Each returns a new array.</summary>
public static class Signal
{
    public const int Rate = 44100;

    private const float Flat = 0.707f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Samples a function of time, in order, so that it may keep state.</summary>
    public static float[] Of(double seconds, Func<double, double> at) => new float[Samples(seconds)].Map((_, time) => at(time));

    public static float[] Sum(params float[][] layers)
    {
        var sum = new float[layers.Max(layer => layer.Length)];
        foreach (var layer in layers)
            for (int i = 0; i < layer.Length; i++)
                sum[i] += layer[i];
        return sum;
    }

    /// <summary>Replaces each sample by a function of it and its time.</summary>
    public static float[] Map(this float[] signal, Func<float, double, double> change)
    {
        var result = new float[signal.Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = (float)change(signal[i], (double)i / Rate);
        return result;
    }

    public static float[] Times(this float[] signal, double gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>Scales the signal so that its highest sample is <paramref name="peak"/>.</summary>
    public static float[] Peak(this float[] signal, double peak) => signal.Times(peak / signal.Max(Math.Abs));

    public static float[] Delayed(this float[] signal, double seconds) => [.. new float[Samples(seconds)], .. signal];

    /// <summary>Cuts the signal, or pads it with silence.</summary>
    public static float[] Lasting(this float[] signal, double seconds)
    {
        Array.Resize(ref signal, Samples(seconds));
        return signal;
    }

    /// <summary>Adds whatever rings on after <paramref name="seconds"/> to the start, which makes a loop without a join.</summary>
    public static float[] Folded(this float[] signal, double seconds) => Sum([.. signal.Chunk(Samples(seconds))]);

    public static float[] FadeIn(this float[] signal, double seconds) => signal.Map((sample, time) => sample * Math.Min(1, time / seconds));

    public static float[] FadeOut(this float[] signal, double seconds) =>
        signal.Map((sample, time) => sample * Math.Min(1, ((signal.Length - 1.0) / Rate - time) / seconds));

    /// <summary>Dies away by 60 dB over the signal's length.</summary>
    public static float[] Dying(this float[] signal) => signal.Map((sample, time) => sample * Math.Pow(0.001, time * Rate / signal.Length));

    public static float[] Driven(this float[] signal, double drive) => signal.Peak(drive).Map((sample, _) => Math.Tanh(sample));

    public static float[] LowPass(this float[] signal, float hertz, float q = Flat) =>
        signal.Through(BiQuadFilter.LowPassFilter(Rate, hertz, q));

    public static float[] HighPass(this float[] signal, float hertz, float q = Flat) =>
        signal.Through(BiQuadFilter.HighPassFilter(Rate, hertz, q));

    public static float[] Boost(this float[] signal, float hertz, float decibels, float q = 1) =>
        signal.Through(BiQuadFilter.PeakingEQ(Rate, hertz, q, decibels));

    public static float[] Treble(this float[] signal, float hertz, float decibels) =>
        signal.Through(BiQuadFilter.HighShelf(Rate, hertz, 1, decibels));

    /// <summary>A band-pass filter whose centre moves with time.</summary>
    public static float[] Band(this float[] signal, Func<double, double> hertz, double q)
    {
        double low = 0, band = 0;
        return signal.Map((sample, time) =>
        {
            double g = Math.Tan(Math.PI * hertz(time) / Rate);
            double output = (band + g * (sample - low)) / (1 + g * (g + 1 / q));
            low += 2 * g * output;
            band = 2 * output - band;
            return output / q;
        });
    }

    private static float[] Through(this float[] signal, BiQuadFilter filter) => Array.ConvertAll(signal, filter.Transform);
}
