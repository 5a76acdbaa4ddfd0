/*
 * Builds a tune from four fixed sections of note text, with Strut as the thread between them.
 * Score lists Strut three times, as written, with another fill and with another groove, and brings
 * Chorus back with Twin set. An edit to the riff of Strut therefore reaches all three places.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>A sunset swagger in A minor.</summary>
public static class Street
{
    private static readonly Section Strut = new(Groove.Drive)
    {
        Riff = "A2 - a2 C3 - a2 D3 C3 | a2 a2 G2 - E2 G2 - G#2 | A2 - a2 C3 - a2 E3 D3 | - d3 C3 - G2 - B2 -",
        Fill = Fills.Snare,
    };

    private static readonly Section Verse = new(Groove.Rock)
    {
        Riff = "A2 a2 a2 a2 a2 a2 G2 A2 | - a2 a2 a2 a2 a2 C3 G2 | F2 f2 f2 f2 f2 f2 E2 F2 | G2 g2 g2 g2 g2 g2 E2 G2",
        Lead = """
            . E4 A4 B4 C5 - B4 A4 | E5^ - - - - D5 C5 D5 | C5 - - A4 - - . A4 | B4 - C5 B4 - G4 - -
            . E4 A4 B4 C5 - D5 E5 | G5^ - - E5 - D5 C5 D5 | F5 - E5 C5 - A4 - C5 | D5^ - - - B4 - . .
            """,
        Fill = Fills.Toms,
    };

    /// <summary>
    /// Four bars of riff and four chords go with eight bars of lead.
    /// </summary>
    private static readonly Section Chorus = new(Groove.Anthem)
    {
        Riff = "F2 - - F2 - - f2 f2 | G2 - - G2 - - g2 g2 | C3 - - C3 - B2 - - | A2 - - A2 - - G2 -",
        Chords = "F | G | C | Am",
        Lead = """
            A5^ - - A5 - G5 F5 - | G5 - - D5 - - E5 F5 | G5 - - E5 - D5 - C5 | E5^ - - - - - . E5
            A5^ - - A5 - G5 A5 - | B5 - - G5 - - A5 B5 | C6 - - G5 - E5 - G5 | A5^
            """,
        Fill = Fills.Broken,
    };

    /// <summary>
    /// The lead's eight bars hold 8, 12, 16, 8, 12, 12, 16 and 4 steps, so bars of one section can
    /// differ in step count.
    /// </summary>
    private static readonly Section Solo = new(Groove.Stomp)
    {
        Riff = "D3 - d3 d3 D3 - C3 D3 | A2 - a2 a2 A2 - G2 A2 | F2 - f2 f2 F2 - G2 F2 | E2 - e2 e2 E2 - E2 -",
        Lead = """
            D5^ - F5 D5 A5^ - - G5 | A5 G5 E5 G5 E5 D5 E5 D5 C5 A4 - - | C5 - A4 C5 F5 - C5 F5 A5 - F5 A5 C6 - A5 F5 | B5^ - - - G#5 - E5 -
            F5 D5 A4 F5 D5 A4 F5 D5 A4 A5 F5 D5 | E5 C5 A4 E5 C5 A4 E5 C5 A4 A5 E5 C5
            F4 G4 A4 C5 A4 C5 D5 E5 C5 D5 E5 F5 E5 F5 G5 A5 | B5^ - E6v -
            """,
        Fill = Fills.Long,
    };

    /// <summary>
    /// The seven names leave out G#, yet Strut and Solo use it, since notes carry their own sharps.
    /// </summary>
    public static Score Score() => new("A B C D E F G", 138,
    [
        Strut,
        Strut with { Fill = Fills.Toms },
        Verse,
        Chorus,
        Strut with { Groove = Groove.HalfTime },
        Solo,
        Chorus with { Twin = true },
    ])
    { Keyboard = Instrument.RockOrgan };
}
