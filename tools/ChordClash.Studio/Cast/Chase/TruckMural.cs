/*
 * Paints the flat picture that Truck.Trailer reads pixel by pixel as the colour of the trailer's
 * side. Draw works from back to front: night sky, fire, panel seams, lettering, then the skull,
 * which hides the root of the flames.
 */
using ChordClash.Studio.Scenery;
using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Cast;

/// <summary>The airbrushed side of the truck's trailer: a crowned skull trailing fire.</summary>
public static class TruckMural
{
    /// <summary>
    /// These match the trailer's side of 186 by 86 less its border, so a change to either needs the
    /// other.
    /// </summary>
    private const int Width = 178, Height = 79;

    private static readonly Colour Ink = 0x140C1C, Bone = 0xD8D0C0, Gold = 0xE8B030;

    public static Raster Draw()
    {
        var c = new Canvas(Width, Height);
        var panel = Rect(0, 0, Width, Height);
        c.Fill(panel, new Ramp(0x1C1430, 0x281A44, 0x382058, 0x4C2468).Down(0, Height));
        // The widest, darkest flame goes first and hotter, shorter ones cover it. Where Tongue
        // gives 86, red reaches back to x 56 and yellow to about 113.
        foreach (var (colour, reach) in (ReadOnlySpan<(Colour, float)>)[(0x8C1830, 1), (0xD83828, 0.8f), (0xF88428, 0.56f),
            (0xFFD048, 0.34f)])
            c.Fill(panel.Where((x, y) => x < 142 && 142 - x < reach * Tongue(y + 3 * MathF.Sin(x / 9f))), colour);
        for (int x = 14; x < Width; x += 30)
        {
            c.Shade(Rect(x, 0, 1, Height), -1);
            c.Shade(Rect(x + 2, 0, 1, Height).Where((_, y) => y % 6 == 2), 1.5f);
        }

        Title(c, SignWriter.Letters("B.B.", 46, 9, 24, 5, 0.75f, 1), Gold);
        Title(c, SignWriter.Letters("ROADKILL", 58, 42, 17, 3, 0.62f, 2), 0xE8E4F0);
        Title(c, Text("NO BRAKES", 58, 66), Gold);
        Skull(c.At(144, 42));
        return c.Pixels;
    }

    /// <summary>
    /// Length varies from 86 to 170 in the middle row, 42, and shrinks to nothing 40 rows away;
    /// beyond that it is negative and paints nothing.
    /// </summary>
    private static float Tongue(float y) => (86 + 84 * MathF.Abs(Figures.Cloth.Band(y, 13) - 0.5f) * 2) * (1 - MathF.Pow((y - 42) / 40, 2));

    private static void Title(Canvas c, Shape letters, Colour colour)
    {
        // The ink makes an outline and a shadow down to the right, so it must lie under the
        // letters.
        c.Fill(letters.Grown(2) | letters.Grown().Moved(1, 2), Ink);
        c.Emboss(letters, colour);
    }

    private static void Skull(Canvas c)
    {
        // The jaw and the dark mouth come before the cranium, which overlaps them; the teeth and
        // crown go on top.
        c.Bulge(Polygon(-17, 14, 17, 14, 13, 31, 6, 34, -6, 34, -13, 31), Bone.Tone(-0.6f), 2);
        c.Fill(-13, 16, 27, 11, Ink);
        c.Bulge(Oval(0, -5, 24, 20) | Polygon(-25, 0, 26, 0, 23, 11, 15, 14, 14, 19, -13, 19, -14, 14, -22, 11), Bone);
        foreach (int side in (int[])[-1, 1])
        {
            c.Fill(Polygon(side * 3, -1, side * 20, -10, side * 20, 1, side * 15, 6, side * 6, 5), Ink);
            c.Fill(Oval(side * 12, 0, 3, 2), 0xFF3030);
            c.Fill(side * 12, -1, 1, 2, 0xFFF4B0);
        }

        c.Fill(Polygon(0, 5, 5, 13, -4, 13) | Line(1, -8, -18, -5, -13, -8, -10), Ink);
        for (int x = -12; x < 12; x += 5)
        {
            c.Fill(Polygon(x, 16, x + 5, 16, x + 4, 22, x + 1, 22), x == 3 ? Gold : 0xFFF8EC);
            c.Fill(x + 1, 25, 3, 3, 0xFFF8EC);
            c.Fill(x, 15, 1, 5, Bone.Tone(-3));
        }

        c.Solid(Polygon(-19, -18, -24, -36, -11, -27, 0, -40, 11, -27, 25, -36, 20, -18), Gold);
        c.Fill(Disc(0, -24, 2) | Disc(-13, -22, 1) | Disc(13, -22, 1), 0xD82038);
    }
}
