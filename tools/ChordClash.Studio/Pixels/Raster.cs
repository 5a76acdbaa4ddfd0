/*
 * Keeps pixels row by row in one array behind an indexer that checks bounds, so drawing may run
 * over any edge. Blend lays a colour over what is there, and Fill, Draw and Put go through it,
 * while setting the indexer replaces the pixel. Crop, Mirrored and Zoomed build new rasters
 * through From and leave this one alone. Comparing and saving read the array as raw bytes, so they
 * depend on Colour being exactly R, G, B and A in that order.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace ChordClash.Studio.Pixels;

/// <summary>A grid of art pixels, y downwards. Reading outside it gives clear, and writing outside it does nothing.</summary>
public sealed class Raster(int width, int height)
{
    private readonly Colour[] _pixels = new Colour[width * height];

    public int Width => width;

    public int Height => height;

    public Colour this[int x, int y]
    {
        get => Contains(x, y) ? _pixels[y * width + x] : Colour.Clear;
        set
        {
            if (Contains(x, y))
                _pixels[y * width + x] = value;
        }
    }

    /// <summary>
    /// A negative number cast to uint becomes huge, so one comparison checks both bounds.
    /// </summary>
    public bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    public void Blend(int x, int y, Colour colour)
    {
        if (!colour.IsClear)
            this[x, y] = colour.Over(this[x, y]);
    }

    public void Fill(int left, int top, int fillWidth, int fillHeight, Colour colour)
    {
        for (int y = top; y < top + fillHeight; y++)
            for (int x = left; x < left + fillWidth; x++)
                Blend(x, y, colour);
    }

    public void Draw(Raster source, int left, int top)
    {
        for (int y = 0; y < source.Height; y++)
            for (int x = 0; x < source.Width; x++)
                Blend(left + x, top + y, source[x, y]);
    }

    /// <summary>Lays down a picture, its pivot on the point.</summary>
    public void Put(Picture picture, int x, int y) => Draw(picture.Pixels, x - picture.PivotX, y - picture.PivotY);

    /// <summary>
    /// An area that reaches past the edge is padded with clear pixels.
    /// </summary>
    public Raster Crop(int left, int top, int cropWidth, int cropHeight) => From(cropWidth, cropHeight, (x, y) => this[left + x, top + y]);

    public Raster Mirrored() => From(width, height, (x, y) => this[width - 1 - x, y]);

    public Raster Zoomed(int factor) => From(width * factor, height * factor, (x, y) => this[x / factor, y / factor]);

    /// <summary>
    /// With equal widths, equal byte counts also mean equal heights. Clear pixels that differ in
    /// their hidden colour count as different.
    /// </summary>
    public bool HasSamePixelsAs(Raster other) =>
        width == other.Width && MemoryMarshal.AsBytes(_pixels.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(other._pixels.AsSpan()));

    /// <summary>
    /// Calls the shade once for each pixel, row by row from the top left.
    /// </summary>
    public static Raster From(int width, int height, Func<int, int, Colour> shade)
    {
        var raster = new Raster(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                raster[x, y] = shade(x, y);
        return raster;
    }

    public void SavePng(string file)
    {
        // The full path is taken first so that a bare file name also yields a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        // Unpremul matches Colour's straight alpha, and Rgba8888 its byte order.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(_pixels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
