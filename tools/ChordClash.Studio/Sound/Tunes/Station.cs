/*
 * Builds a tune from four fixed sections of note text and sets strings as its keyboard. Score
 * lists the sections in order, then closes on altered copies of Machine and Chorus. The copies
 * leave the shared sections unchanged, so a second call to Score gives the same list.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>Cold and mechanical: a stop-start stomp in D Phrygian.</summary>
public static class Station
{
    private static readonly Section Machine = new(Groove.Stomp)
    {
        Riff = """
            D2 - . d2 d2 . Eb2 - d2 . d2 d2 . . F2 Eb2 | D2 - . d2 d2 . Ab2 - d2 . d2 d2 G2 - F2 -
            D2 - . d2 d2 . Eb2 - d2 . d2 d2 . . F2 Eb2 | d2 d2 . d2 d2 . Bb2 - - - A2 - - - Eb2 -
            """,
        Fill = Fills.Broken,
    };

    /// <summary>
    /// Two bars of riff stand against four chords and eight bars of lead, with a line break ending
    /// a bar as | does.
    /// </summary>
    private static readonly Section Tannoy = new(Groove.Tribal)
    {
        Riff = "d2 d2 d2 d2 d2 d2 d2 Eb2 | d2 d2 d2 d2 d2 d2 F2 Eb2",
        Chords = "Dm | Dm | Gm | Dm",
        Lead = """
            A4 - F4 - D5 - - - | . A4 Bb4 A4 F4 - G4 Eb4 | G4 - Bb4 - D5 - - Eb5 | D5 - A4 - - - . .
            A5 - F5 - D5 - - - | . A5 Bb5 A5 F5 - G5 Eb5 | G5 - D5 - Bb4 - C5 Eb5 | D5v
            """,
        Fill = Fills.Toms,
    };

    private static readonly Section Chorus = new(Groove.Anthem)
    {
        Riff = "Bb2 | G2 | D2 - - - - - F2 G2 | Eb2 | Bb2 | C3 | Eb2 F2 | D2",
        Chords = "Bb | Gm | Dm | Eb | Bb | Cm | Eb F | Dm",
        Lead = """
            F5 - - D5 F5 - Bb5 - | A5 - G5 - - - D5 G5 | F5 - - D5 A4 - D5 F5 | G5^ - - - Eb5 - - -
            F5 - - D5 F5 - Bb5 - | C6^ - G5 - - - Eb5 G5 | Bb5 - G5 - A5 - F5 Eb5 | D5
            """,
        Fill = Fills.Long,
    };

    /// <summary>
    /// Has no riff or lead, just four bars of chords, the last split between Cm and Eb.
    /// </summary>
    private static readonly Section Platform = new(Groove.Ballad)
    {
        Chords = "Dm | Eb | Dm | Cm Eb",
        Fill = Fills.Toms,
    };

    public static Score Score() => new("D Eb F G A Bb C", 112,
    [
        Machine,
        Tannoy,
        Chorus,
        Platform,
        Machine with { Groove = Groove.HalfTime },
        Chorus with { Twin = true, Groove = Groove.DoubleKick },
    ])
    { Keyboard = Instrument.Strings };
}
