/*
 * Builds a tune from four fixed sections of note text and sets strings as its keyboard. Score
 * lists Wheels twice as the same object and once more as a copy with another groove, and brings
 * Country back with Twin set. An edit to a section reaches its copies too, unless they replace
 * that field.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>Wheels over rail joints: rolling triplets in F sharp minor, with a whistle for a hook.</summary>
public static class Train
{
    /// <summary>
    /// Each bar has 12 steps, four groups of three.
    /// </summary>
    private static readonly Section Wheels = new(Groove.Rolling)
    {
        Riff = """
            F#2 f#2 f#2 f#2 f#2 f#2 A2 - f#2 B2 - f#2 | F#2 f#2 f#2 f#2 f#2 f#2 C#3 - B2 A2 - E2
            F#2 f#2 f#2 f#2 f#2 f#2 A2 - f#2 B2 - f#2 | D3 - d3 d3 d3 d3 E3 - - C#3 - E2
            """,
        Fill = Fills.Triplets,
    };

    /// <summary>
    /// The riff has four bars because the lone % takes the place of the second, against eight bars
    /// of lead.
    /// </summary>
    private static readonly Section Whistle = new(Groove.Shuffle)
    {
        Riff = "F#2 - f#2 f#2 - f#2 f#2 - f#2 f#2 - f#2 | % | D2 - d2 d2 - d2 d2 - d2 d2 - d2 | E2 - e2 e2 - e2 e2 - e2 G#2 - E2",
        Twin = true,
        Lead = """
            C#6^ - . C#6^ | - - - - - - B5 - A5 G#5 - E5 | A5 - - - - F#5 - - - A5 - F#5 | G#5 - - B5 - - G#5 - - - - -
            C#6^ - . C#6^ | - - - - - - B5 - C#6 E6 - C#6 | D6 - - A5 - - F#5 - A5 D6 - C#6 | B5^
            """,
        Fill = Fills.Triplets,
    };

    /// <summary>
    /// Riff, chords and lead each have eight bars; the fourth and eighth of the lead hold 4 steps,
    /// the others 12.
    /// </summary>
    private static readonly Section Country = new(Groove.Rolling)
    {
        Riff = "D3 | A2 | E2 | F#2 | D3 | A2 | B2 | C#3",
        Chords = "D | A | E | F#m | D | A | Bm | C#",
        Lead = """
            F#5 - - - - E5 F#5 - - A5 - - | E5 - - - - C#5 A4 - - C#5 - E5 | G#5 - - - - F#5 E5 - - B4 - E5 | F#5^ - - C#5
            F#5 - - - - E5 F#5 - - A5 - B5 | C#6^ - - - - B5 A5 - - E5 - - | D5 F#5 B5 D6 - B5 F#5 - - B5 - A5 | G#5^ - F5 -
            """,
        Fill = Fills.Triplets,
    };

    /// <summary>
    /// The riff's first bar reaches 12 steps from five notes, five dashes and two dots, since each
    /// sign fills a step.
    /// </summary>
    private static readonly Section Tunnel = new(Groove.Shuffle)
    {
        Riff = "B2 - - . . b2 B2 - - A2 - B2 | F#2 - - . . f#2 F#2 - - E2 - F#2 | D3 - - . . d3 D3 - - B2 - D3 | C#3 - C#3 -",
        Lead = """
            B4 D5 F#5 B5 F#5 D5 B4 D5 F#5 B5 - - | A4 C#5 F#5 A5 F#5 C#5 A4 C#5 F#5 A5 - -
            A4 D5 F#5 A5 F#5 D5 D5 F#5 A5 D6 - - | C#6 B5 A5 G#5 F#5 F5 G#5^ - - - - -
            D6 C#6 B5 C#6 B5 A5 B5 A5 F#5 B5^ - - | A5 G#5 F#5 G#5 F#5 E5 F#5 E5 C#5 F#5^ - -
            D5 E5 F#5 E5 F#5 G#5 F#5 G#5 A5 G#5 A5 B5 | C#6v
            """,
        Fill = Fills.Triplets,
    };

    public static Score Score() => new("F# G# A B C# D E", 152,
    [
        Wheels,
        Wheels,
        Whistle,
        Country,
        Wheels with { Groove = Groove.Shuffle },
        Tunnel,
        Country with { Twin = true },
    ])
    { Keyboard = Instrument.Strings };
}
