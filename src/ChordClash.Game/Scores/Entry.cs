using System.Globalization;

namespace ChordClash.Game;

/// <summary>One row of the hall of fame.</summary>
public sealed class Entry
{
    public const int MaxNameLength = 4;

    /// <summary>The initials: one to four characters, or none when they were never set.</summary>
    public string? Name
    {
        get;
        set => field = string.IsNullOrEmpty(value) ? new string(' ', MaxNameLength) : FirstCharacters(value);
    }

    public int Score { get; set; }

    // Whole characters: a cut inside one written in two halves would leave a half that no file can hold.
    private static string FirstCharacters(string name)
    {
        int length = 0;
        for (int count = 0; count < MaxNameLength && length < name.Length; count++)
            length += StringInfo.GetNextTextElementLength(name, length);
        return name[..length];
    }
}
