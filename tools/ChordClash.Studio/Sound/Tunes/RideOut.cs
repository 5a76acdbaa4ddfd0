/*
 * Builds a tune from four fixed sections of note text. Score lists them once as written, then adds
 * altered copies of three of them. A copy keeps the fields it does not name, so an edit to Alarm,
 * Shaft or Summit can reach both of its places.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>The last climb: an alarm over a heavy march in C sharp minor.</summary>
public static class RideOut
{
    private static readonly Section Alarm = new(Groove.Tribal)
    {
        Riff = "C#2 - - C#2 - - E2 - | C#2 - - C#2 - - G2 F#2",
        Lead = "G#5^ - E5 - G#5^ - E5 - | G#5^ - E5 - G5 - F#5 - | G#5^ - E5 - G#5^ - E5 - | C#6v",
        Fill = Fills.Long,
    };

    /// <summary>
    /// Sets no chords or lead, and its half-time copy inherits that.
    /// </summary>
    private static readonly Section Shaft = new(Groove.Gallop)
    {
        Riff = """
            C#2 - c#2 c#2 c#2 - G#2 - - - c#2 c#2 A2 - G#2 - | c#2 - c#2 c#2 c#2 - E2 - - - c#2 c#2 F#2 - D#2 -
            C#2 - c#2 c#2 c#2 - G#2 - - - c#2 c#2 A2 - B2 - | C3 - - G#2 - - E2 D#2
            """,
        Fill = Fills.Broken,
    };

    /// <summary>
    /// The lead runs to eight bars over a four-bar riff, counting a line break as the end of a bar.
    /// </summary>
    private static readonly Section Climb = new(Groove.Stomp)
    {
        Riff = """
            C#2 c#2 c#2 C#2 c#2 c#2 C#2 c#2 | E2 e2 e2 E2 e2 e2 E2 e2
            F#2 f#2 f#2 F#2 f#2 f#2 F#2 f#2 | G#2 g#2 g#2 G#2 g#2 g#2 G#2 -
            """,
        Lead = """
            C#4 - - E4 - - G#4 - | B4 - - G#4 - - E4 G#4 | A4 - - C#5 - - F#5 E5 | D#5^ - - - C5 - G#4 -
            C#5 - - E5 - - G#5 - | B5 - - G#5 - - E5 G#5 | F#5 G#5 A5 G#5 A5 B5 A5 B5 C#6 - - - | C6 - G#5 -
            """,
        Fill = Fills.Toms,
    };

    /// <summary>
    /// Riff, chords and lead each count eight bars, so a bar added to one needs its partner in the
    /// others to keep them level.
    /// </summary>
    private static readonly Section Summit = new(Groove.DoubleKick)
    {
        Riff = "A2 | F#2 | C#2 | B2 | A2 | F#2 | G#2 | G#2 - - G#2 - - G#2 -",
        Chords = "A | F#m | C#m | B | A | F#m | G# | G#",
        Lead = """
            C#6^ - - - B5 A5 - E5 | A5 - - - G#5 F#5 - C#5 | E5 - G#5 - C#6 - - B5 | F#5^ - - - - - D#5 F#5
            C#6^ - - - B5 A5 - C#6 | E6 - - - C#6 A5 - F#5 | G#5 - - D#5 - - G#5 - | D#6^
            """,
        Fill = Fills.Long,
    };

    public static Score Score() => new("C# D# E F# G# A B", 128,
    [
        Alarm,
        Shaft,
        Climb,
        Summit,
        Shaft with { Groove = Groove.HalfTime },
        Alarm with { Twin = true, Groove = Groove.Gallop },
        Summit with { Twin = true },
    ]);
}
