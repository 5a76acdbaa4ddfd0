/*
 * Paints the inside of a tunnel as layers that can move apart: Bore is the plain wall, Ribs a
 * looping strip of ribs and lamps, and Portal the mouth. Halo adds the lamplight that the ribs'
 * lamps throw on the wall, and shares the wall's brick courses and cable rows, so changes to those
 * concern both.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Train.TrainStyle;

namespace ChordClash.Studio.Scenery.Train;

/// <summary>The tunnel: a wall that speed has smeared into stripes, the lamps and ribs that flash along it, and its portal.</summary>
public static class Tunnel
{
    public const int BoreWidth = 8;
    public const int PortalWidth = 600;

    private const int RibSpacing = TileWidth / 2;
    private const int Course = 8;
    private const int Height = DeckBack + 4;

    private static readonly (int Row, int Gauge, Colour Colour)[] Cables =
        [(34, 7, Iron), (122, 3, 0x583440), (127, 2, 0x304858), (132, 3, Iron), (172, 9, Iron)];

    /// <summary>The same all along, so that it can be stretched to any length.</summary>
    public static void Bore(Canvas c)
    {
        // The tone never uses x, which is what lets the picture be stretched. The last term
        // darkens the wall away from row 100, by about 1.8 at the very top.
        c.Fill(0, 0, BoreWidth, Height, Paint.Toned(0x34324C, (_, y) =>
            (y % Course == 0 ? -1 : Noise.White(0, y / Course) * 0.6f + Noise.White(1, y) * 0.3f) - MathF.Abs(y - 100) / 55));
        foreach (var (y, gauge, colour) in Cables)
        {
            c.Shade(Rect(0, y + gauge, BoreWidth, 2), -2);
            c.Fill(0, y, BoreWidth, gauge, Texture.Pipe(colour, y, gauge));
        }
    }

    public static void Ribs(Canvas c)
    {
        for (int i = 0; i < LoopLength / RibSpacing; i++)
        {
            // Ribs stand in the middle of their spacing, at 144, 432 and so on. A halo reaches 140
            // to either side, so it stays clear of its neighbour and of the strip's ends.
            var bay = c.At(i * RibSpacing + RibSpacing / 2);
            Colour light = i == 5 ? 0x50E8A0 : i == 2 ? 0xFF5048 : 0xFFA848;
            if (i % 4 != 3)
                Halo(bay, light);
            bay.Fill(Rect(7, 0, 26, Height).Where((x, y) => x < 12 + Noise.White(i, y / 2) * 22), Ink.WithAlpha(0.45f));
            bay.Box(-8, 0, 16, Height, Texture.Plates(Iron, 16, 50), 0);
            bay.Box(-10, 119, 20, 19, Iron.Tone(0.5f), 0);
            bay.Box(-8, 150, 16, 18, Texture.Stripes(Hazard.Tone(-1.5f), Ink, 4, 1), 0);
            if (i % 4 == 3)
                continue;
            bay.Pool(0, 88, 30, 60, light, 0.9f);
            bay.Solid(Rounded(-15, 81, 30, 14, 5), Iron, 0);
            // The streak narrows as it trails off: in rows 87 and 88 it fades out at x = 98, in
            // the outer rows 85 and 90 already at x = 50.
            bay.Fill(Rect(0, 85, 110, 6), new Paint((x, y) => light.WithAlpha((110 - x - Math.Abs(y * 2 - 175) * 12) / 150f)));
            bay.Neon(Rounded(-11, 85, 22, 6, 3), light);
        }
    }

    /// <summary>A cutting that rises from the left to the mouth.</summary>
    public static void Portal(Canvas c)
    {
        // Without the noise the slope would reach the top at about x = 385, ahead of the brickwork
        // at 440 that is painted over it.
        var rock = Rect(0, 0, PortalWidth, Height).Where((x, y) => y > Height - x * 0.52f + Noise.Rough(x / 40f, y / 6f) * 40);
        c.Fill(rock, Paint.Toned(0x3C3450, (x, y) => Noise.Dither((Noise.Rough(x / 90f, y / 7f) - 0.5f) * 5, x, y, 0) * 0.6f));
        c.Fill(rock.Edge(-26, -3), 0x2C4048);
        c.Box(440, 0, 100, Height, Texture.Brick(0x584C64, 44, 16), 0);
        c.Box(520, 0, 36, Height, Texture.Brick(0x786878, 72, 22), 0);
        c.Fill(556, 0, PortalWidth - 556, Height, Ink);
    }

    /// <summary>Lamplight on brick; translucent, since the wall behind it does not move with it.</summary>
    private static void Halo(Canvas c, Colour light) => c.Fill(Oval(0, 92, 140, 92), new Paint((x, y) =>
    {
        // Each course shifts by 19, half of a brick's 38, so that the joints alternate.
        var (brick, along) = Texture.Cell(x + y / Course * 19, 38);
        float face = y % Course == 0 ? 0.35f : along < 5 ? 0.7f : 0.8f + Noise.White(brick, y / Course) * 0.4f;
        float reach = Math.Max(0, 1 - float.Hypot(x / 140f, (y - 92) / 92f));
        // Rows 122 to 136 hold the three middle cables and the last one's shadow, and take half
        // the light. Moving those entries in Cables means moving this range.
        return light.WithAlpha(Noise.Dither(reach * 6, x, y) * 0.085f * face * (y is >= 122 and < 137 ? 0.5f : 1));
    }));
}
