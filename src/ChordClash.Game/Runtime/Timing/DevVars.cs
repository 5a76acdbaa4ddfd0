namespace ChordClash.Game;

/// <summary>Developer settings, for seeing how the game moves on a slow processor.</summary>
public static class DevVars
{
    public static bool UseCustomVariables { get; set; }

    /// <summary>In MHz.</summary>
    public static int ProcessFrequency { get; set; } = 2100;
}
