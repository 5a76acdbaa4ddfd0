/*
 * Finds a lower voice for a tune note by asking which written chord, or failing that which riff
 * root, sounds under it, then stepping down to a pitch that fits, octaves aside.
 */
namespace ChordClash.Studio.Sound;

/// <summary>Finds the second voice for a score's tune.</summary>
public sealed class Harmony(Score score)
{
    private const int Octave = 12;
    private const int MinorThird = 3;
    private const int MajorThird = 4;
    private const int Fifth = 7;

    private readonly HashSet<int> _scale = [.. score.Scale.Split(' ').Select(note => Phrase.KeyOf(note) % Octave)];
    private readonly List<Step> _chords = [.. score.Line(section => section.Chords)];
    private readonly List<Step> _riff = [.. score.Line(section => section.Riff)];

    public static int[] Triad(string chord) => Triad(Phrase.KeyOf(chord), chord.EndsWith('m'));

    /// <summary>Under a note of the chord, the chord's next note down; under a passing note, a third in the key.</summary>
    public int Below(Step note)
    {
        int key = Phrase.KeyOf(note.Text);
        // The chord a quarter of the way in serves the whole note, even one held over a change.
        var chord = ChordAt(note.Start + note.Length / 4).Select(tone => tone % Octave).ToHashSet();
        var choices = chord.Contains(key % Octave) ? chord : _scale;
        // Starts a minor third down, so the voices come no closer: E5 (76) over C tries 73, then
        // takes C5 (72).
        int below = key - MinorThird;
        while (!choices.Contains(below % Octave))
            below--;
        return below;
    }

    private static int[] Triad(int root, bool minor) => [root, root + (minor ? MinorThird : MajorThird), root + Fifth];

    private int[] ChordAt(double bar)
    {
        if (_chords.Find(Sounding) is { } chord)
            return Triad(chord.Text);
        if (_riff.Find(Sounding) is not { } riff)
            return [];
        int root = Phrase.KeyOf(riff.Text);
        // The key settles the third: in C harmonic minor, F2 finds Ab and turns minor; G2 finds no
        // Bb and turns major.
        return Triad(root, _scale.Contains((root + MinorThird) % Octave));

        bool Sounding(Step step) => step.Start <= bar && bar < step.End;
    }
}
