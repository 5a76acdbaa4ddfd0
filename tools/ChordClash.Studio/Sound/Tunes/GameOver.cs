/*
 * Two fixed sections of note text, which Score lists in order in a new Score on each call, setting
 * the keyboard and finish as it does so.
 */
namespace ChordClash.Studio.Sound.Tunes;

/// <summary>A lament in G sharp minor that sinks and dies.</summary>
public static class GameOver
{
    private static readonly Section Fall = new(Groove.HalfTime)
    {
        Riff = "G#2 - F#2 - | E2 - D#2 -",
        Chords = "G#m F# | E D#",
        Lead = "D#5^ - B4 D#5 C#5 - A#4 - | B4 - G#4 B4 A#4^ - G4 -",
        Fill = Fills.Toms,
    };

    /// <summary>
    /// Holds one bar against the two in Fall.
    /// </summary>
    private static readonly Section Floor = new(Groove.Hit)
    {
        Riff = "G#2",
        Chords = "G#m",
        Lead = "G#4v",
    };

    public static Score Score() => new("G# A# B C# D# E F#", 96,
    [
        Fall,
        Floor,
    ])
    { Keyboard = Instrument.ChurchOrgan, Finish = Finish.RingOut };
}
