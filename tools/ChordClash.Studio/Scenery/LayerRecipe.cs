namespace ChordClash.Studio.Scenery;

/// <summary>
/// One layer of a backdrop, which moves <paramref name="Scroll"/> pixels for each that the camera does. Its sheet holds the stills
/// panel-0, panel-1 and so on, and its moving pieces as clips, all pivoted on the layer's top left corner.
/// </summary>
public sealed record LayerRecipe(string Name, int Width, float Scroll, Action<Canvas> Paint, int Height = Screen.Height)
    : Recipe(Name)
{
    /// <summary>A layer just wide enough to fill the screen from one end of a place to the other.</summary>
    public static LayerRecipe Across(int length, string name, float scroll, Action<Canvas> paint) =>
        new(name, Screen.Width + (int)((length - Screen.Width) * scroll), scroll, paint);

    public override void Bake(string assetsFolder) => Draw().Save(Path.Combine(assetsFolder, Name));

    public Sheet Draw()
    {
        var canvas = new Canvas(Width, Height).Painted(Paint);
        var sheet = new Sheet();
        for (int left = 0; left < Width; left += Screen.Width)
        {
            var panel = new Picture(canvas.Pixels.Crop(left, 0, Math.Min(Screen.Width, Width - left), Height), -left, 0);
            sheet.Add($"panel-{left / Screen.Width}", panel.Trimmed());
        }

        return sheet.Add(canvas.Clips);
    }
}
