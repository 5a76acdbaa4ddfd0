namespace ChordClash.Game;

/// <summary>The axes that steer: the arrow keys or the stick, the cross of a pad, and a keypad.</summary>
public static class AxisNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string DpadX = "DpadX";
    public const string DpadY = "DpadY";
    public const string KpadX = "KpadX";
    public const string KpadY = "KpadY";
}
