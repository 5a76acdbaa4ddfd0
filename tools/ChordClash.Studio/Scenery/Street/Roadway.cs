/*
 * Paints the ground of the street in two passes that frame the work of the buildings. Lay goes
 * first and puts down pavement, kerb and road, then wear and litter, and last the manholes,
 * drains, patches and road markings. CatchTheSun has to wait until the buildings stand, because it
 * changes the pixels that are already there. The small helpers draw around a shifted origin or
 * within a shape that Lay passes in.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Street.StreetStyle;

namespace ChordClash.Studio.Scenery.Street;

/// <summary>The pavement and the road. Fighters walk all over it, so its marks are flat and low in contrast.</summary>
public static class Roadway
{
    private const int KerbHeight = 6;
    private const int CentreLine = 318;
    /// <summary>
    /// The share of Ink mixed into the fronts at full strength. It grows with the row: none at the
    /// top, 0.08 at row 40 and the full 0.16 from row 80 down.
    /// </summary>
    private const float FrontsShade = 0.16f;
    private const int Bottom = Screen.Height;

    private static readonly Colour Tar = 0x3B344C;
    private static readonly Colour RoadPaint = 0x9A8C98;

    public static void Lay(Canvas c)
    {
        c.Fill(0, Foot, Length, Kerb - Foot, Texture.Slabs(0x5E506C, Foot, 62, 12));
        c.Fill(0, Kerb, Length, Bottom - Kerb, Texture.Asphalt(Tar));
        // The kerb stones overpaint the last five rows of the pavement and the kerb's face the
        // first six of the road, so both must follow the two large fills.
        c.Fill(0, Kerb - 5, Length, 5, Texture.Slabs(0x786A82, Kerb - 5, 84));
        c.Fill(0, Kerb, Length, KerbHeight, Texture.Brick(0x4C415E, 84, 41));
        c.Shade(Rect(0, Kerb - 1, Length, 1).Worn(0.3f), 1);
        c.Fade(Rect(0, Kerb + KerbHeight, Length, 9), -1.4f, 0);
        c.Fade(Rect(0, Foot, Length, 8), -1.4f, 0);
        c.Fade(Rect(0, Bottom - 34, Length, 34), 0, -0.9f);

        var random = new Random(3);
        for (int x = 30; x < Length; x += 170)
            c.Tint(Rect(x, CentreLine, 84, 4).Slanted(-0.9f).Worn(0.3f), 0xB89458, 0.55f);
        // The step is drawn after the body has made its own draws, so adding or removing one moves
        // every later group of marks. The cracks in the pavement end at Foot + 41 at the lowest,
        // short of the kerb stones.
        for (int x = 60; x < Length; x += random.Next(110, 260))
        {
            int y = random.Next(266, 345);
            c.Crack(x, y, x + random.Next(30, 80), y + random.Next(-10, 14));
            c.Crack(x + 70, Foot + random.Next(6, 20), x + random.Next(40, 100), Foot + random.Next(24, 42));
            c.Shade(Wear.Blot(x + 110, random.Next(270, 345), random.Next(12, 34), random.Next(3, 7)), -0.55f);
            c.Litter(Rect(x, Kerb + KerbHeight, 70, 6), random.Next(3, 12), 0x7C4C40, 0x8C6444, 0x5C3C40, 0x7C7088);
            c.Litter(Rect(x - 50, Foot + 2, 120, 30), 4, 0x7C4C40, 0x8C6444);
        }

        foreach (var (x, y) in new[] { (430, 290), (1560, 338), (2660, 284), (3900, 296), (4930, 336), (6100, 290) })
            Manhole(c.At(x, y));
        foreach (int x in (int[])[150, 1130, 1980, 3090, 3700, 4260, 5160, 5950])
            Drain(c.At(x, Kerb));
        foreach (var (x, y, width) in new[] { (880, 272, 110), (1840, 284, 70), (3020, 328, 130), (4520, 270, 90) })
            Patch(c, Rect(x, y, width, 22).Slanted(-0.9f));
        // The bars of the crossing get deeper towards the viewer, each followed by a gap of its
        // own depth: 9 rows at 260, 10 at 278, 11 at 298. Their left edge moves 9 pixels for every
        // 10 rows, the same ratio as the slant, which keeps them in one line.
        for (int y = 260, depth = 9; y < Bottom; y += depth * 2, depth++)
            c.Tint(Rect(3260 - (y - 260) * 9 / 10, y, 150, depth).Slanted(-0.9f).Worn(0.33f), RoadPaint, 0.3f);
        c.Tint(SignWriter.Letters("BUS STOP", 2290, 272, 22, 4, 1.25f, 8).Slanted(-0.9f).Worn(0.25f), 0xB89458, 0.4f);
    }

    /// <summary>Last of all: the sun comes through every gap in what has been built.</summary>
    public static void CatchTheSun(Canvas c)
    {
        // The fronts are held back a little, since fighters at the wall stand right against them.
        c.Change(Rect(0, 0, Length, Foot), (_, y, colour) =>
            Colour.Mix(colour, Ink with { A = colour.A }, FrontsShade * Math.Min(1, y / 80f)));
        c.Backlight(Rect(0, Foot, Length, Bottom - Foot), Sun, 0.46f, 1.15f, 0.72f);
        c.Rim(Rect(1, 1, Length, Foot), 0xFFA860, 0.62f);
    }

    private static void Manhole(Canvas c)
    {
        // Each oval covers the middle of the one before and leaves a ring of it, so they must run
        // from large to small.
        c.Fill(Oval(0, 0, 30, 10), Tar.Tone(0.5f));
        c.Fill(Oval(0, 0, 27, 8), Tar.Tone(-2));
        c.Fill(Oval(0, 0, 25, 7), Texture.Tiles(0x4A3E52, 5, 3));
        c.Shade(Oval(0, 0, 9, 3).Edge(0, 1) | Oval(0, 0, 9, 3).Edge(0, -1), -1.5f);
    }

    /// <summary>
    /// The origin is the kerb line: the dark slot fits into rows 1 to 5 of the kerb's face, and the
    /// grate begins on the road just past it.
    /// </summary>
    private static void Drain(Canvas c)
    {
        c.Fill(0, 1, 40, 5, Ink);
        c.Solid(Rect(0, 7, 40, 7).Slanted(-0.9f), Texture.Stripes(Iron.Tone(1), Ink, 2, 0.9f), 0);
    }

    private static void Patch(Canvas c, Shape patch)
    {
        c.Shade(patch, -0.4f);
        c.Shade((patch.Grown() - patch).Worn(0.3f), -1.1f);
    }
}
