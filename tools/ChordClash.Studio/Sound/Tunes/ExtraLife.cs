namespace ChordClash.Studio.Sound.Tunes;

/// <summary>A fanfare in A major. The game starts to fade it after five seconds, and it must outlast the fade.</summary>
public static class ExtraLife
{
    private static readonly Section Fanfare = new(Groove.Drive)
    {
        Riff = "A2 - - A2 - - E2 - | D3 - - - E3 - E3 -",
        Chords = "A | D E",
        Twin = true,
        Lead = "C#5 E5 A5 C#6 - - B5 A5 B5 - - - | F#5 A5 D6 F#6 - - E6 - D6 B5 - -",
        Fill = Fills.Toms,
    };

    private static readonly Section Glory = new(Groove.Hit)
    {
        Riff = "A2",
        Chords = "A",
        Twin = true,
        Lead = "C#6^",
    };

    private static readonly Section Glow = new(Groove.Silent)
    {
        Chords = "D | A",
    };

    public static Score Score() => new("A B C# D E F# G#", 144,
    [
        Fanfare,
        Glory,
        Glow,
    ])
    { Finish = Finish.RingOut };
}
