/*
 * Gathers named pictures and clips, packs the pictures into one PNG and writes a JSON file that
 * tells where each lies. Of and Add merely collect; the layout is worked out in Save, which
 * numbers the pictures, has Pack place them, draws the page and writes both files. Clips refer to
 * pictures by number, so the order of the list made in Save must hold from the numbering to the
 * writing.
 */
using ChordClash.Engine;

namespace ChordClash.Studio.Baking;

/// <summary>Named pictures and clips that are packed into one PNG, with a JSON file beside it.</summary>
public sealed class Sheet
{
    private const int MaxSide = 4096;
    private const int ShelfWidth = 2048;
    private const int Gap = 1;

    private readonly List<(string Name, Picture Picture)> _stills = [];
    private readonly List<Clip> _clips = [];

    public IReadOnlyList<(string Name, Picture Picture)> Stills => _stills;

    public IReadOnlyList<Clip> Clips => _clips;

    public static Sheet Of(params IEnumerable<Clip> clips) => new Sheet().Add(clips);

    public static Sheet Of(IEnumerable<(string Name, Picture Picture)> stills)
    {
        var sheet = new Sheet();
        sheet._stills.AddRange(stills);
        return sheet;
    }

    public Sheet Add(string name, Picture picture)
    {
        _stills.Add((name, picture));
        return this;
    }

    public Sheet Add(params IEnumerable<Clip> clips)
    {
        _clips.AddRange(clips);
        return this;
    }

    /// <summary>Writes <paramref name="path"/>.png and .json. A clip's pictures are named CLIP-0, CLIP-1 and so on.</summary>
    public void Save(string path)
    {
        // A copy, because the clips' pictures are appended to it and the sheet itself should stay
        // as it was.
        var named = _stills.ToList();
        var clips = new List<ClipData>();
        foreach (var clip in _clips)
        {
            // With 2 stills and a first clip of 3 frames, that clip's frames get the numbers 2, 3
            // and 4, and the next clip starts at 5.
            int first = named.Count;
            named.AddRange(clip.Frames.Select((frame, i) => ($"{clip.Name}-{i}", frame.Picture)));
            var frames = clip.Frames.Select((frame, i) => new FrameData(first + i, frame.Ticks, frame.Mark));
            clips.Add(new ClipData(clip.Name, clip.Loop, [.. frames]));
        }

        var places = Pack(named.Select(entry => entry.Picture.Pixels));
        var page = new Raster(places.Max(place => place.X + place.Pixels.Width), places.Max(place => place.Y + place.Pixels.Height));
        if (page.Width > MaxSide || page.Height > MaxSide)
            throw new InvalidOperationException($"{path} needs {page.Width} x {page.Height} pixels; split it to fit {MaxSide}.");
        foreach (var (pixels, x, y) in places)
            page.Draw(pixels, x, y);

        page.SavePng(path + ".png");
        File.WriteAllText(path + ".json", new SheetData([.. named.Select(Describe)], clips).ToJson() + "\n");

        PictureData Describe((string Name, Picture Picture) entry)
        {
            var (pixels, pivotX, pivotY) = entry.Picture;
            // Looked up by pixels and not by reference, since Pack keeps just the first of
            // identical pictures. Each entry still has its own name and pivot.
            var place = places.First(place => place.Pixels.HasSamePixelsAs(pixels));
            return new PictureData(entry.Name, place.X, place.Y, pixels.Width, pixels.Height, pivotX, pivotY);
        }
    }

    /// <summary>Shelves, tallest first; identical pictures share one place.</summary>
    private static List<(Raster Pixels, int X, int Y)> Pack(IEnumerable<Raster> rasters)
    {
        var places = new List<(Raster Pixels, int X, int Y)>();
        int x = 0, y = 0, shelfHeight = 0;
        foreach (var raster in rasters.OrderByDescending(raster => raster.Height))
        {
            if (places.Any(place => place.Pixels.HasSamePixelsAs(raster)))
                continue;
            // At x = 2000 a picture 60 wide would end at 2060, past 2048, so it opens a new shelf.
            // The test for x > 0 lets one wider than a shelf stand at the start of its own,
            // without an empty shelf before it.
            if (x > 0 && x + raster.Width > ShelfWidth)
                (x, y, shelfHeight) = (0, y + shelfHeight + Gap, 0);
            places.Add((raster, x, y));
            x += raster.Width + Gap;
            shelfHeight = Math.Max(shelfHeight, raster.Height);
        }

        return places;
    }
}
