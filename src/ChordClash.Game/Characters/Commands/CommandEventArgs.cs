namespace ChordClash.Game;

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
