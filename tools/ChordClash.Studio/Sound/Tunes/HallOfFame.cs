/*
 * Keeps one tune as static sections of note text, which Score lists in order in a new Score on
 * each call, with Names at both ends.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>A slow procession in F minor, with a choir.</summary>
public static class HallOfFame
{
    private static readonly Section Names = new(Groove.Ballad)
    {
        Chords = "Fm | Db | Ab | Eb",
        Lead = "C5 - - - F5 - G5 Ab5 | F5 - - - - - Db5 F5 | Eb5 - - C5 - - Ab4 C5 | Bb4^",
        Fill = Fills.Toms,
    };

    /// <summary>
    /// The riff's four bars match the four chords when a line break ends a bar as | does.
    /// </summary>
    private static readonly Section March = new(Groove.Stomp)
    {
        Riff = """
            F2 - - f2 f2 f2 F2 - f2 - f2 f2 Ab2 - G2 - | Db2 - - db2 db2 db2 Db2 - db2 - db2 db2 F2 - Eb2 -
            Bb2 - - bb2 bb2 bb2 Bb2 - bb2 - bb2 bb2 Ab2 - Bb2 - | C3 - - C3 - - E2 -
            """,
        Chords = "Fm | Db | Bbm | C",
        Fill = Fills.Broken,
    };

    private static readonly Section Laurels = new(Groove.Anthem)
    {
        Riff = "Db3 | Eb3 | Ab2 | F2 | Db3 | Eb3 | F2 | F2 Eb2",
        Chords = "Db | Eb | Ab | Fm | Db | Eb | Fm | Fm Eb",
        Twin = true,
        Lead = """
            Ab5 - - F5 Ab5 - Db6 - | C6 - Bb5 - - - G5 Bb5 | C6^ - - Ab5 Eb5 - Ab5 Bb5 | Ab5 - - - - - F5 G5
            Ab5 - - F5 Ab5 - Db6 - | Eb6^ - - Db6 C6 - Bb5 - | C6 | Ab5 G5
            """,
        Fill = Fills.Long,
    };

    /// <summary>
    /// The closing copy of Names gets a riff of chord roots, F, Db, Ab and Eb, because Names itself
    /// sets none; chords, lead and fill carry over.
    /// </summary>
    public static Score Score() => new("F G Ab Bb C Db Eb", 100,
    [
        Names,
        March,
        Laurels,
        Names with { Groove = Groove.HalfTime, Riff = "F2 | Db2 | Ab2 | Eb2", Twin = true },
    ]);
}
