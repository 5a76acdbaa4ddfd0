namespace ChordClash.Studio.Pixels;

public static class Inking
{
    public static readonly Colour Ink = 0x140C1C;

    /// <summary>A copy one pixel larger on every side, with a line of ink around its shape.</summary>
    public static Raster Framed(this Raster shape, Colour ink, bool corners = true) =>
        Raster.From(shape.Width + 2, shape.Height + 2, (x, y) =>
        {
            if (!shape[x - 1, y - 1].IsClear)
                return shape[x - 1, y - 1];
            for (int dy = -1; dy <= 1; dy++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    if ((corners || dx * dy == 0) && !shape[x - 1 + dx, y - 1 + dy].IsClear)
                        return ink;
                }
            }

            return Colour.Clear;
        });

    /// <summary>A copy that stands out from the page, with a solid side below and to the right of it.</summary>
    public static Raster Extruded(this Raster shape, int depth, Colour side) =>
        Raster.From(shape.Width + depth / 2, shape.Height + depth, (x, y) =>
            !shape[x, y].IsClear ? shape[x, y]
            : Enumerable.Range(1, depth).Any(step => !shape[x - step / 2, y - step].IsClear) ? side : Colour.Clear);
}
