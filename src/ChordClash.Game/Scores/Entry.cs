namespace ChordClash.Game;

/// <summary>One row of the hall of fame.</summary>
public sealed class Entry
{
    public const int MaxNameLength = 4;

    /// <summary>The initials: one to four characters, or none when they were never set.</summary>
    public string? Name
    {
        get;
        set => field = string.IsNullOrEmpty(value) ? new string(' ', MaxNameLength) : value[..Math.Min(value.Length, MaxNameLength)];
    }

    public int Score { get; set; }
}
