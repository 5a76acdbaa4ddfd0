/*
 * Paints the city behind the tower, either as a plain night with a horizon of the caller's choice
 * or as the scene with the red moon. Both go through Night for sky and clouds and Towers for the
 * skyline, and the moon is painted between the two so that the buildings can cover it. Shapes are
 * scattered by noise taken from their position, with no random state, so the same call gives the
 * same city.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Tower.TowerStyle;

namespace ChordClash.Studio.Scenery.Tower;

/// <summary>The town at night from the top of the tower, under a red storm.</summary>
public static class City
{
    private static readonly Ramp Sky = new(0x140C28, 0x24102E, 0x401438, 0x681C3C, 0x98303C, 0xC05040);
    private static readonly Ramp Clouds = new(0x1C0E2A, 0x30122F, 0x501838, 0x80283C, 0xB04440);

    public static void Paint(Canvas c, int horizon)
    {
        Night(c, horizon);
        Towers(c, horizon);
    }

    /// <summary>The moon stands behind the throne when the camera has come to rest there.</summary>
    public static void UnderTheBloodMoon(Canvas c)
    {
        const int x = 479, y = 118, radius = 78, horizon = 205;
        Night(c, horizon);
        c.Pool(x, y, 170, 150, Alarm, 0.8f);
        var moon = Disc(x, y, radius);
        c.Fill(moon, new Ramp(0xFFC880, 0xFFA060, 0xF07048, 0xD84838).Down(y - radius, y + radius));
        c.Shade(moon.Where((u, v) => Noise.Rough(u / 26f, v / 22f, 3) > 0.56f), -0.6f);
        // Craters are strewn over a square whose corners lie outside the moon, about 99 from its
        // centre against a radius of 78, so each is clipped to the disc.
        for (int i = 0; i < 16; i++)
            c.Recess(Disc(x - 70 + (int)(Noise.White(i, 1) * 140), y - 70 + (int)(Noise.White(i, 2) * 140), 3 + i % 5) & moon, 1);
        Towers(c, horizon);
        Lightning(c, 392, 170);
        Lightning(c, 578, 250);
        Lightning(c, 250, 310);
    }

    private static void Night(Canvas c, int horizon)
    {
        c.Fill(0, 0, c.Pixels.Width, Bottom, Sky.Down(20, horizon));
        for (int x = 30; x < c.Pixels.Width; x += 110)
            c.Cloud(x, horizon - 50 - (int)(Noise.White(x, 4) * (horizon - 100)), 150, 14, Clouds);
    }

    private static void Towers(Canvas c, int horizon)
    {
        // Rows run from far to near, each 12 pixels lower, darker and with brighter windows, so
        // the order matters. The gaps between blocks grow too: 0, 7 and 14.
        foreach (var (row, colour) in new Colour[] { 0x54203E, 0x341834, 0x1C1228 }.Index())
        {
            for (int x = -10, width; x < c.Pixels.Width; x += width + row * 7)
            {
                width = 12 + row * 5 + (int)(Noise.White(x, row) * 16);
                // Squaring the noise keeps most blocks low and lets a few stand out.
                int top = horizon - 26 + row * 12 - (int)(MathF.Pow(Noise.White(x, row, 1), 2) * 34);
                var block = Rect(x, top, width, 90);
                c.Fill(block | Rect(x + 3, top - 3, width / 2, 3) | Rect(x + 5, top - x % 13, 1, 13), colour);
                c.Fill(block.Where((u, v) => u % 3 == 0 && v % 4 == 0 && v > top + 1 && Noise.White(u, v) < 0.28f),
                    Sodium.WithAlpha(0.3f + row * 0.25f));
            }
        }
    }

    /// <summary>
    /// The bolt shows in frames 1 and 3, a double flash with 4 dark ticks between. Its name
    /// contains x, so each bolt on a canvas needs its own x.
    /// </summary>
    private static void Lightning(Canvas c, int x, int ticksBetween) =>
        c.Animate($"lightning-{x}", Rect(x - 50, 30, 100, 160), [ticksBetween, 4, 4, 7], (cel, frame) =>
        {
            if (frame % 2 == 0)
                return;
            // Eleven points, 14 rows apart from 34 to 174, as x and y in turn. Entries 8 and 9 are
            // therefore the fifth point, at row 90, where the side branch starts.
            int[] path = [.. Enumerable.Range(0, 11).SelectMany(i => new[] { x + (int)(Noise.White(x, i) * 26) - 13, 34 + i * 14 })];
            cel.Neon(Line(1, path) | Line(1, path[8], path[9], x + 22, 108, x + 18, 120, x + 34, 142), 0xE0C0FF);
        });
}
