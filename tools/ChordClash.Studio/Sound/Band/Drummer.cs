/*
 * Reads drum patterns written as text and turns the wanted strokes into notes. Strokes walks the
 * bars of the placed sections, Bar joins groove, fill and crash, and Read spaces the letters
 * evenly. Times are counted in bars until Play converts them to seconds; Guitarists.Bass also
 * takes its kick drum times from Strokes.
 */
namespace ChordClash.Studio.Sound;

public static class Drummer
{
    private const int BarsBetweenCrashes = 4;
    private const double StrokeSeconds = 0.05;

    private static readonly Dictionary<string, (int Key, int Velocity)> Kit = new()
    {
        ["k"] = (36, 120),
        ["s"] = (38, 122),
        ["1"] = (48, 118),
        ["2"] = (45, 118),
        ["3"] = (43, 118),
        ["4"] = (41, 118),
        ["h"] = (42, 100),
        ["o"] = (46, 92),
        ["r"] = (51, 96),
        ["b"] = (53, 92),
        ["c"] = (49, 122),
        ["x"] = (52, 100),
    };

    /// <summary>The strokes on the given pieces of the kit, softer off the beat and never quite alike.</summary>
    public static IEnumerable<Note> Play(Score score, string pieces)
    {
        var random = new Random(1);
        foreach (var stroke in Strokes(score).Where(stroke => pieces.Contains(stroke.Text)))
        {
            var (key, velocity) = Kit[stroke.Text];
            // Quarters of a bar count as the beat: 0.25 * 4 is whole, but 0.125 * 4 is 0.5 and
            // costs 10.
            velocity -= random.Next(7) + (double.IsInteger(stroke.Start * 4) ? 0 : 10);
            yield return new Note(Instrument.PowerKit, key, stroke.Start * score.BarSeconds, StrokeSeconds, velocity);
        }
    }

    /// <summary>
    /// Strokes within a bar come pattern by pattern, not in time order, so a caller that needs
    /// order must sort them.
    /// </summary>
    public static IEnumerable<Step> Strokes(Score score) =>
        from placed in score.Placed
        from bar in Enumerable.Range(0, placed.Section.Bars)
        from stroke in Bar(placed.Section, bar)
        select stroke with { Start = placed.Start + bar + stroke.Start };

    private static IEnumerable<Step> Bar(Section section, int bar)
    {
        string fill = bar == section.Bars - 1 ? section.Fill : "";
        // Leading spaces let the groove play on: 8 spaces in a fill of 16 characters give 0.5, and
        // the groove stops there. Leading dots are not trimmed, so they silence it.
        double fillStart = fill == "" ? 1 : 1 - (double)fill.TrimStart().Length / fill.Length;
        var groove = section.Groove.Lines.SelectMany(Read).Where(stroke => stroke.Start < fillStart);
        bool crash = bar % BarsBetweenCrashes == 0 && section.Groove != Groove.Silent;
        return [.. groove, .. Read(fill), .. Read(crash ? "c" : "")];
    }

    private static IEnumerable<Step> Read(string line) =>
        line.Select((letter, i) => new Step($"{letter}", (double)i / line.Length, 0)).Where(stroke => stroke.Text is not ("." or " "));
}
