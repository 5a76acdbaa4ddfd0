namespace ChordClash.Engine;

/// <summary>Draws a sprite in the world: by layer, then from back to front, then in hierarchy order.</summary>
public sealed class SpriteRenderer : Component, ISpriteHolder
{
    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    public Tint Tint { get; set; } = Tint.White;

    public Shader Shader { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Higher layers are drawn over lower ones, whatever their depth.</summary>
    public int Layer { get; set; }

    /// <summary>Where the sprite's pivot is drawn, in units from the object's position, scaled and mirrored with it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Stretches the sprite over the whole view, wherever the object is.</summary>
    public bool FillsView { get; set; }

    /// <summary>In units, before the object's scale: the sprite's own size until one is set, to which it is then stretched.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? Vector2.Zero;
        set => _size = value;
    }

    internal void Draw(DrawList list, Camera camera)
    {
        if (Sprite is null)
            return;
        if (FillsView)
        {
            list.Add(new Quad(Sprite.Texture, Sprite.Rect, PixelRect.View, Tint, Shader));
            return;
        }

        var scale = SceneObject.WorldScale.AsVector2() * new Vector2(FlipX ? -1 : 1, 1);
        var pivot = Screen.ToArt(camera.WorldToScreen(Position + new Vector3(Offset * scale, 0)));
        list.Add(Sprite, pivot, Size * scale * (camera.PixelsPerUnit / Screen.Zoom) / Sprite.PixelSize, Tint, Shader);
    }
}
