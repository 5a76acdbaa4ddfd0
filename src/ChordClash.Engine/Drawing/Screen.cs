namespace ChordClash.Engine;

/// <summary>Cameras count screen pixels from the bottom left. Pictures use art pixels, twice as large, from the top left.</summary>
public static class Screen
{
    public const int ArtWidth = 640;
    public const int ArtHeight = 360;
    public const int Zoom = 2;
    public const int Width = ArtWidth * Zoom;
    public const int Height = ArtHeight * Zoom;

    public static Vector2 ToArt(Vector3 screenPoint) => new(screenPoint.X / Zoom, (Height - screenPoint.Y) / Zoom);
}
