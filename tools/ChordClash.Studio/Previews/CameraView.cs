using ChordClash.Studio.Scenery;

namespace ChordClash.Studio.Previews;

/// <summary>A place's layers composed with the slowest at the back: a screen for each left edge of the camera, two to a row.</summary>
public static class CameraView
{
    public static Raster Draw(IEnumerable<LayerRecipe> layers, IReadOnlyList<int> cameras)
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
                    screen.Put(picture, -(int)(camera * scroll), 0);
            }

            page.Draw(screen, index % 2 * Screen.Width, index / 2 * Screen.Height);
        }

        return cameras.Count == 1 ? page.Zoomed(2) : page;
    }
}
