/*
 * Builds pixel masks from geometry, hand-drawn rows or rendered text, for a Canvas to fill and
 * shade. A method supplies bounds and a test in absolute coordinates, and the Shape constructor
 * runs that test once for each pixel within them. Others build on these: Ring subtracts discs,
 * Bolt scales a Polygon, Wire feeds a curve to Line, and SmallPrint goes through Text.
 */
using ChordClash.Studio.Lettering;

namespace ChordClash.Studio.Painting;

/// <summary>Makes shapes; meant for <c>using static</c>. Lists of numbers are x, y pairs.</summary>
public static class Shapes
{
    public static Shape Rect(int left, int top, int width, int height) => new(left, top, width, height, (_, _) => true);

    /// <summary>
    /// Measures from the pixel's centre to the nearest point of the rectangle shrunk by the radius.
    /// With radius 0 that distance is 0 everywhere inside, which leaves a plain rectangle.
    /// </summary>
    public static Shape Rounded(int left, int top, int width, int height, int radius) => new(left, top, width, height, (x, y) =>
        float.Hypot(
            x + 0.5f - Math.Min(Math.Max(x + 0.5f, left + radius), left + width - radius),
            y + 0.5f - Math.Min(Math.Max(y + 0.5f, top + radius), top + height - radius)) <= radius);

    /// <summary>
    /// The box is 2r + 1 wide, so the centre is a whole pixel. The extra 0.4 keeps radius 0 from
    /// dividing by zero and blunts the tips: at radius 3, (3, 1) gives 0.93 and is set.
    /// </summary>
    public static Shape Oval(int centreX, int centreY, int radiusX, int radiusY) =>
        new(centreX - radiusX, centreY - radiusY, radiusX * 2 + 1, radiusY * 2 + 1,
            (x, y) => float.Hypot((x - centreX) / (radiusX + 0.4f), (y - centreY) / (radiusY + 0.4f)) <= 1);

    public static Shape Disc(int centreX, int centreY, int radius) => Oval(centreX, centreY, radius, radius);

    /// <summary>
    /// A thickness above the radius gives the inner disc a negative size, which Shape clamps to
    /// empty, so the whole disc remains.
    /// </summary>
    public static Shape Ring(int centreX, int centreY, int radius, int thickness = 1) =>
        Disc(centreX, centreY, radius) - Disc(centreX, centreY, radius - thickness);

    /// <summary>
    /// Needs complete pairs: an odd count or an empty list throws. Corners lie on pixel edges, so 0
    /// to 4 covers four pixels, and testing at pixel centres keeps samples off whole-number upright
    /// and level edges.
    /// </summary>
    public static Shape Polygon(params int[] corners)
    {
        Vector2[] points = [.. corners.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
        Vector2 low = points.Aggregate(Vector2.Min), size = points.Aggregate(Vector2.Max) - low;
        return new((int)low.X, (int)low.Y, (int)size.X, (int)size.Y, (x, y) => Geometry.Encloses(points, new(x + 0.5f, y + 0.5f)));
    }

    /// <summary>A line through the points, drawn with a round pen.</summary>
    public static Shape Line(int thickness, params int[] through)
    {
        var pen = Rounded(-thickness / 2, -thickness / 2, thickness, thickness, thickness < 4 ? 0 : thickness / 2).Points.ToArray();
        var pixels = new HashSet<(int X, int Y)>();
        for (int i = 0; i + 3 < through.Length; i += 2)
        {
            int dx = through[i + 2] - through[i], dy = through[i + 3] - through[i + 1];
            // Stepping along the longer axis moves at most one pixel at a time, so the line has no
            // gaps; the minimum of 1 avoids dividing by zero when two points coincide.
            int steps = Math.Max(1, Math.Max(Math.Abs(dx), Math.Abs(dy)));
            for (int step = 0; step <= steps; step++)
            {
                int x = through[i] + (int)MathF.Round(dx * step / (float)steps);
                int y = through[i + 1] + (int)MathF.Round(dy * step / (float)steps);
                pixels.UnionWith(pen.Select(dot => (x + dot.X, y + dot.Y)));
            }
        }

        // Min throws on an empty set, so callers must pass at least two points and a positive
        // thickness.
        int left = pixels.Min(p => p.X), top = pixels.Min(p => p.Y);
        return new(left, top, pixels.Max(p => p.X) - left + 1, pixels.Max(p => p.Y) - top + 1, (x, y) => pixels.Contains((x, y)));
    }

    /// <summary>A cable that hangs from left to right.</summary>
    public static Shape Wire(int fromX, int fromY, int toX, int toY, int sag, int thickness = 1) =>
        Line(thickness, [.. Enumerable.Range(0, toX - fromX + 1).SelectMany(step =>
        {
            // 4t(1 - t) peaks at 1 halfway, so ends at 10 and 20 with a sag of 6 hang to 21 there.
            // toX must exceed fromX, since Line needs two points.
            float t = step / (float)(toX - fromX);
            return new[] { fromX + step, (int)MathF.Round(float.Lerp(fromY, toY, t) + sag * 4 * t * (1 - t)) };
        })]);

    /// <summary>
    /// The numbers are percentages of the box, x at even positions and y at odd ones.
    /// </summary>
    public static Shape Bolt(int left, int top, int width, int height) =>
        Polygon([.. new[] { 45, 0, 100, 0, 62, 36, 92, 36, 8, 100, 36, 54, 4, 54 }
            .Select((percent, i) => i % 2 == 0 ? left + percent * width / 100 : top + percent * height / 100)]);

    /// <summary>A small hand-drawn shape: anything but a space or a full stop is set.</summary>
    public static Shape Drawn(int left, int top, params string[] rows) =>
        new(left, top, rows.Max(row => row.Length), rows.Length,
            (x, y) => x - left < rows[y - top].Length && rows[y - top][x - left] is not (' ' or '.'));

    /// <summary>A line in the game's own lettering, the small cut unless another is given.</summary>
    public static Shape Text(string text, int centreX, int top, Font? font = null)
    {
        // The colour has no effect on the result, as Silhouette tests just for clear pixels.
        var pixels = (font ?? Font.Small).Render(text, 0xFFFFFF);
        return Silhouette(pixels, centreX - pixels.Width / 2, top);
    }

    public static Shape SmallPrint(string text, int centreX, int top) => Text(text, centreX, top, Font.Tiny);

    private static Shape Silhouette(Raster pixels, int left = 0, int top = 0) =>
        new(left, top, pixels.Width, pixels.Height, (x, y) => !pixels[x - left, y - top].IsClear);
}
