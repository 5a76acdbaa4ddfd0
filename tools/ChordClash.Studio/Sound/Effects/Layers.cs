namespace ChordClash.Studio.Sound;

/// <summary>The ingredients of an effect. Each peaks at 1.</summary>
public static class Layers
{
    // The overtones of a struck plate are not multiples of its note.
    private static readonly double[] PlateModes = [1, 1.59, 2.14, 2.65, 3.5, 4.23, 5.4];

    public static float[] Click() => Noise(0.02).HighPass(1800).LowPass(9000).Dying().Peak(1);

    /// <summary>A drum-like drop in pitch: the weight of a blow.</summary>
    public static float[] Thump(double seconds, double from, double to) =>
        Sine(seconds, time => to + (from - to) * Math.Exp(-10 * time / seconds)).Dying().Peak(1);

    /// <summary>A dying band of noise: a slap, a crack or a rumble, by its pitch.</summary>
    public static float[] Burst(double seconds, double from, double to, double q = 1) =>
        Noise(seconds, (int)from).Band(Glide(seconds, from, to, to), q).Dying().Peak(1);

    public static float[] Whoosh(double seconds, params double[] hertz) =>
        Noise(seconds).Band(Glide(seconds, hertz), 2.5).LowPass(7000).Shaped(0, 0.5, 1, 0.4, 0.1, 0);

    public static float[] Clang(double seconds, double hertz) =>
        Signal.Sum([.. PlateModes.Select(mode => Sine(seconds / Math.Sqrt(mode), _ => hertz * mode).Dying().Times(1 / mode))]).Peak(1);

    /// <summary>Bright bell notes, one every <paramref name="gap"/> seconds; the last rings for <paramref name="ring"/>.</summary>
    public static float[] Chimes(string notes, double gap, double ring) =>
        Signal.Sum([.. notes.Split(' ').Select((note, i) =>
        {
            double hertz = 440 * Math.Pow(2, (Phrase.KeyOf(note) - 69) / 12.0);
            var bell = Signal.Sum(Sine(ring, _ => hertz).Driven(2.5), Sine(ring, _ => hertz * 2.005).Times(0.3));
            return bell.Dying().FadeIn(0.002).Delayed(i * gap);
        })]).Peak(1);

    /// <summary>Pieces that land ever more rarely and softly, each pitched around <paramref name="hertz"/>.</summary>
    public static float[] Debris(double seconds, int pieces, double hertz)
    {
        var random = new Random(pieces);
        return Signal.Sum([.. Enumerable.Range(0, pieces).Select(i =>
        {
            double late = (i + random.NextDouble()) / pieces, pitch = hertz * Math.Pow(2, 2 * random.NextDouble() - 1);
            return Burst(0.07, pitch, pitch, 7).Times(1 - 0.9 * late).Delayed(seconds * Math.Pow(late, 1.6));
        })]).Peak(1);
    }

    /// <summary>A cry from "aah" to "uh": a rough buzz through a mouth's resonances, which a smaller throat raises.</summary>
    public static float[] Cry(double seconds, double[] pitch, double throat, double rasp)
    {
        var hertz = Glide(seconds, pitch);
        var tremor = Noise(seconds).LowPass(60).Peak(0.07);
        double phase = 0;
        var buzz = tremor.Map((shake, time) =>
        {
            phase += hertz(time) * (1 + shake) / Signal.Rate;
            return (1 - 2 * (phase % 1)) * (1 + rasp * Math.Sin(Math.PI * phase));
        });
        var breath = Signal.Sum(buzz, Noise(seconds, 1).Times(rasp));
        var mouth = Signal.Sum(
            Formant(1, 6, 520, 780, 760, 680, 480), Formant(0.8, 8, 1000, 1280, 1220, 1100, 900), Formant(0.4, 10, 2500, 2650, 2400));
        return mouth.Driven(2).LowPass(5000).Shaped(1, 1, 0.9, 0.75, 0.4, 0).FadeIn(0.025);

        float[] Formant(double gain, double q, params double[] path) =>
            breath.Band(Glide(seconds, [.. path.Select(centre => centre * throat)]), q).Times(gain);
    }

    /// <summary>A value that passes through evenly spaced <paramref name="points"/> and stays at the last.</summary>
    private static Func<double, double> Glide(double seconds, params double[] points) => time =>
    {
        double place = Math.Min(time / seconds, 1) * (points.Length - 1);
        int from = Math.Min((int)place, points.Length - 2);
        return double.Lerp(points[from], points[from + 1], place - from);
    };

    private static float[] Shaped(this float[] signal, params double[] levels)
    {
        var level = Glide((double)signal.Length / Signal.Rate, levels);
        return signal.Map((sample, time) => sample * level(time)).Peak(1);
    }

    private static float[] Noise(double seconds, int seed = 0)
    {
        var random = new Random(seed + Signal.Samples(seconds));
        return Signal.Of(seconds, _ => 2 * random.NextDouble() - 1);
    }

    private static float[] Sine(double seconds, Func<double, double> hertz)
    {
        double phase = 0;
        return Signal.Of(seconds, time => Math.Sin(phase += Math.Tau * hertz(time) / Signal.Rate));
    }
}
