namespace ChordClash.Engine;

public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public static readonly PixelRect View = new(0, 0, Screen.ArtWidth, Screen.ArtHeight);

    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Snaps a rectangle to whole pixels. Its size does not depend on where it is, so nothing wobbles as it moves.</summary>
    public static PixelRect Snapped(Vector2 topLeft, Vector2 size) => new(Snap(topLeft.X), Snap(topLeft.Y), Snap(size.X), Snap(size.Y));

    public PixelRect Intersect(PixelRect other)
    {
        int left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
        return new PixelRect(left, top, Math.Min(Right, other.Right) - left, Math.Min(Bottom, other.Bottom) - top);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    // Just over a half, so that rounding noise cannot split things that lie on the same half pixel.
    private static int Snap(float value) => (int)MathF.Floor(value + 0.51f);
}
