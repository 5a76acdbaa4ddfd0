namespace ChordClash.Game;

/// <summary>The hero, on foot or on wheels.</summary>
public interface IPlayerCharacter : ICharacter
{
    bool ReaperMode { get; }

    /// <summary>The sideways step of his last walking frame.</summary>
    float DeltaX { get; }

    float DeltaZ { get; }

    RageManager Rage { get; }

    void IncrementarScore(int score);
}
