namespace ChordClash.Studio.Sound;

/// <summary>Whole chords are distorted together, as in a real amplifier; samples distorted one by one sound like an organ.</summary>
public static class Amplifier
{
    private const int Oversampling = 4;
    private const double Bias = 0.2;

    public static float[] Rhythm(float[] guitar) =>
        guitar.HighPass(110).Boost(900, 7, 0.6f).Valve(45).HighPass(50).LowPass(7000).Valve(2.5)
            .Cabinet().Boost(120, 4).Boost(550, -5, 0.8f).Boost(2600, 3);

    public static float[] Lead(float[] guitar) =>
        guitar.HighPass(200).Boost(800, 6, 0.7f).LowPass(4000).Valve(12).Cabinet().HighPass(220).Boost(1300, 2).Boost(3600, -3);

    public static float[] Bass(float[] bass) =>
        Signal.Sum(bass.Valve(1.8), bass.HighPass(250).Valve(8).LowPass(2800).Times(0.16)).HighPass(36).Boost(280, -3);

    private static float[] Cabinet(this float[] signal) => signal.HighPass(80).LowPass(5000, 0.9f).LowPass(6500);

    /// <summary>Lopsided soft clipping, averaged between samples to keep aliasing down.</summary>
    private static float[] Valve(this float[] signal, double gain)
    {
        double previous = 0, rest = Math.Tanh(Bias);
        return signal.Peak(gain).Map((sample, _) =>
        {
            double sum = 0;
            for (int i = 1; i <= Oversampling; i++)
                sum += Math.Tanh(double.Lerp(previous, sample, (double)i / Oversampling) + Bias);
            previous = sample;
            return sum / Oversampling - rest;
        });
    }
}
