namespace ChordClash.Studio.Sound;

public static class Keyboardist
{
    private const int LowestKey = 57;

    /// <summary>Every chord is folded into one octave, so that its voices move by small steps.</summary>
    public static IEnumerable<Note> Chords(Score score) =>
        from step in score.Line(section => section.Chords)
        from key in Harmony.Triad(step.Text)
        let folded = LowestKey + (key + 24 - LowestKey) % 12
        select new Note(score.Keyboard, folded, step.Start * score.BarSeconds, step.Length * score.BarSeconds - 0.02, 96);
}
