namespace ChordClash.Studio.Solids;

/// <summary>The camera: straight on and a little from above, so that nearer things stand lower. The picture's y runs down.</summary>
internal static class View
{
    private const float Tilt = 0.2f;

    public static readonly Vector3 Light = Vector3.Normalize(new(0.45f, 0.7f, 0.58f));

    public static Vector3 Project(Vector3 point) => new(point.X, point.Z * Tilt - point.Y, point.Z);

    public static Vector3 Unproject(float x, float y, float depth) => new(x, depth * Tilt - y, depth);

    public static (int X, int Y) Pixel(Vector3 point)
    {
        var seen = Project(point);
        return ((int)MathF.Floor(seen.X), (int)MathF.Floor(seen.Y));
    }

    /// <summary>The nearest point that falls on a pixel's corner: a head that sits there is drawn alike in every picture.</summary>
    public static Vector3 Snap(Vector3 point)
    {
        var seen = Project(point);
        return Unproject(MathF.Round(seen.X), MathF.Round(seen.Y), seen.Z);
    }
}
