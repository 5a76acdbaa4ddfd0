/*
 * Keeps one tune as three fixed sections of note text, which Score lists in order together with
 * altered copies of Boogie and Lift.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>A garage rehearsal: an easy shuffle in G, with an organ.</summary>
public static class Tutorial
{
    private static readonly Section Boogie = new(Groove.Shuffle)
    {
        Riff = """
            G2 - g2 g2 - g2 Bb2 - g2 C3 - Bb2 | G2 - g2 g2 - g2 F2 - - E2 - F2
            G2 - g2 g2 - g2 Bb2 - g2 C3 - D3 | F3 - - D3 - C3 - - Bb2 C3 - -
            """,
        Fill = Fills.Triplets,
    };

    /// <summary>
    /// The riff closes on % where the chords repeat Gm, and the lead runs for eight bars, its last
    /// a lone dot.
    /// </summary>
    private static readonly Section Lift = new(Groove.Shuffle)
    {
        Riff = "C3 - - c3 - c3 C3 - - c3 - c3 | Bb2 - - bb2 - bb2 F2 - - f2 - f2 | G2 - - g2 - g2 G2 - - g2 - g2 | %",
        Chords = "C | Bb F | Gm | Gm",
        Lead = """
            E5 - - - - G5 - - E5 C5 - - | D5 - - F5 - D5 C5 - - A4 - C5 | D5^ - - - - - Bb4 - G4 - - - | . . . . . . G4 Bb4 C5 D5 - F5
            G5^ - - - - E5 - - G5 E5 - C5 | F5 - - D5 - Bb4 C5 - - A4 - F4 | G4 - Bb4 G4 - - - - - - - - | .
            """,
        Fill = Fills.Triplets,
    };

    /// <summary>
    /// Sets no riff; chords and lead match bar for bar at four.
    /// </summary>
    private static readonly Section Break = new(Groove.Ballad)
    {
        Chords = "Gm | Bb | C | D",
        Lead = ". D5 G5 F5 | D5 - - Bb4 | C5 E5 G5 E5 | D5^",
        Fill = Fills.Triplets,
    };

    /// <summary>
    /// Boogie has no lead of its own, so it comes first bare and then as a copy with four bars of
    /// lead over the same riff.
    /// </summary>
    public static Score Score() => new("G A Bb C D E F", 116,
    [
        Boogie,
        Boogie with
        {
            Lead = """
                . . . D5 - F5 G5^ - - F5 - D5 | F5 - D5 - - - . . . . . .
                . . . D5 - F5 G5^ - - Bb5 - G5 | F5 - - D5 - C5 - - Bb4 C5 - -
                """,
        },
        Lift,
        Break,
        Lift with { Twin = true },
    ])
    { Keyboard = Instrument.RockOrgan };
}
