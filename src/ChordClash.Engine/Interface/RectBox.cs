namespace ChordClash.Engine;

/// <summary>The rectangle of an interface object, in its canvas's units.</summary>
public sealed class RectBox : Component
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    public Vector2 Size { get; set; }

    /// <summary>The point that lies at the object's position: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    internal PixelRect OnScreen => Project(SceneObject, Size, Pivot);

    internal static PixelRect Project(SceneObject owner, Vector2 size, Vector2 pivot)
    {
        var canvas = Widget.CanvasOf(owner);
        size = Vector2.Abs(size * owner.WorldScale.AsVector2()) * canvas.PixelsPerUnit;
        return PixelRect.Snapped(canvas.ToArt(owner.Position) - size * new Vector2(pivot.X, 1 - pivot.Y), size);
    }
}
