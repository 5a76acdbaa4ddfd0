namespace ChordClash.Studio.Scenery;

/// <summary>
/// One layer of a backdrop, which moves <paramref name="Scroll"/> pixels for each that the camera does. Its sheet holds the stills
/// panel-0, panel-1 and so on, and its moving pieces as clips, all pivoted on the layer's top left corner.
/// </summary>
public sealed record LayerRecipe(string Name, int Width, float Scroll, Action<Canvas> Paint, int Height = Screen.Height)
    : Recipe(Name)
{
    public override void Bake(string assetsFolder) => Draw().Save(Path.Combine(assetsFolder, Name));

    public Sheet Draw()
    {
        var canvas = new Canvas(Width, Height);
        Paint(canvas);
        var sheet = new Sheet();
        for (int left = 0; left < Width; left += Screen.Width)
        {
            var panel = new Picture(canvas.Pixels.Crop(left, 0, Math.Min(Screen.Width, Width - left), Height), -left, 0);
            sheet.Add($"panel-{left / Screen.Width}", panel.Trimmed());
        }

        return canvas.Clips.Aggregate(sheet, (all, clip) => all.Add(clip));
    }

    /// <summary>Layers composed with the slowest at the back: a screen for each left edge of the camera, two to a row.</summary>
    public static Raster Preview(IEnumerable<LayerRecipe> layers, IReadOnlyList<int> cameras)
    {
        var sheets = layers.OrderBy(layer => layer.Scroll).AsParallel().AsOrdered()
            .Select(layer => (layer.Scroll, Sheet: layer.Draw())).ToList();
        var page = new Raster(Screen.Width * Math.Min(2, cameras.Count), Screen.Height * ((cameras.Count + 1) / 2));
        foreach (var (index, camera) in cameras.Index())
        {
            var screen = new Raster(Screen.Width, Screen.Height);
            foreach (var (scroll, sheet) in sheets)
            {
                var firstFrames = sheet.Clips.Select(clip => clip.Frames[0].Picture);
                foreach (var picture in sheet.Stills.Select(still => still.Picture).Concat(firstFrames))
                    screen.Draw(picture.Pixels, -picture.PivotX - (int)(camera * scroll), -picture.PivotY);
            }

            page.Draw(screen, index % 2 * Screen.Width, index / 2 * Screen.Height);
        }

        return cameras.Count == 1 ? page.Zoomed(2) : page;
    }
}
