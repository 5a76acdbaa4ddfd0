namespace ChordClash.Engine;

public enum ImageFit
{
    /// <summary>Pixel for pixel, with the sprite's pivot at the object's position.</summary>
    Natural,

    /// <summary>Stretched over the object's <see cref="RectBox"/>.</summary>
    Stretch,

    /// <summary>Pixel for pixel from the top left of the object's <see cref="RectBox"/>, and cut off at its edges: for bars.</summary>
    Crop,
}

public sealed class Image : Widget, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        if (Fit == ImageFit.Natural)
        {
            list.Add(Sprite, Canvas.ToArt(Position), SceneObject.WorldScale.AsVector2(), ShownTint);
            return;
        }

        var (source, target) = (Sprite.Rect, SceneObject.Get<RectBox>().OnScreen);
        if (Fit == ImageFit.Crop)
        {
            source = source with { Width = Math.Min(source.Width, target.Width), Height = Math.Min(source.Height, target.Height) };
            target = target with { Width = source.Width, Height = source.Height };
        }

        list.Add(new Quad(Sprite.Texture, source, target, ShownTint));
    }
}
