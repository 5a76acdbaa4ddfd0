/*
 * Paints an evening sky and two rows of towers across whatever width the canvas has, which lets
 * the concourse and the platform share it. Sky, stars, clouds, pale far towers and dark near ones
 * go down in that order, each hiding part of the last. Nothing is painted below Ground.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>The city in the last of the daylight, seen through the hall's windows and the arches of the cutting.</summary>
public static class Skyline
{
    private const int Ground = 196;

    private static readonly Ramp Dusk = new(0x161A40, 0x1C2452, 0x243466, 0x2E4A7A, 0x40648C, 0x68789C, 0xA8809C, 0xD89488);
    private static readonly Ramp Clouds = new(0x222A58, 0x2C3464, 0x44447C, 0x745C90, 0xB07C98);

    public static void Paint(Canvas c)
    {
        int width = c.Pixels.Width;
        c.Fill(0, 0, width, Ground, Dusk.Down(20, 135));
        c.Fill(Rect(0, 0, width, 84).Where((x, y) => Noise.White(x, y, 3) < 0.004f), Chalk.WithAlpha(0.7f));
        for (int x = 60; x < width; x += 230)
            c.Cloud(x, 66 + (int)(Noise.White(x, 1) * 26), 150, 10, Clouds);
        Towers(c, 0x444C80, 96, 0.05f, seed: 1);
        Towers(c, 0x262C56, 116, 0.2f, seed: 2);
    }

    private static void Towers(Canvas c, Colour colour, int roofs, float lit, int seed)
    {
        // A fixed seed repeats the same draws, so one more call to random changes all the towers
        // after it.
        var random = new Random(seed);
        for (int x = -8; x < c.Pixels.Width; x += random.Next(15, 30))
        {
            // The loop has a single x, which a lambda would see change; left is new for each
            // tower.
            int width = random.Next(14, 28), top = roofs + random.Next(-20, 20), left = x;
            // The roof block starts at most 5 rows up and is 6 tall, so it touches the tower. The
            // aerial rises 14 rows or stays hidden inside.
            var tower = Rect(x, top, width, Ground - top) | Rect(x + 3, top - random.Next(6), width - 7, 6)
                | Rect(x + width / 2, top - random.Next(2) * 14, 1, 14);
            c.Fill(tower, colour);
            c.Shade(tower.Edge(-2, 0), 0.7f);
            // Noise is read per window and not per pixel: offsets 6 and 7 both divide to 1, so
            // they light up together.
            c.Fill(Rect(x + 3, top + 4, width - 5, 70).Where((u, v) =>
                (u - left) % 4 > 1 && v % 5 < 2 && Noise.White((u - left) / 4 + left, v / 5) < lit), Colour.Mix(colour, 0xF0C878, 0.7f));
        }
    }
}
