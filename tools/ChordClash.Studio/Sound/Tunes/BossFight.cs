/*
 * Writes two scores with the same key, tempo and organ: a 52-bar loop and a four-bar entrance that
 * leads into it. The phrases are parsed once, when the class is first used, and a bar whose step
 * count does not divide 96 throws there. The loop reuses sections through "with", which changes
 * the drums or adds the twin lead and leaves the notes alone.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>Thrash in C harmonic minor under a church organ.</summary>
public static class BossFight
{
    private static readonly Section Entrance = new(Groove.Tribal)
    {
        Riff = "C2 - - - - - C2 Db2 | C2 - - - - - F#2 G2 | Ab2 - - Ab2 - - Ab2 - | G2 G2 G2 .",
        Chords = "Cm | Cm | Ab | G",
        Lead = "C6v | . | C5 Eb5 Ab5 C6 | B5^ - - .",
        Fill = Fills.Long,
    };

    private static readonly Section Onslaught = new(Groove.Thrash)
    {
        Riff = """
            C2 - c2 c2 c2 c2 F#2 - G2 - c2 c2 c2 c2 Eb2 - | c2 c2 c2 c2 Ab2 - c2 c2 G2 - c2 c2 F#2 - D2 -
            C2 - c2 c2 c2 c2 F#2 - G2 - c2 c2 c2 c2 Eb2 - | B2 - - C3 - - Ab2 G2
            """,
        Fill = Fills.Toms,
    };

    /// <summary>
    /// Eight bars long because of the lead, so the four-bar riff goes round twice. With no chords
    /// written, the twin's harmony comes from the riff: G5 over C2 gets Eb5.
    /// </summary>
    private static readonly Section Taunt = new(Groove.Gallop)
    {
        Riff = """
            C2 - c2 c2 c2 - c2 c2 c2 - c2 c2 c2 - c2 c2 | %
            F2 - f2 f2 f2 - f2 f2 f2 - f2 f2 f2 - f2 f2 | G2 - - G2 - - Ab2 G2
            """,
        Lead = """
            G5 - F#5 G5 C5 - Eb5 - | G5 Ab5 G5 F#5 G5 - - - | Ab5 - G5 Ab5 C5 - F5 - | D5 - - B4 - - G4 -
            G5 - F#5 G5 C6 - Eb6 - | D6 C6 B5 C6 G5 - - - | Ab5 C6 Ab5 F5 Ab5 F5 D5 F5 | G5^
            """,
        Fill = Fills.Broken,
    };

    /// <summary>
    /// Db lies outside the score's scale, but a written chord comes first: in that bar the twin
    /// puts Db5 under F5.
    /// </summary>
    private static readonly Section Doom = new(Groove.HalfTime)
    {
        Riff = "Ab2 | F2 | C2 | G2 | Ab2 | F2 | Db2 | G2",
        Chords = "Ab | Fm | Cm | G | Ab | Fm | Db | G",
        Lead = "Eb5 - Ab5 G5 | F5 - - C5 | Eb5 - G5 C6 | B5 - G5 - | C6^ - Eb6 C6 | Ab5 - - F5 | Ab5 - F5 Ab5 | G5^",
        Fill = Fills.Toms,
    };

    private static readonly Section Duel = new(Groove.DoubleKick)
    {
        Riff = "C2 - - C2 - - Eb2 C2 | F2 - - F2 - - Ab2 F2 | Ab2 - - Ab2 - - Ab2 - | G2 G2 G2 .",
        Chords = "Cm | Fm | Ab | G",
        Lead = """
            C6 G5 Eb5 C5 Eb5 G5 C6 G5 Eb5 C5 Eb5 G5 | C6 Ab5 F5 C5 F5 Ab5 C6 Ab5 F5 C5 F5 Ab5
            Eb6^ - - C6 - - Ab5 - | D6 C6 B5 Ab5 G5 F5 Eb5 D5 B4 - - - G4 - - -
            C5 D5 Eb5 C5 D5 Eb5 F5 D5 Eb5 F5 G5 Eb5 F5 G5 Ab5 B5 | C6^ - - Ab5 - - F5 - | C5 Eb5 Ab5 C6 | B5^ - - .
            """,
        Fill = Fills.Long,
    };

    /// <summary>
    /// Sections of 4, 4, 8, 8, 4, 8, 8 and 8 bars, at 240 / 180 seconds a bar, last about 69.3
    /// seconds.
    /// </summary>
    public static Score Score() => new("C D Eb F G Ab B", 180,
    [
        Onslaught,
        Onslaught,
        Taunt,
        Doom,
        Onslaught with { Groove = Groove.DoubleKick },
        Taunt with { Twin = true },
        Doom with { Twin = true, Groove = Groove.DoubleKick },
        Duel,
    ])
    { Keyboard = Instrument.ChurchOrgan };

    /// <summary>Ends on the same bar as the loop does, so the loop's first beat follows either alike.</summary>
    public static Score Intro() => Score() with { Arrangement = [Entrance], Finish = Finish.Cut };
}
