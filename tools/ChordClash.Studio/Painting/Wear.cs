/*
 * Ages what is on a canvas by shading, tinting or filling ragged shapes. Noise decides the edges
 * by position, while Crack and Litter seed their Random from their arguments, so a repeated call
 * leaves the same marks. Blot paints nothing itself and returns a shape for the caller to use.
 */
using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Painting;

/// <summary>What years do to a surface.</summary>
public static class Wear
{
    /// <summary>Rain streaks from the top of a wall and dirt splashed up its foot.</summary>
    public static void Grime(this Canvas c, Shape wall, float amount = 1)
    {
        // The limit depends on x alone, so each column is one unbroken streak. Noise of 0.7 on a
        // wall 100 high gives 0.3 * 100 * 0.8 = 24 rows; at 0.4 or less there is none.
        c.Shade(wall.Where((x, y) => y - wall.Top < (Noise.Rough(x / 6f, wall.Top) - 0.4f) * wall.Height * 0.8f * amount), -0.55f);
        c.Shade(wall.Where((x, y) => wall.Bottom - y < (Noise.Rough(x / 16f, y / 9f) * 30 + Noise.White(x, y) * 6) * amount), -0.7f);
    }

    public static void Rust(this Canvas c, Shape metal, float share = 0.3f)
    {
        // The second pass has a lower limit, 0.33 against 0.4 at the default share, so the heart
        // of each patch is tinted twice.
        foreach (float depth in (float[])[0, 0.07f])
            c.Tint(metal.Where((x, y) => Noise.Rough(x / 13f, y / 19f, 21) + Noise.White(x, y) * 0.07f < 0.25f + share * 0.5f - depth),
                0x6B3324, 0.4f);
    }

    /// <summary>A forking crack that wanders from one point to another.</summary>
    public static void Crack(this Canvas c, int fromX, int fromY, int toX, int toY)
    {
        var random = new Random(fromX * 31 + toY);
        // One piece for about every six pixels of length, and at least two.
        int joints = Math.Max(2, (int)float.Hypot(toX - fromX, toY - fromY) / 6);
        // The path holds x and y in turn. Next leaves out its upper bound, so joints stray by up
        // to 3 across and 2 down, the two ends included.
        int[] path = [.. Enumerable.Range(0, joints + 1).SelectMany(i =>
            new[] { fromX + (toX - fromX) * i / joints + random.Next(-3, 4), fromY + (toY - fromY) * i / joints + random.Next(-2, 3) })];
        var crack = Line(1, path);
        // Six numbers are three joints, so every third joint grows a side branch, starting from
        // the second.
        for (int i = 2; i < path.Length; i += 6)
            crack |= Line(1, path[i], path[i + 1], path[i] + random.Next(-9, 10), path[i + 1] + random.Next(-4, 5));
        c.Shade(crack, -1.6f);
        // A lit lower lip; the crack is taken out so that it stays dark.
        c.Shade(crack.Moved(0, 1) - crack, 0.5f);
    }

    /// <summary>A ragged oval, for stains, puddles and fallen plaster.</summary>
    public static Shape Blot(int centreX, int centreY, int radiusX, int radiusY) => Oval(centreX, centreY, radiusX, radiusY).Where((x, y) =>
        float.Hypot((x - centreX) / (float)radiusX, (y - centreY) / (float)radiusY)
            < 0.35f + Noise.Rough(x * 2.5f / radiusX, y * 2.5f / radiusY) * 0.8f);

    /// <summary>Scraps, leaves or gravel strewn over an area.</summary>
    public static void Litter(this Canvas c, Shape area, int count, params Colour[] colours)
    {
        var random = new Random(area.Left + area.Top * 7 + count);
        for (int i = 0; i < count; i++)
        {
            var scrap = Rect(random.Next(area.Left, area.Right), random.Next(area.Top, area.Bottom), random.Next(2, 5), random.Next(1, 3))
                .Slanted(1) & area;
            // The shadow goes down first so that the scrap covers it. Only the scrap is clipped to
            // the area.
            c.Shade(scrap.Moved(1, 1));
            c.Fill(scrap, colours[random.Next(colours.Length)]);
        }
    }
}
