namespace ChordClash.Studio.Pixels;

/// <summary>What the game shows at once, in art pixels.</summary>
public static class Screen
{
    public const int Width = Engine.Screen.ArtWidth;
    public const int Height = Engine.Screen.ArtHeight;
}
