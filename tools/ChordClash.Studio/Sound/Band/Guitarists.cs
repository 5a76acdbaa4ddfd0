namespace ChordClash.Studio.Sound;

/// <summary>Turns a score's lines into the notes that the guitars and the bass play.</summary>
public static class Guitarists
{
    private const double Looseness = 0.007;
    private const double Strum = 0.0015;
    private const double Lift = 0.004;
    private const double VibratoDelay = 0.16;
    private const double VibratoHertz = 5.8;
    private const double VibratoDepth = 0.38;
    private const double BendSeconds = 0.11;
    private const double DiveDepth = 11;
    private const int HighestBassKey = 40;

    // The samples open with the scrape of the pick, so they start early to speak on the beat.
    private const double PickDelay = 0.009;

    private static readonly int[] PowerChord = [0, 7, 12];

    /// <summary>
    /// One take of the riff. Takes differ in timing and tuning, and each is fingered <paramref name="frets"/> higher and bent back
    /// down, so that it draws on other samples: two alike would merge in the middle.
    /// </summary>
    public static IEnumerable<Note> Rhythm(Score score, int frets, double detune)
    {
        var random = new Random(frets);
        foreach (var step in score.Line(section => section.Riff))
        {
            bool muted = char.IsLower(step.Text[0]);
            int[] strings = muted ? PowerChord[..2] : step.Text.EndsWith('\'') ? PowerChord[..1] : PowerChord;
            double late = random.NextDouble() * Looseness, drift = detune * (0.5 + random.NextDouble());
            foreach (var (i, interval) in strings.Index())
            {
                var instrument = muted ? Instrument.MutedGuitar : Instrument.CleanGuitar;
                var note = Pick(score, step, instrument, Phrase.KeyOf(step.Text) + interval + frets, late + i * Strum);
                yield return note with { Velocity = random.Next(104, 120) - 8 * i, Bend = i == 0 ? _ => drift - frets : null };
            }
        }
    }

    /// <summary>The bass follows the riff, or else the chords, and strikes a held note again with each beat of the kick drum.</summary>
    public static IEnumerable<Note> Bass(Score score)
    {
        var kicks = Drummer.Strokes(score).Where(stroke => stroke.Text == "k").Select(stroke => stroke.Start).Order().ToList();
        const double apart = 0.1;
        foreach (var step in score.Line(section => section.Riff.Bars > 0 ? section.Riff : section.Chords))
        {
            int key = Phrase.KeyOf(step.Text) - 12;
            while (key > HighestBassKey)
                key -= 12;
            double start = step.Start;
            foreach (double end in kicks.Where(kick => kick > start + apart && kick < step.End - apart).Append(step.End))
            {
                yield return Pick(score, new Step(step.Text, start, end - start), Instrument.PickedBass, key) with { Choked = false };
                start = end;
            }
        }
    }

    public static IEnumerable<Note> Lead(Score score) =>
        score.Line(section => section.Lead).Select(step => Sing(score, step, Phrase.KeyOf(step.Text), 0));

    public static IEnumerable<Note> Twin(Score score)
    {
        var harmony = new Harmony(score);
        return score.Line(section => section.Twin ? section.Lead : "").Select(step => Sing(score, step, harmony.Below(step), Looseness));
    }

    /// <summary>Quavers that climb and fall through each chord of the sections without a riff.</summary>
    public static IEnumerable<Note> Arpeggios(Score score) =>
        from step in score.Line(section => section.Riff.Bars > 0 ? "" : section.Chords)
        let triad = Harmony.Triad(step.Text)
        let shape = new[] { triad[0], triad[2], triad[0] + 12, triad[1] + 12, triad[2] + 12, triad[1] + 12, triad[0] + 12, triad[2] }
        from quaver in Enumerable.Range(0, (int)Math.Round(step.Length * 8))
        let start = (step.Start + quaver / 8.0) * score.BarSeconds
        select new Note(Instrument.CleanGuitar, shape[quaver % 8], start, score.BarSeconds / 4.2, 90);

    private static Note Sing(Score score, Step step, int key, double late)
    {
        var note = Pick(score, step, Instrument.OverdrivenGuitar, key, late);
        return note with
        {
            Bend = step.Text[^1] switch
            {
                '^' => time => Vibrato(time) - 2 * Math.Pow(Math.Max(0, 1 - time / BendSeconds), 2),
                'v' => time => Vibrato(time) - DiveDepth * Math.Pow(time / note.Length, 3),
                _ => Vibrato,
            },
        };
    }

    private static double Vibrato(double time) =>
        VibratoDepth * Math.Clamp(time / VibratoDelay - 1, 0, 1) * Math.Sin(Math.Tau * VibratoHertz * time);

    private static Note Pick(Score score, Step step, Instrument instrument, int key, double late = 0)
    {
        double start = Math.Max(0, step.Start * score.BarSeconds + late - PickDelay);
        return new Note(instrument, key, start, step.End * score.BarSeconds - PickDelay - Lift - start, 110) { Choked = true };
    }
}
