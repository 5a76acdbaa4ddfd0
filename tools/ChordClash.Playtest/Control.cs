namespace ChordClash.Playtest;

/// <summary>The keys of the game, any number of them at once.</summary>
[Flags]
public enum Control
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Punch = 16,
    Kick = 32,
    Jump = 64,
    Start = 128,
}
