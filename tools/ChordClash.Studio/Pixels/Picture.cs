namespace ChordClash.Studio.Pixels;

/// <summary>Pixels with a pivot: the point, from their top left corner, that sits on the position of whatever shows them.</summary>
public sealed record Picture(Raster Pixels, int PivotX, int PivotY)
{
    public static Picture Centred(Raster pixels) => new(pixels, pixels.Width / 2, pixels.Height / 2);

    public static Picture TopLeft(Raster pixels) => new(pixels, 0, 0);

    public Picture Mirrored() => new(Pixels.Mirrored(), Pixels.Width - PivotX, PivotY);

    /// <summary>Without its clear margins. The rules measure things by their pictures, so figures and props are trimmed.</summary>
    public Picture Trimmed()
    {
        int left = Pixels.Width, top = Pixels.Height, right = -1, bottom = -1;
        for (int y = 0; y < Pixels.Height; y++)
        {
            for (int x = 0; x < Pixels.Width; x++)
            {
                if (!Pixels[x, y].IsClear)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        return right < 0
            ? TopLeft(new Raster(1, 1))
            : new Picture(Pixels.Crop(left, top, right - left + 1, bottom - top + 1), PivotX - left, PivotY - top);
    }
}
