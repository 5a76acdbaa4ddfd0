/*
 * Paints plants and clouds from many small random shapes, and builds hills as a single Shape that
 * the caller fills. Foliage, Grass and Cloud each seed their own Random from their position
 * arguments, so a repeated call gives the same picture, while moving an item also reshuffles its
 * detail. Tree draws a trunk and then layers four calls to Foliage, which takes its clumps and
 * leaves from InDisc. Any draw added to or removed from a generator changes whatever is drawn
 * after it.
 */
using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Scenery;

/// <summary>Leaves, grass, hills and clouds. Ramps have five colours, dark to light.</summary>
public static class Nature
{
    private static readonly Shape[] Leaves =
    [
        Drawn(-2, -1, ".##.", "####", ".#.."), Drawn(-1, -1, "##.", "###", ".##"),
        Drawn(-2, -1, "..##", "###.", "##.."), Drawn(-1, 0, "###", ".#."),
    ];

    /// <summary>A crown of leaves built from clumps, each lit on its upper left.</summary>
    public static void Foliage(this Canvas c, int centreX, int centreY, int radiusX, int radiusY, Ramp ramp, int clump = 12)
    {
        var random = new Random(centreX * 13 + centreY + radiusX);
        c.Fill(Oval(centreX, centreY, Math.Max(1, radiusX - clump / 2), Math.Max(1, radiusY - clump / 2)), ramp[0]);
        // The count grows with the crown's area measured in clumps. Radii of 40 and 20 with a
        // clump of 12 give 3 + 2400 / 144 = 19.
        var clumps = Enumerable.Range(0, 3 + radiusX * radiusY * 3 / (clump * clump)).Select(_ => InDisc(random));
        // Lower clumps are painted first, so the lit top of each overlaps the shaded foot of the
        // one above it less than it is overlapped itself.
        foreach (var place in clumps.OrderByDescending(place => place.Y).ToList())
        {
            int x = centreX + (int)(place.X * (radiusX - clump / 2)), y = centreY + (int)(place.Y * (radiusY - clump / 2));
            c.Fill(Oval(x, y + 2, clump - 2, clump * 2 / 3), ramp[0]);
            for (int i = 0; i < clump * clump * 2 / 3; i++)
            {
                var spot = InDisc(random);
                // Up and left are negative, so they raise the light, both within the clump and
                // across the crown. A leaf at (-0.5, -0.5) in a central clump scores 3.1 to 3.7
                // and takes ramp[3]; slightly negative scores are cast to 0.
                float light = 2 - spot.Y * 1.5f - spot.X * 0.7f - place.Y * 0.7f - place.X * 0.5f + random.NextSingle() * 0.6f;
                c.At(x + (int)(spot.X * clump), y + (int)(spot.Y * clump * 0.75f))
                    .Fill(Leaves[random.Next(Leaves.Length)], ramp[(int)light]);
            }
        }
    }

    public static void Tree(this Canvas c, int x, int foot, int height, int spread, Colour bark, Ramp leaves)
    {
        // Proportions come from the height: 240 puts the fork 96 above the foot, the crown 180
        // above it, and makes the girth 10.
        int fork = foot - height * 2 / 5, crown = foot - height * 3 / 4, girth = Math.Max(2, height / 24);
        var wood = Polygon(x - girth * 2, foot, x - girth, foot - girth * 2, x - girth + 2, fork, x + girth, fork,
                x + girth, foot - girth * 2, x + girth * 2, foot)
            | Line(girth + 1, x - 1, fork + 4, x - spread / 4, fork - height / 8, x - spread / 2, crown)
            | Line(girth + 1, x + 2, fork + 4, x + spread / 5, fork - height / 7, x + spread / 2, crown);
        c.Bulge(wood, Paint.Toned(bark, (u, v) => Noise.Smooth(u * 0.7f, v / 9f) > 0.6f ? -1.1f : 0), 3);
        // The dark inner leaves go first, then the two side crowns, and the widest crown last,
        // over the branch tips.
        c.Foliage(x, crown + height / 10, spread / 2, height / 8, new Ramp(leaves[0], leaves[0], leaves[1]));
        c.Foliage(x + spread / 2, crown + height / 14, spread / 2, height / 6, leaves);
        c.Foliage(x - spread / 2, crown + height / 20, spread / 2, height / 6, leaves);
        c.Foliage(x, crown - height / 12, spread * 3 / 4, height / 5, leaves);
    }

    /// <summary>Tufts of grass or weeds along a row.</summary>
    public static void Grass(this Canvas c, int left, int foot, int width, int height, Ramp ramp)
    {
        var random = new Random(left + foot);
        for (int x = left; x < left + width; x++)
        {
            // Smooth noise varies slowly along x and gathers blades into tufts, while the random
            // factor, 0.4 to 1.4, roughens them. Blades of 1 or less are skipped and leave gaps.
            int tall = (int)(height * Noise.Smooth(x / 7f, foot) * (0.4f + random.NextSingle()));
            if (tall > 1)
                c.Fill(Line(1, x, foot, x, foot - tall / 2, x + random.Next(-2, 3), foot - tall), ramp[random.Next(4)]);
        }
    }

    /// <summary>Hills or a line of trees: everything from a wandering crest down to <paramref name="foot"/>.</summary>
    public static Shape Ridge(int left, int width, int crest, int swing, int foot, float wavelength) =>
        new(left, crest - swing, width, foot - crest + swing, (x, y) =>
            y > crest + (Noise.Rough(x / wavelength, crest) - 0.5f) * 2 * swing);

    /// <summary>A long cloud, puffed on top and lit from beneath.</summary>
    public static void Cloud(this Canvas c, int centreX, int centreY, int length, int height, Ramp ramp)
    {
        var random = new Random(centreX + centreY * 17);
        for (int tier = 0; tier < 3; tier++)
        {
            // The middle tier is the longest: a length of 100 gives it a half-width of 50, against
            // 30 for the others.
            int span = length * (tier == 1 ? 10 : 6) / 20;
            int x = centreX + random.Next(-length / 5, length / 5), y = centreY + (tier - 1) * height / 3;
            var bank = Oval(x, y, span, 1);
            for (int i = 0; i < span / 3; i++)
            {
                float along = random.NextSingle() * 1.7f - 0.85f;
                // Puffs shrink towards the ends of the bank. With a height of 20, one in the
                // middle is at most 10 and one at 0.85 at most 2.
                int puff = 1 + (int)((1 - MathF.Abs(along)) * height * random.NextSingle() / 2);
                bank |= Oval(x + (int)(along * span), y - puff / 2 + random.Next(-1, 3), puff * 2 + random.Next(3, 12), puff);
            }

            c.Fill(bank, ramp[0]);
            // Each lighter tone covers a thinner band along the lower edge: for a height of 44 the
            // depths are 16, 9, 4 and 1. The top tier stays one tone darker.
            for (int tone = 1; tone < 5; tone++)
                c.Fill(bank.Edge(-(5 - tone), Math.Max(1, height * (5 - tone) * (5 - tone) / 44)), ramp[tone - (tier == 0 ? 1 : 0)]);
        }
    }

    private static Vector2 InDisc(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // The square root spreads points evenly over the disc; a plain random radius would crowd
        // them at the centre.
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }
}
