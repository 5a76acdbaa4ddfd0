namespace ChordClash.Game;

public sealed class StagePartTransitionEventArgs : EventArgs
{
    /// <summary>Seconds of play since a part was last cleared.</summary>
    public float SpentTime { get; init; }

    /// <summary>The part being left.</summary>
    public StagePart? Oldest { get; init; }

    /// <summary>None at the end of the chain.</summary>
    public StagePart? Newest { get; init; }
}
