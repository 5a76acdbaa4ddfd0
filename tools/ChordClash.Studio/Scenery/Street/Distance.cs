/*
 * Paints a sunset in two parts. Sky fills one screen with the sun, clouds and water and adds the
 * moving glitter and birds, while City spans its own canvas with hills, two rows of towers and a
 * bank. Shore ties them together, as the row where the water starts and the towers stand. Sky and
 * water take their colours from one ramp, which runs from dark to light.
 */
using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Scenery.Street;

/// <summary>The sky with the river under it, and the city on the far bank.</summary>
public static class Distance
{
    private const int Shore = 156;
    private const int SunX = 196;
    private const int SunY = 104;

    private static readonly Ramp Dusk =
        new(0x2C2256, 0x3F2864, 0x5A2E70, 0x7C3676, 0xA24076, 0xC64E70, 0xE26866, 0xF0885A, 0xF8AA5C, 0xFCCA70, 0xFFE49A);

    public static void Sky(Canvas c)
    {
        c.Fill(0, 0, Screen.Width, Shore, new Paint((x, y) =>
        {
            // The halo is 1 at the sun and fades about three times faster up and down than
            // sideways. At the sun the ramp position is 104 / 205 + 0.42, about 0.93, before the
            // noise.
            float halo = MathF.Exp(-float.Hypot((x - SunX) / 190f, (y - SunY) / 62f));
            return Dusk.At(y / 205f + halo * 0.42f + (Noise.Smooth(x / 120f, y / 3f) - 0.5f) * 0.05f, x, y, 0.6f);
        }));
        c.Fill(Disc(SunX, SunY, 30), 0xFFE9A4);
        c.Fill(Disc(SunX, SunY, 27), new Ramp(0xFFFBE0, 0xFFF4C4, 0xFFEAA4).Down(SunY - 20, SunY + 28));

        Ramp high = new(0x48296A, 0x63307A, 0x93407E, 0xCC5A7C, 0xF08A74), low = new(0x8E3C74, 0xB04870, 0xDC6668, 0xF89C60, 0xFFD888);
        c.Cloud(70, 24, 230, 17, high);
        c.Cloud(420, 16, 260, 15, high);
        c.Cloud(570, 52, 210, 16, high);
        c.Cloud(320, 58, 190, 14, low);
        c.Cloud(70, 78, 150, 10, low);
        c.Cloud(480, 94, 200, 10, low);
        c.Cloud(240, 113, 130, 4, new Ramp(0xE8785C, 0xF0885A, 0xF8AA5C, 0xFCCA70, 0xFFE49A));

        // The water darkens towards the viewer and brightens in a column below the sun: at the
        // shore it is 1.0 under the sun and about 0.68 at 48 columns to the side, give or take
        // 0.15 of noise.
        c.Fill(0, Shore, Screen.Width, Screen.Height - Shore, new Paint((x, y) =>
            Dusk.At(0.5f - (y - Shore) / 130f + MathF.Exp(-MathF.Abs(x - SunX) / 48f) * 0.5f + (Noise.Smooth(x / 15f, y) - 0.5f) * 0.3f, x,
                y, 0)));
        // The chance of a glint falls from 0.2 to nothing 52 columns from the sun, inside the 60
        // that the cel allows. Passing the frame to the noise moves the glints about.
        c.Animate("glitter", Rect(SunX - 60, Shore, 120, 40), [14, 14, 14, 14], (cel, frame) =>
            cel.Fill(Rect(SunX - 60, Shore + 4, 120, 36).Where((x, y) =>
                Noise.White((x + y * 3) / 5, y, frame) < 0.2f - Math.Abs(x - SunX) / 260f), 0xFFF4C4));
        c.Animate("birds", Rect(280, 60, 120, 50), [9, 7, 9, 7], Birds);
    }

    public static void City(Canvas c)
    {
        int width = c.Pixels.Width;
        c.Fill(Nature.Ridge(0, width, 136, 24, Shore, 150), new Ramp(0xC8586C, 0xD4686A).Down(120, Shore));
        // One seeded sequence serves both rows, so another draw anywhere changes the towers that
        // follow.
        var random = new Random(12);
        // The paler, taller row goes first so that the darker one stands in front of it.
        foreach (var (colour, tallest) in new (Colour, int)[] { (0xA8486E, 84), (0x843C6C, 58) })
        {
            for (int x = 0; x < width;)
            {
                // Downtown lies to the right of where the sun is seen for most of the stage.
                float downtown = MathF.Exp(-MathF.Pow((x - 640) / 170f, 2)) + MathF.Exp(-MathF.Pow((x - 1200) / 110f, 2)) * 0.8f;
                int span = random.Next(11, 27);
                // Near x 640 downtown is about 1, so the first row gets 25 to 83 on top of its 7
                // to 17. Far from both centres that last part is nearly all there is.
                Tower(c, x, span, 7 + random.Next(11) + (int)(downtown * tallest * (0.3f + random.NextSingle() * 0.7f)), colour, random);
                // Spans are at least 11 and the gap at least -2, so x moves on by 9 or more and
                // the loop ends. Negative gaps let towers overlap.
                x += span + random.Next(-2, 7);
            }
        }

        // Comes last to cover the feet of the towers.
        c.Fill(Nature.Ridge(0, width, Shore - 2, 4, Shore + 2, 9), 0x683466);
    }

    private static void Tower(Canvas c, int left, int width, int height, Colour colour, Random random)
    {
        int top = Shore - height, middle = left + width / 2;
        // Towers under 30 rows take the plain roof without drawing a number; taller ones pick from
        // four roofs: flat, masted, peaked or ledged.
        var block = Rect(left, top, width, height) | (height < 30 ? 0 : random.Next(4)) switch
        {
            1 => Rect(left + 3, top - 6, width - 6, 6) | Rect(middle - 2, top - 11, 4, 5) | Rect(middle, top - 22, 1, 11),
            2 => Polygon(left, top, middle, top - 10, left + width, top),
            3 => Rect(left + 2, top - 3, width - 4, 3) | Rect(left + 4, top - 13, 1, 10),
            _ => Rect(left + 2, top - 2, 5, 2),
        };
        c.Fill(block, colour);
        c.Tint(block.Edge(-3, 0), 0xF0885A, 0.28f);
        // One column in three and two rows in four. The least span, 11, and height, 7, still leave
        // an area of 5 by 2.
        var windows = Rect(left + 4, top + 3, width - 6, height - 5).Where((x, y) => (x - left) % 3 == 1 && (y - top) % 4 < 2);
        c.Shade(windows, -0.45f);
        // Six columns share one noise value, so windows light up in pairs, about one pair in five.
        c.Tint(windows.Where((x, y) => Noise.White(x / 6, (y - top) / 4) < 0.2f), 0xFFD080, 0.75f);
    }

    private static void Birds(Canvas cel, int frame)
    {
        string[][] wings =
            [["#.....#", ".##.##.", "...#..."], ["", "###.###", "...#..."], ["", "..###..", ".#.#.#.", "#.....#"],
                ["", ".##.##.", "#..#..#"]];
        // Steps of 3 through four drawings start the birds at 0, 3, 2, 1 and 0, so neighbours do
        // not flap together. Four cels bring all of them back to their start.
        foreach (var (i, (x, y)) in new[] { (290, 84), (306, 77), (318, 88), (337, 73), (352, 81) }.Index())
            cel.Fill(Drawn(x, y, wings[(frame + i * 3) % wings.Length]), 0x4A2656);
    }
}
