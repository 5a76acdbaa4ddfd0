namespace ChordClash.Game;

/// <summary>What the tally after a stage wants to know about it.</summary>
public sealed class BonusInfo
{
    public int DeathCount { get; set; }

    public Clock? Clock { get; private set; }

    public void RegisterDead()
    {
        DeathCount++;
        Log.Warning($"Death registered: {DeathCount}");
    }

    public void RegisterClock(Clock clock) => Clock = clock;
}
