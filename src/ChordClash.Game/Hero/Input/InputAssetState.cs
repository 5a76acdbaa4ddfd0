namespace ChordClash.Game;

/// <summary>Reads the three action buttons as one mask: punch 2, kick 4, jump 8.</summary>
public sealed class InputAssetState
{
    public required Func<bool> GetPunchDelegate { get; init; }

    public required Func<bool> GetKickDelegate { get; init; }

    public required Func<bool> GetJumpDelegate { get; init; }

    public int GetCurretInputState() => (GetPunchDelegate() ? 2 : 0) + (GetKickDelegate() ? 4 : 0) + (GetJumpDelegate() ? 8 : 0);
}
