/*
 * Paints the two farthest layers of the highway, back to front, straight onto the canvas that each
 * is given. Sky fills one screen and lays stars, moon, clouds and water in turn, each over the
 * last. Skyline paints a strip that repeats, so its towers and reflections end within Width. It
 * calls Towers twice, with Crown between, so that the nearer row hides the feet of the farther one
 * and of the crowned tower.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Highway.HighwayStyle;

namespace ChordClash.Studio.Scenery.Highway;

/// <summary>The night sky, and the towers of the city across the water.</summary>
public static class Bay
{
    public const int Width = 1280;

    private const int MoonX = 468, MoonY = 66;

    private static readonly Ramp Night =
        new(0x0A0C26, 0x0E1232, 0x141840, 0x1C1E50, 0x282460, 0x382A6E, 0x50307A, 0x6C3884, 0x8C408A, 0xB04C8C);

    public static void Sky(Canvas c)
    {
        // The power of 1.5 holds the dark high up and hurries the glow towards the shore, and the
        // exponential adds a halo of up to 0.5 that dies away from the moon. The noise is
        // stretched sideways, 120 columns to 2.5 rows, which makes faint bands of haze.
        c.Fill(0, 0, Screen.Width, RoadTop, new Paint((x, y) => Night.At(
            MathF.Pow(y / (float)Shore, 1.5f) * 0.95f + 0.5f * MathF.Exp(-float.Hypot(x - MoonX, y - MoonY) / 46f)
            + (Noise.Smooth(x / 120f, y / 2.5f) - 0.5f) * 0.06f, x, y, 0.6f)));
        // Stars thin out downwards: the limit is 0.006 on the top row and would reach zero at row
        // 84, just below this rectangle. They go on before the moon, which covers those behind it.
        c.Fill(Rect(0, 0, Screen.Width, 80).Where((x, y) => Noise.White(x, y) < 0.006f - y / 14000f),
            Paint.Toned(0x9898D0, (x, _) => x % 4 - 1.5f));
        var moon = Disc(MoonX, MoonY, 27);
        c.Fill(moon, Paint.Toned(0xE8E0D0, (x, y) =>
            Noise.Rough(x / 11f, y / 9f, 4) switch { > 0.62f => -0.8f, > 0.52f => -0.4f, _ => 0 }));
        c.Shade(moon.Edge(-4, 3), -0.5f);
        Ramp cloud = new(0x1C1C4C, 0x28245C, 0x3C3070, 0x5C4888, 0x9884B0);
        c.Cloud(520, 82, 190, 6, cloud);
        c.Cloud(390, 52, 150, 5, cloud);
        c.Cloud(110, 44, 240, 8, cloud);
        // The water is the sky's ramp turned over: 0.5 at the shore, falling by 0.02 a row. It
        // also paints over the sky that was filled below the shore.
        c.Fill(0, Shore, Screen.Width, RoadTop - Shore, new Paint((x, y) =>
            Night.At(0.5f - (y - Shore) / 50f + (Noise.Smooth(x / 16f, y) - 0.5f) * 0.3f, x, y, 0)));
        // The moon's reflection frays at its sides, as the noise must pass 0.45 in the middle but
        // nearly 1 at 30 columns out.
        c.Fill(Rect(MoonX - 30, Shore, 60, 24).Where((x, y) => Noise.Smooth(x / 6f, y) > 0.45f + Math.Abs(x - MoonX) / 55f), 0xB8A8C0);
    }

    public static void Skyline(Canvas c)
    {
        foreach (var (x, lean) in (ReadOnlySpan<(int, int)>)[(200, -70), (230, 50), (900, 60), (1010, -40)])
        {
            var searchlight = Polygon(x, Shore, x + lean - 11, 0, x + lean + 11, 0, x + 2, Shore);
            // The division is between whole numbers, so the beam fades in steps of 14 rows, from
            // 0.315 just above the shore to nothing on the top four rows.
            c.Fill(searchlight, new Paint((_, y) => Colour.Mix(Cyan, 0xC0B0FF, 0.7f).WithAlpha((y + 10) / 14 * 0.035f)));
        }

        Towers(c, 0x503880, 0x80589C, 62, 1);
        Crown(c, 300);
        c.Fill(Polygon(742, Shore, 748, 56, 750, 20, 752, 56, 758, Shore) | Oval(750, 58, 11, 4) | Oval(750, 47, 5, 2), 0x34286C);
        c.Fill(Rect(741, 58, 19, 1).Where((x, _) => x % 2 == 0), Cyan);
        Towers(c, 0x342A6C, 0xD0A078, 50, 2);
        c.Fill(Rect(0, Shore - 2, Width, 3), 0x1C1A48);
        c.Fill(Rect(0, Shore - 2, Width, 1).Where((x, y) => Noise.White(x, y) < 0.2f), Sodium);
        // Each tower light drops a broken reflection of 0 to 16 rows, on even rows only. The last
        // begins at column 1266 and is 5 wide, so none crosses the seam at 1280.
        for (int x = 6; x < Width - 8; x += 7)
        {
            Colour lamp = Noise.White(x, 5) switch { < 0.15f => Pink, < 0.3f => Cyan, _ => Sodium };
            c.Fill(Rect(x, Shore + 2, 5, (int)(Noise.White(x, 6) * 17)).Where((u, y) => y % 2 == 0 && Noise.White(u / 2, y) > 0.35f),
                lamp.WithAlpha(0.4f));
        }
    }

    /// <summary>B.B.'s own tower, the tallest of the first downtown, with his crown lit on its top.</summary>
    private static void Crown(Canvas c, int x)
    {
        const int Top = 34;
        var body = Polygon(x - 11, Shore, x - 9, Top, x + 9, Top, x + 11, Shore);
        c.Fill(body | Rect(x - 5, Top - 6, 10, 6), Paint.Toned(0x3C2C70, (u, _) => u > x + 4 ? 0.6f : 0));
        c.Tint(body.Where((u, y) => u > x - 8 && u < x + 8 && y > Top + 4 && y % 4 == 0 && Noise.White(u / 2, y, 9) < 0.45f), Cyan, 0.6f);
        c.Fill(Polygon(x - 7, Top - 6, x - 7, Top - 13, x - 4, Top - 9, x, Top - 15, x + 4, Top - 9, x + 7, Top - 13, x + 7, Top - 6)
            - Rect(x - 5, Top - 8, 10, 2), 0xD8A848);
        c.Fill(x, Top - 19, 1, 4, 0x342A6C);
        c.Fill(x, Top - 20, 1, 1, TailLight);
    }

    /// <summary>A row of towers that rises to two downtowns.</summary>
    private static void Towers(Canvas c, Colour wall, Colour window, int tallest, int seed)
    {
        // The seed makes the row the same at each bake. The draws come in a fixed order, so one
        // more or one fewer changes the towers after it.
        var random = new Random(seed);
        for (int left = 0, width; left < Width - 8; left += width + random.Next(-2, 4))
        {
            width = Math.Min(random.Next(11, 25), Width - left);
            // The cosine makes two whole waves in Width, so heights agree at the seam. It peaks at
            // columns 220 and 860 with 1 and sinks to 0.24 between.
            float downtown = 0.62f + 0.38f * MathF.Cos((left - 220) * 2 * MathF.Tau / Width);
            // The tallest height is a scale and not a limit: 62 can give 80 rows above the base,
            // as the random factor runs from 0.3 to just under 1.3.
            int top = Shore - 6 - (int)(tallest * downtown * (0.3f + random.NextSingle())), middle = left + width / 2;
            var body = Rect(left, top, width, Shore - top);
            var tower = body | random.Next(5) switch
            {
                0 => Rect(left + 3, top - 5, width - 6, 5) | Rect(middle, top - 15, 1, 10),
                1 => Polygon(left, top, left + width, top - 8, left + width, top),
                2 => Polygon(left + 1, top, middle, top - 11, left + width - 1, top),
                _ => Rect(left + 2, top - 2, 5, 2),
            };
            c.Fill(tower, Paint.Toned(wall, (x, y) => (x > left + width - 4 ? 0.5f : 0) + Noise.Dither((y - 92) / 26f, x, y) * 0.3f));
            int pitch = random.Next(2, 4);
            // The second noise is drawn once for each floor, so some floors are mostly lit and
            // others dark.
            c.Tint(body.Where((x, y) => x > left && x < body.Right - 2 && y > top + 1 && y % 3 == 0 && x % pitch > 0
                && Noise.White(x / 3, y, seed) < Noise.White(middle, y) * 0.7f),
                pitch == 2 ? window : Colour.Mix(window, Cyan, 0.6f), 0.7f);
            if (top < 70)
                c.Fill(middle, tower.Top - 1, 1, 2, TailLight);
        }
    }
}
