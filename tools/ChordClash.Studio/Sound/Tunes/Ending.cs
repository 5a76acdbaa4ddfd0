/*
 * Builds a 28-bar score that grows from bare chords through a verse to two choruses, about 76
 * seconds at 88 beats a minute; Finish stays at Loop, so its last ring is heard under Dawn.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>A power ballad in G major, whose last chorus is the title theme come home.</summary>
public static class Ending
{
    private static readonly Section Dawn = new(Groove.Silent)
    {
        Chords = "G | D | Em | C",
    };

    private static readonly Section Verse = new(Groove.Ballad)
    {
        Chords = "G | Bm | C | G | Em | Bm | C | D",
        Lead = """
            . D4 G4 A4 B4 - - D5 | F#5 - - D5 B4 - - - | . C5 E5 G5 E5 - D5 C5 | D5^ - - - B4 - - -
            . B4 E5 F#5 G5 - - E5 | F#5 - - D5 B4 - D5 - | E5 - - G5 - E5 C5 E5 | A5^ - - - F#5 - D5 -
            """,
        Fill = Fills.Toms,
    };

    /// <summary>
    /// Two chords share the seventh bar, half each, and the twin follows them: C6 over Am gets A5,
    /// then A5 over D gets F#5.
    /// </summary>
    private static readonly Section Chorus = new(Groove.Rock)
    {
        Riff = "G2 | C3 | E2 | D3 | G2 | C3 | A2 D3 | G2",
        Chords = "G | C | Em | D | G | C | Am D | G",
        Lead = """
            G5 - - D6 - - C6 B5 | C6 - - - - - B5 G5 | B5^ - - E5 - - G5 B5 | A5 - - - F#5 - D5 -
            G5 - - D6 - - C6 B5 | E6^ - - - - - D6 C6 | C6 - E5 C6 A5 - D5 A5 | G5
            """,
        Fill = Fills.Long,
    };

    public static Score Score() => new("G A B C D E F#", 88,
    [
        Dawn,
        Verse,
        Chorus,
        Chorus with { Twin = true, Groove = Groove.Anthem, Fill = "" },
    ])
    { Keyboard = Instrument.Strings };
}
