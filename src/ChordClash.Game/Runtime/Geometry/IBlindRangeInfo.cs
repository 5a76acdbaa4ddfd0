namespace ChordClash.Game;

/// <summary>Where enemies wait on either side of the view.</summary>
public interface IBlindRangeInfo
{
    BlindRange Left { get; }

    BlindRange Right { get; }
}
