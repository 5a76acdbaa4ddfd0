namespace ChordClash.Game;

/// <summary>What a command producer answers. The observer never changes one, so a producer may answer with the same object again.</summary>
public abstract class CommandResultBase : EventArgs
{
    /// <summary>Whether the command is wanted in this frame.</summary>
    public bool IsActive { get; set; }

    public bool HasBeenCanceled { get; set; }
}

/// <summary>The idle command.</summary>
public sealed class SimpleCommandResult : CommandResultBase
{
    private static readonly SimpleCommandResult Active = new() { IsActive = true };
    private static readonly SimpleCommandResult Inactive = new();

    /// <summary>A shared result: do not change it.</summary>
    public static SimpleCommandResult Of(bool isActive) => isActive ? Active : Inactive;
}

/// <summary>A button's command.</summary>
public class CommandEventArgs : CommandResultBase
{
    private static readonly CommandEventArgs Active = new() { IsActive = true };
    private static readonly CommandEventArgs Inactive = new();

    /// <summary>The seconds for which the button had been held.</summary>
    public float HoldDownTime { get; set; }

    /// <summary>A shared result: do not change it.</summary>
    public static CommandEventArgs Of(bool isActive) => isActive ? Active : Inactive;
}

/// <summary>A command with a horizontal sense and a movement on the ground plane.</summary>
public class CommandSenseResult(SenseEnum sense, float x, float z) : CommandResultBase
{
    public SenseEnum Sense { get; set; } = sense;

    public float X { get; set; } = x;

    public float Z { get; set; } = z;
}
