/*
 * Lines up four sections and their "with" copies, which swap the drums or the fill or add the twin
 * lead, but share the same parsed phrases. A section is as long as its longest phrase, so the
 * four-bar riffs of Lanes and Overtake go round twice under eight bars of lead. Finish stays at
 * Loop, so what rings past bar 52 is heard under the first.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>Speed metal in B minor.</summary>
public static class Chase
{
    private static readonly Section Throttle = new(Groove.Thrash)
    {
        Riff = """
            B2 - b2 b2 b2 b2 D3' - b2 b2 E3' - b2 b2 F#3' - | b2 b2 b2 b2 A3' - F#3' - F3' - E3' - D3' - A2' -
            B2 - b2 b2 b2 b2 D3' - b2 b2 E3' - b2 b2 F#3' - | G2 - - A2 - - F#2 -
            """,
        Fill = Fills.Snare,
    };

    private static readonly Section Lanes = new(Groove.Drive)
    {
        Riff = "B2 b2 b2 b2 b2 b2 b2 b2 | % | G2 g2 g2 g2 g2 g2 g2 g2 | A2 a2 a2 a2 a2 a2 F#2 A2",
        Lead = """
            F#5 B4 D5 F#5 - E5 D5 E5 | F#5 B4 D5 B5 - A5 F#5 - | G5 B4 D5 G5 - F#5 E5 D5 | E5^ - - - C#5 - A4 -
            F#5 B4 D5 F#5 - E5 D5 E5 | F#5 B4 D5 B5 - C#6 D6 - | B5 - G5 D5 - G5 B5 - | A5^
            """,
        Fill = Fills.Toms,
    };

    /// <summary>
    /// The lead's last bar opens with a hold, which reaches back over the bar line: C#6 lasts one
    /// and a half bars before F#5 enters. In the twin version the written F# major gives it A#5,
    /// though the key has only A.
    /// </summary>
    private static readonly Section Skyline = new(Groove.DoubleKick)
    {
        Riff = "E2 | G2 | D3 | A2 | E2 | G2 | F#2 | F#2 - - F#2 - - F#2 -",
        Chords = "Em | G | D | A | Em | G | F# | F#",
        Lead = "B5^ - - G5 | B5 - D6 B5 | A5 - - F#5 | E5 F#5 A5 - | B5^ - - G5 | B5 - D6 E6 | C#6^ | - - F#5 -",
        Fill = Fills.Long,
    };

    /// <summary>
    /// Lead bars of 16, 12, 8 and 4 steps can mix, because each count divides 96 and sets its own
    /// step length.
    /// </summary>
    private static readonly Section Overtake = new(Groove.Thrash)
    {
        Riff = "B2 - b2 b2 B2 - b2 b2 | G2 - g2 g2 G2 - g2 g2 | E2 - e2 e2 E2 - e2 e2 | F#2 - f#2 f#2 F#2 - A#2 -",
        Lead = """
            B5 F#5 D5 F#5 B5 F#5 D5 F#5 C#6 F#5 D5 F#5 D6 F#5 D5 F#5 | B5 G5 D5 G5 B5 G5 D5 G5 D6^ - - - B5 - - -
            G5 E5 B4 E5 G5 E5 B4 E5 A5 E5 B4 E5 B5 E5 B4 E5 | A#5 - - - F#5 - C#5 -
            B4 C#5 D5 E5 F#5 E5 D5 E5 F#5 G5 A5 B5 | D6^ - - B5 - - G5 - | E6 D6 B5 D6 B5 G5 B5 G5 E5 G5 E5 B4 | C#5 F#5 C#6v -
            """,
        Fill = Fills.Toms,
    };

    public static Score Score() => new("B C# D E F# G A", 184,
    [
        Throttle,
        Throttle with { Fill = Fills.Toms },
        Lanes,
        Skyline,
        Throttle with { Groove = Groove.HalfTime },
        Overtake,
        Lanes with { Twin = true, Groove = Groove.Gallop },
        Skyline with { Twin = true },
    ])
    { Keyboard = Instrument.Strings };
}
