/*
 * Keeps one tune as three fixed sections of note text, which Score lists in order, repeating Cheer
 * and Count as altered copies before Bow ends it.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>A victory lap in D major.</summary>
public static class Tally
{
    /// <summary>
    /// The riff reaches B2 on the last of the first bar's eight steps, one step ahead of the Bm
    /// chord that opens the second bar.
    /// </summary>
    private static readonly Section Cheer = new(Groove.Drive)
    {
        Riff = "D3 - D3 . D3 - A2 B2 | - b2 b2 b2 G2 - A2 - | D3 - D3 . D3 - A2 G2 | - g2 g2 g2 A2 - A2 -",
        Lead = "D5 F#5 A5 D6 - - A5 B5 | - - F#5 - G5 - E5 - | D5 F#5 A5 D6 - - E6 D6 | - - B5 - A5^ - - -",
        Chords = "D | Bm G | D | G A",
        Fill = Fills.Toms,
    };

    private static readonly Section Count = new(Groove.Rock)
    {
        Riff = "B2 b2 b2 b2 b2 b2 A2 B2 | G2 g2 g2 g2 g2 g2 F#2 G2 | E2 e2 e2 e2 e2 e2 F#2 G2 | A2 a2 a2 a2 a2 a2 A2 -",
        Lead = "B4 D5 F#5 D5 B4 D5 F#5 - | B4 D5 G5 D5 B4 D5 G5 - | B4 E5 G5 E5 B5 - G5 E5 | A5 - E5 - C#5 - . .",
        Fill = Fills.Snare,
    };

    /// <summary>
    /// Twin is set here rather than on a copy, as Bow appears once.
    /// </summary>
    private static readonly Section Bow = new(Groove.Anthem)
    {
        Riff = "G2 | A2 | F#2 B2 | G2 A2",
        Chords = "G | A | F#m Bm | G A",
        Twin = true,
        Lead = "B5^ - - G5 | C#6 - - A5 | A5 C#6 D6 B5 | B5 - C#6^ -",
        Fill = Fills.Long,
    };

    public static Score Score() => new("D E F# G A B C#", 164,
    [
        Cheer,
        Count,
        Cheer with { Twin = true },
        Count with { Groove = Groove.Gallop },
        Bow,
    ])
    { Keyboard = Instrument.RockOrgan };
}
