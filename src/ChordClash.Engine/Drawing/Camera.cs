namespace ChordClash.Engine;

/// <summary>A parallel projection. Screen x follows world x alone; screen height rises with y and with half of the depth.</summary>
public sealed class Camera : Component
{
    public const float RisePerDepth = 0.5f;

    private static readonly Vector2 ScreenCentre = new(Screen.Width / 2, Screen.Height / 2);

    public int PixelWidth => Screen.Width;

    public int PixelHeight => Screen.Height;

    /// <summary>Screen pixels, not art pixels.</summary>
    public float PixelsPerUnit { get; set; } = Sprite.ArtPixelsPerUnit * Screen.Zoom;

    /// <summary>How far above the camera's own position, in units of screen height, the middle of the view lies.</summary>
    public float Lift { get; set; }

    public Tint Background { get; set; } = Tint.Black;

    /// <summary>Pixels from the bottom left corner, and the depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = point - Position;
        return new Vector3(ScreenCentre + new Vector2(seen.X, seen.Y + seen.Z * RisePerDepth - Lift) * PixelsPerUnit, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var seen = (point.AsVector2() - ScreenCentre) / PixelsPerUnit;
        return Position + new Vector3(seen.X, seen.Y + Lift - point.Z * RisePerDepth, point.Z);
    }
}
