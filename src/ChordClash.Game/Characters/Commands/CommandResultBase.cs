namespace ChordClash.Game;

/// <summary>What a command producer answers. The observer never changes one, so a producer may answer with the same object again.</summary>
public abstract class CommandResultBase : EventArgs
{
    /// <summary>Whether the command is wanted in this frame.</summary>
    public bool IsActive { get; set; }

    public bool HasBeenCanceled { get; set; }
}
