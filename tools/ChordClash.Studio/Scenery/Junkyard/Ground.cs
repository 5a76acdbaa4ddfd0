/*
 * Paints the floor of the near layer and the dark strip in front of the fight. Lay runs after the
 * lots and their moonlight, works in coordinates of the whole layer, and builds up from asphalt
 * through ruts and litter to puddles and grass. Foreground paints a separate layer with its own
 * width, which it therefore reads from the canvas.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Junkyard.JunkyardStyle;

namespace ChordClash.Studio.Scenery.Junkyard;

/// <summary>Packed earth, with ruts and puddles that lie flat and quiet under the fight.</summary>
public static class Ground
{
    private const int Bottom = Screen.Height;

    private static readonly (int X, int Y, int Radius)[] Puddles =
    [
        (430, 300, 70), (860, 250, 44), (1500, 318, 84), (1790, 240, 40), (2280, 286, 66), (2760, 330, 56), (3020, 256, 60),
        (3660, 322, 50),
    ];

    public static void Lay(Canvas c)
    {
        var floor = Rect(0, Foot, Length, Bottom - Foot);
        c.Fill(floor, Texture.Asphalt(0x2C2E42));
        foreach (int row in (int[])[238, 286])
        {
            // The whole division gives 5 and 7, so the far rut is 9 rows deep and the nearer one
            // 13.
            var rut = floor.Where((x, y) => Math.Abs(Across(x, y)) < row / 40);
            c.Shade(rut.Worn(0.2f), -0.35f);
            // Using the distance from the middle slants the marks both ways, which makes a tread
            // of chevrons.
            c.Shade(rut.Where((x, y) => (x + Math.Abs(Across(x, y)) * 2) % 11 < 4).Worn(0.42f), -0.5f);

            int Across(int x, int y) => y - row - (int)(MathF.Sin(x / 260f) * row / 16 + MathF.Sin(x / 97f) * 2);
        }

        // The fixed seed repeats the same ground on each run. One sequence feeds the litter and
        // the grass, so an extra draw shifts all that follows.
        var random = new Random(7);
        for (int x = 0; x < Length; x += random.Next(70, 190))
        {
            c.Shade(Wear.Blot(x, random.Next(214, 350), random.Next(16, 44), random.Next(4, 9)), -0.7f);
            c.Litter(Rect(x, Foot + 1, 130, 18), 16, 0x485068, 0x504048, 0x384058);
            c.Litter(Rect(x, Foot + 20, 160, 140), 9, 0x485068, 0x403C50);
            c.Shade(Oval(x + 50, 220 + x % 113, 4, 2) - Oval(x + 50, 220 + x % 113, 2, 0), 1.3f);
        }

        c.Backlight(floor, Moonlight, 0.26f, -0.7f, 1.7f);
        foreach (var (x, y, radius) in Puddles)
            Puddle(c, Wear.Blot(x, y, radius, radius / 5));
        c.Fade(Rect(0, Foot, Length, 10), -1.8f, 0);
        c.Fade(Rect(0, Bottom - 40, Length, 40), 0, -1);
        for (int x = 10; x < Length; x += random.Next(50, 190))
            c.Grass(x, Foot + 2, random.Next(14, 50), 14, Weeds);
    }

    public static void Foreground(Canvas c)
    {
        for (int x = 520; x < c.Pixels.Width; x += 790)
        {
            c.Grass(x - 30, Bottom, 250, 26, Weeds);
            // The origin lies 16 below the edge, so only the top of the mound shows. The width
            // also feeds the heap's seed, so varying it varies the mound.
            Scrap.Heap(c.At(x, Bottom + 16), 190 + x % 50, 34, 20);
        }

        Skyline.Moonlit(c, 0.5f);
        c.Shade(Rect(0, 0, c.Pixels.Width, Bottom), -1.6f);
    }

    private static void Puddle(Canvas c, Shape water)
    {
        c.Shade(water.Grown(2), -0.8f);
        c.Fill(water, Paint.Toned(0x2C4468, (x, y) => Noise.Smooth(x / 16f, y) switch { > 0.8f => 1.5f, > 0.55f => 0.5f, _ => 0 }));
        c.Shade(water.Edge(0, -2), -1.6f);
        c.Shade(water.Edge(0, 1), 1.2f);
    }
}
