namespace ChordClash.Game;

public interface IPlayerCharacter : ICharacter
{
    bool ReaperMode { get; }

    /// <summary>The sideways step of his last walking frame.</summary>
    float DeltaX { get; }

    float DeltaZ { get; }

    RageManager Rage { get; }

    void IncrementarScore(int score);
}
