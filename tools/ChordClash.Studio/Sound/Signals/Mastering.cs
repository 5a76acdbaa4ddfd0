namespace ChordClash.Studio.Sound;

/// <summary>Measures loudness as the ear does (K-weighted, in LUFS) and brings a sound to a chosen loudness under a chosen peak.</summary>
public static class Mastering
{
    private const double Ceiling = 0.85;
    private const double BlockSeconds = 0.1;
    private const double QuietBlock = 0.1;
    private const double AttackSeconds = 0.001;
    private const double SlowRelease = 0.04;

    // Limiting takes away some of the loudness that was just added, so the two are repeated.
    private const int Passes = 20;

    /// <summary>The loudness while the sound plays: its rests do not count.</summary>
    public static double Loudness(this Stereo sound)
    {
        var powers = BlockPowers(sound);
        double floor = powers.Average() * QuietBlock;
        return Lufs(powers.Where(power => power >= floor).Average());
    }

    /// <summary>The loudness of the loudest tenth of a second, which is how a short effect is heard.</summary>
    public static double Punch(this Stereo sound) => Lufs(BlockPowers(sound).Max());

    public static Stereo At(this Stereo sound, double lufs) => sound.Louder(lufs - sound.Loudness());

    /// <summary>
    /// The peak is kept clear of clipping whatever is asked for. A quicker <paramref name="release"/> keeps more of the loudness under
    /// the same peak, and roughens what it limits.
    /// </summary>
    public static Stereo Mastered(this Stereo sound, Func<Stereo, double> measure, double lufs, double peak, double release = SlowRelease)
    {
        double ceiling = Math.Min(Ceiling, peak);
        for (int pass = 0; pass < Passes; pass++)
            sound = Limited(sound.Louder(lufs - measure(sound)), ceiling, release);
        return sound;
    }

    /// <summary>Ducks ahead of each peak and recovers after it. It goes round twice, so that a loop's two ends agree.</summary>
    private static Stereo Limited(Stereo sound, double ceiling, double releaseSeconds)
    {
        int count = sound.Left.Length;
        var cuts = new double[count];
        for (int i = 0; i < count; i++)
            cuts[i] = 1 - ceiling / Math.Max(ceiling, Math.Max(Math.Abs(sound.Left[i]), Math.Abs(sound.Right[i])));

        double release = Math.Exp(-1 / (releaseSeconds * Signal.Rate)), attack = Math.Exp(-1 / (AttackSeconds * Signal.Rate));
        for (int i = 1; i < 2 * count; i++)
            cuts[i % count] = Math.Max(cuts[i % count], cuts[(i - 1) % count] * release);
        for (int i = 2 * count - 2; i >= 0; i--)
            cuts[i % count] = Math.Max(cuts[i % count], cuts[(i + 1) % count] * attack);
        return sound.Each(channel => channel.Map((sample, time) => sample * (1 - cuts[Signal.Samples(time)])));
    }

    private static double[] BlockPowers(Stereo sound)
    {
        int block = Signal.Samples(BlockSeconds);
        var weighted = sound.Each(channel => channel.Treble(1500, 4).HighPass(38, 0.5f));
        var powers = new double[weighted.Left.Length / block + 1];
        for (int i = 0; i < weighted.Left.Length; i++)
            powers[i / block] += (weighted.Left[i] * weighted.Left[i] + weighted.Right[i] * weighted.Right[i]) / block;
        return powers;
    }

    private static double Lufs(double power) => 10 * Math.Log10(power) - 0.691;
}
