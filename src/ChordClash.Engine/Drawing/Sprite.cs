namespace ChordClash.Engine;

/// <summary>A rectangle of a texture. The pivot is in pixels from the rectangle's top left corner.</summary>
public sealed record Sprite(Texture Texture, PixelRect Rect, Vector2 Pivot, float PixelsPerUnit = Sprite.ArtPixelsPerUnit)
{
    public const float ArtPixelsPerUnit = 3;

    /// <summary>One white pixel, one unit wide: tint and stretch it for covers and flashes.</summary>
    public static readonly Sprite White = Centred(new Texture(1, 1, [255, 255, 255, 255]), pixelsPerUnit: 1);

    public string Name { get; init; } = "";

    public Vector2 PixelSize => new(Rect.Width, Rect.Height);

    /// <summary>In world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    public static Sprite Centred(Texture texture, float pixelsPerUnit = ArtPixelsPerUnit) =>
        new(texture, new PixelRect(0, 0, texture.Width, texture.Height), new Vector2(texture.Width, texture.Height) / 2, pixelsPerUnit);
}
