/*
 * Builds a bricked-up tunnel in two parts that share the Mouth shape and an origin at its middle.
 * Setting paints the open tunnel, its stone surround and the warning signs into the hall. Draw
 * makes the sheet that goes over it: the intact infill, the infill bursting, and a cloud of dust.
 * Burst begins from the same Infill painting and erases a hole in it, so the tunnel behind shows
 * through. Moving Mouth therefore moves the tunnel and the brickwork together, but not the cracks,
 * signs and hole limits, which have coordinates of their own.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>A service tunnel that was bricked up in a hurry. Everything is measured from the middle of its mouth.</summary>
public static class CrackedWall
{
    private const int Width = 300;
    private const int Height = 240;
    /// <summary>
    /// The slowest brick takes 10 frames to land and is sampled half a frame late, so frame 10, the
    /// eleventh, is the first in which all are down.
    /// </summary>
    private const int BurstFrames = 11;
    private const int DustFrames = 16;

    private static readonly Colour Brick = 0x744C50;
    private static readonly Colour Dust = 0x8C8494;
    private static readonly Shape Mouth = Fittings.Arch(-58, 54, 116, Foot - 54, 30);

    /// <summary>The tunnel itself, which belongs to the hall.</summary>
    public static void Setting(Canvas c)
    {
        c.Fill(Mouth, Texture.Brick(0x302C44));
        // The two smaller arches and the widening floor give the tunnel its depth, and clipping to
        // Mouth keeps the glow off the hall's wall.
        c.Within(Mouth, inside =>
        {
            inside.Fill(Fittings.Arch(-34, 84, 68, 90, 20), Texture.Brick(0x201C34, 9, 4));
            inside.Fill(Fittings.Arch(-18, 104, 36, 60, 12), Ink);
            inside.Fill(Polygon(-18, 162, 18, 162, 58, Foot, -58, Foot), Texture.Concrete(0x2C2C40));
            foreach (int y in (int[])[0, 12])
                inside.Solid(Line(3, 58, 96 + y * 2, 20, 120 + y), 0x584048);
            inside.Pool(0, 100, 56, 70, 0xFF5030, 0.7f);
            inside.Neon(Disc(0, 92, 2), 0xFF6040);
        });
        Fittings.Surround(c, Mouth, Stone.Tone(-0.5f));
        foreach (var (x, y, toX, toY) in (ReadOnlySpan<(int, int, int, int)>)[(-64, 84, -112, 58), (66, 100, 128, 70), (66, 160, 110, 176)])
        {
            c.Crack(x, y, toX, toY);
            c.Crack(x, y, toX, toY);
        }

        c.Crack(-10, Foot + 2, -60, Foot + 40);
        c.Solid(Polygon(112, 92, 132, 126, 92, 126), Amber.Tone(-0.8f));
        c.Fill(Letters("!", 112, 104, 18, 3), Ink);
        c.Sign(Rect(88, 129, 48, 11), "UNSAFE", Chalk.Tone(-1), Ink);
        Fittings.Cone(c.At(-88, Foot + 5));
        Fittings.Cone(c.At(92, Foot + 6));
    }

    /// <summary>
    /// The burst runs 10 frames of 5 and holds its last for 60, 110 in all; the dust runs 16 frames
    /// of 6, which is 96.
    /// </summary>
    public static Sheet Draw() => new Sheet()
        .Add(new Clip("stand", Loop: true, [new Frame(Cel(Infill), 60)]))
        .Add(new Clip("broken", Loop: false,
            [.. Enumerable.Range(0, BurstFrames).Select(i => new Frame(Cel(c => Burst(c, i)), i < BurstFrames - 1 ? 5 : 60))]))
        .Add(new Clip("dust", Loop: false, [.. Enumerable.Range(0, DustFrames).Select(i => new Frame(Cel(c => Billow(c, i)), 6))]));

    /// <summary>
    /// Moves the origin to column 150 and gives the picture its pivot at (150, Foot), so x = 0 in
    /// every cel is the same line as the middle of the mouth in Setting.
    /// </summary>
    private static Picture Cel(Action<Canvas> paint) =>
        new Picture(new Canvas(Width, Height).At(Width / 2).Painted(paint).Pixels, Width / 2, Foot).Trimmed();

    private static void Infill(Canvas c)
    {
        c.Fill(Mouth, Texture.Brick(Brick, 18, 8));
        c.Fill(Wear.Blot(-30, 160, 40, 34) & Mouth | Wear.Blot(34, 80, 34, 22) & Mouth, Texture.Concrete(Stone));
        c.Grime(Mouth);
        c.Tint((Letters("KEEP", 0, 88, 17, 3, 0.8f, 2) | Letters("OUT", 0, 109, 17, 3, 0.8f, 2)).Worn(0.15f), Chalk, 0.7f);
        // Both side branches start on corners of the main crack, (8, 132) and (0, 112), and the
        // orange glint below passes through the same two points. Move them together.
        var split = Line(2, 8, 56, 2, 74, 12, 90, 0, 112, 8, 132, -6, 150, 2, 172, -4, Foot - 1)
            | Line(1, 8, 132, 26, 138, 34, 154, 54, 160) | Line(1, 0, 112, -22, 120, -34, 110, -54, 116);
        // The light edge lies one pixel right and down and goes first, so that the dark crack
        // covers all but its rim.
        c.Shade(split.Moved(1, 1), 1.2f);
        c.Fill(split, Ink);
        c.Fill(Line(1, 2, 108, 0, 112, 8, 132, 3, 138), 0xD86038);
        c.Fill(Line(6, -58, 142, 57, 170) & Mouth, Hazard);
        c.Recess(Mouth, 3);
    }

    private static void Burst(Canvas c, int frame)
    {
        Infill(c);

        // Whole bricks go, so the hole has a stepped edge.
        float reach = frame == 0 ? 0.55f : 1;
        var hole = Mouth.Where((x, y) =>
        {
            // Finds the middle of the 18 by 8 brick that holds this pixel, using the bond of
            // Infill's texture, and tests that instead of the pixel. Below y = 112 only the
            // sideways distance counts, so the hole has upright sides; above, it closes in as an
            // arch. In row 15 the brick centred on 0 goes in frame 0, the one on 36 scores at
            // least 0.72 and waits for frame 1, and the one on 54 scores 1.08 and stays.
            int row = y / 8, middle = Texture.Cell(x + row * 9, 18).Index * 18 + 9 - row * 9;
            return float.Hypot(middle / 50f, Math.Min(0, row * 8 - 112) / 58f) + Noise.White(middle, row) * 0.2f < reach + 0.05f;
        });
        // Shading a slightly larger shape and then erasing the hole leaves a dark rim two pixels
        // wide. Both steps come before the debris, which would otherwise be cut away too.
        c.Shade(hole.Grown(2), -1.5f);
        c.Erase(hole);
        // The same seed in every frame gives each brick the same start, landing place and speed,
        // so only frame moves it. An extra or reordered call to Next changes the paths of the
        // bricks after it.
        var random = new Random(4);
        for (int i = 0; i < 46; i++)
        {
            int fromX = random.Next(-44, 45), fromY = random.Next(70, 180), floor = Foot + random.Next(-2, 14), size = random.Next(6, 15);
            float time = Math.Min(1, (frame + 0.5f) / random.Next(5, 11)), toX = fromX * 1.2f + Math.Sign(fromX) * random.Next(10, 56);
            // The fall speeds up with time squared, and the second term adds a hop that peaks at
            // 17.5 pixels halfway and is zero on landing. Bricks tumble through three slants in
            // flight, then keep one that depends on i.
            int x = (int)float.Lerp(fromX, toX, time), y = (int)(float.Lerp(fromY, floor, time * time) - 70 * time * (1 - time));
            c.Solid(Rect(x - size / 2, y - 5, size, 3 + size / 4).Slanted(time < 1 ? (i + frame) % 3 - 1 : i % 3 * 0.4f - 0.4f),
                (i % 4 == 0 ? Stone : Brick).Tone(i % 3 * 0.5f - 0.3f), 1);
        }
    }

    private static void Billow(Canvas c, int frame)
    {
        // Reseeded for each frame, so the 22 puffs keep their identity. The square root makes them
        // rush out and then slow: spread is 0.17 at first and about 1.01 at the end.
        var random = new Random(9);
        float age = frame / (DustFrames - 1f), spread = MathF.Sqrt(age + 0.03f);
        for (int i = 0; i < 22; i++)
        {
            int x = (int)(random.Next(-96, 97) * spread), y = (int)(float.Lerp(140, random.Next(110, 212), spread) - age * 16);
            int size = (int)(random.Next(12, 24) * (0.5f + spread * 0.7f));
            var puff = Disc(x, y, size * 2 / 3);
            for (int lobe = 0; lobe < 6; lobe++)
                puff |= Disc(x + random.Next(-9, 10) * size / 10, y + random.Next(-6, 7) * size / 10, size * random.Next(3, 6) / 10);
            // The base level drops from 1.1 to -0.5 over the clip, so holes open first where the
            // smooth noise is low.
            var left = puff.Where((u, v) => Noise.Dither(1.1f - age * 1.6f + Noise.Smooth(u / 11f, v / 11f) * 0.7f, u, v, 0.6f) > 0);
            // Compares the puff with itself shifted: pixels near the lower right edge go dark,
            // those near the upper left go light. It tests the whole puff, so dissolving holes get
            // no rims.
            c.Fill(left, Paint.Toned(Dust, (u, v) => !puff[u + 4, v + 5] ? -1.2f : puff[u - 3, v - 4] ? 0 : 0.8f));
        }
    }
}
