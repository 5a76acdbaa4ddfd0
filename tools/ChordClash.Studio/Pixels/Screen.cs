namespace ChordClash.Studio.Pixels;

/// <summary>What the game shows at once, in art pixels.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 360;
}
