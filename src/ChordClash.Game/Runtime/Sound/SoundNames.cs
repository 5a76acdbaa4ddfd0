namespace ChordClash.Game;

/// <summary>The effects that more than one thing plays.</summary>
public static class SoundNames
{
    public const string Crash = "crash";
    public const string CriticalHit = "critical-hit";
    public const string Explosion = "explosion";
}
