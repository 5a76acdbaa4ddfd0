namespace ChordClash.Engine;

/// <summary>Maps the widgets under it onto the screen, over all the world's sprites, in hierarchy order.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher canvases lie over lower ones.</summary>
    public int Order { get; init; }

    /// <summary>Seen through the camera, in world units. Otherwise the canvas's position is the screen's bottom left corner.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>How many art pixels a unit of this canvas is.</summary>
    public float PixelsPerUnit
    {
        get => WorldCamera?.PixelsPerUnit / Screen.Zoom ?? field;
        init;
    } = 1;

    private Camera? WorldCamera => IsInWorld ? SceneObject.Scene?.Camera : null;

    /// <summary>Art pixels from the top left corner.</summary>
    public Vector2 ToArt(Vector3 point) =>
        Screen.ToArt(WorldCamera?.WorldToScreen(point) ?? (point - Position) * PixelsPerUnit * Screen.Zoom);
}
