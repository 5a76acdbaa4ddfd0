namespace ChordClash.Game;

/// <summary>Off-screen strips that are given outright instead of being measured from the camera.</summary>
public sealed class BossRoomBlindRangeInfo : IBlindRangeInfo
{
    public required BlindRange Left { get; set; }

    public required BlindRange Right { get; set; }
}
