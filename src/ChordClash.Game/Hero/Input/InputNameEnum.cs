namespace ChordClash.Game;

/// <summary>The names of the buttons, on the keys, the pad and the screen alike.</summary>
public static class InputNameEnum
{
    public const string PUNCH = "PUNCH";
    public const string KICK = "KICK";
    public const string JUMP = "JUMP";
    public const string START = "START";
}
