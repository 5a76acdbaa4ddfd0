namespace ChordClash.Game;

public static class SpriteRuler
{
    /// <summary>The size of the current sprite in world units, with the height in Z.</summary>
    public static GeoPoint Calculate(SpriteRenderer spriteRenderer)
    {
        ArgumentNullException.ThrowIfNull(spriteRenderer);
        var size = spriteRenderer.Sprite?.Size ?? Vector2.Zero;
        return new GeoPoint(size.X, size.Y);
    }
}
