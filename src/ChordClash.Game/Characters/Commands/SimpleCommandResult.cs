namespace ChordClash.Game;

/// <summary>The idle command.</summary>
public sealed class SimpleCommandResult : CommandResultBase
{
    private static readonly SimpleCommandResult Active = new() { IsActive = true };
    private static readonly SimpleCommandResult Inactive = new();

    /// <summary>A shared result: do not change it.</summary>
    public static SimpleCommandResult Of(bool isActive) => isActive ? Active : Inactive;
}
