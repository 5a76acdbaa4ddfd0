using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>The city in the last of the daylight, seen through the hall's windows and the arches of the cutting.</summary>
public static class Skyline
{
    private const int Ground = 196;

    private static readonly Ramp Dusk = new(0x161a40, 0x1c2452, 0x243466, 0x2e4a7a, 0x40648c, 0x68789c, 0xa8809c, 0xd89488);
    private static readonly Ramp Clouds = new(0x222a58, 0x2c3464, 0x44447c, 0x745c90, 0xb07c98);

    public static void Paint(Canvas c)
    {
        int width = c.Pixels.Width;
        c.Fill(0, 0, width, Ground, Dusk.Down(20, 135));
        c.Fill(Rect(0, 0, width, 84).Where((x, y) => Noise.White(x, y, 3) < 0.004f), Chalk.WithAlpha(0.7f));
        for (int x = 60; x < width; x += 230)
            c.Cloud(x, 66 + (int)(Noise.White(x, 1) * 26), 150, 10, Clouds);
        Towers(c, 0x444c80, 96, 0.05f, seed: 1);
        Towers(c, 0x262c56, 116, 0.2f, seed: 2);
    }

    private static void Towers(Canvas c, Colour colour, int roofs, float lit, int seed)
    {
        var random = new Random(seed);
        for (int x = -8; x < c.Pixels.Width; x += random.Next(15, 30))
        {
            int width = random.Next(14, 28), top = roofs + random.Next(-20, 20), left = x;
            var tower = Rect(x, top, width, Ground - top) | Rect(x + 3, top - random.Next(6), width - 7, 6)
                | Rect(x + width / 2, top - random.Next(2) * 14, 1, 14);
            c.Fill(tower, colour);
            c.Shade(tower.Edge(-2, 0), 0.7f);
            c.Fill(Rect(x + 3, top + 4, width - 5, 70).Where((u, v) =>
                (u - left) % 4 > 1 && v % 5 < 2 && Noise.White((u - left) / 4 + left, v / 5) < lit), Colour.Mix(colour, 0xf0c878, 0.7f));
        }
    }
}
