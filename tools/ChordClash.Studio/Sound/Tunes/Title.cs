/*
 * Builds a tune from four fixed sections of note text. Score opens on Fanfare, gives Gallop three
 * places around Chorus and closes on a copy of Chorus. The sections are shared and a copy leaves
 * them as they were, so the changed fill and groove stay in their own places.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>The theme: a galloping anthem in E minor.</summary>
public static class Title
{
    private static readonly Section Fanfare = new(Groove.HalfTime)
    {
        Riff = "E2 - - E2 - - G2 A2 | C3 - - C3 - - B2 A2 | G2 - - G2 - - A2 - | B2",
        Lead = "E5 - - B5 - - A5 G5 | A5^ - - - - - G5 E5 | G5 - - D5 - - E5 - | F#5^",
        Chords = "Em | C | G | B",
        Fill = Fills.Long,
    };

    private static readonly Section Gallop = new(Groove.Gallop)
    {
        Riff = """
            e2 - e2 e2 e2 - e2 e2 B2 - - - e2 - e2 e2 | A2 - - - e2 - e2 e2 G2 - A2 - G2 - F#2 -
            e2 - e2 e2 e2 - e2 e2 B2 - - - e2 - e2 e2 | C3 - - - c3 - c3 c3 D3 - - - A2 - B2 -
            """,
        Fill = Fills.Toms,
    };

    /// <summary>
    /// Riff, chords and lead each have eight bars if a line break ends a bar as | does; Am and B
    /// share the seventh, as A2 and B2 do in the riff.
    /// </summary>
    private static readonly Section Chorus = new(Groove.Anthem)
    {
        Riff = "E2 | C3 | G2 | D3 | E2 | C3 | A2 B2 | E2",
        Chords = "Em | C | G | D | Em | C | Am B | Em",
        Lead = """
            E5 - - B5 - - A5 G5 | A5^ - - - - - G5 E5 | G5 - - D5 - - G5 B5 | A5 - - - F#5 - D5 -
            E5 - - B5 - - A5 G5 | C6^ - - - - - B5 G5 | A5 - E5 A5 F#5 - B4 F#5 | E5
            """,
        Fill = Fills.Broken,
    };

    /// <summary>
    /// The lead's eight bars hold 8, 8, 12, 8, 16, 8, 16 and 4 steps, over a riff of four bars with
    /// 8 each.
    /// </summary>
    private static readonly Section Solo = new(Groove.DoubleKick)
    {
        Riff = "A2 - a2 a2 a2 a2 G2 A2 | E2 - e2 e2 e2 e2 G2 E2 | C3 - c3 c3 c3 c3 B2 C3 | B2 - b2 b2 b2 b2 A2 B2",
        Lead = """
            A5^ - - - E5 G5 A5 C6 | B5 - - - G5 A5 G5 E5 | C5 E5 G5 C6 G5 E5 C5 E5 G5 C6 G5 E5 | F#5^ - - - D#5 - B4 -
            A4 B4 C5 E5 C5 B4 A4 C5 E5 A5 E5 C5 E5 A5 B5 C6 | B5^ - - G5 - - E5 -
            C6 B5 A5 G5 B5 A5 G5 F#5 A5 G5 F#5 E5 G5 F#5 E5 C5 | D#5 F#5 B5v -
            """,
        Fill = Fills.Long,
    };

    public static Score Score() => new("E F# G A B C D", 150,
    [
        Fanfare,
        Gallop with { Fill = Fills.Snare },
        Gallop,
        Chorus,
        Gallop,
        Solo,
        Chorus with { Twin = true, Groove = Groove.DoubleKick },
    ]);
}
