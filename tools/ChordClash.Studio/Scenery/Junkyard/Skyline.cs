/*
 * Paints the two farthest layers and the heaps in the middle distance, and supplies the moonlight
 * for the rest of the yard. Sky and Foundry choose night colours directly, whereas Heaps paints in
 * day colours and then calls Moonlit. Near and Foreground call it as well, with their own strength
 * of veil. It changes whatever is on the canvas at that moment, so anything meant to keep its
 * colour must be painted afterwards.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Junkyard.JunkyardStyle;

namespace ChordClash.Studio.Scenery.Junkyard;

/// <summary>The night sky, the foundry on the horizon, and the mountains of scrap between it and the fight.</summary>
public static class Skyline
{
    private const int MoonX = 556;
    private const int MoonY = 68;

    private static readonly Ramp Midnight = new(0x0C0E28, 0x101634, 0x162044, 0x1C2C54, 0x243C64, 0x305078, 0x40688C, 0x5884A0);

    public static void Sky(Canvas c)
    {
        // The shade rises with the row, to about 0.8 at the bottom, and with nearness to the moon,
        // whose glow fades to about a third every 80 pixels.
        c.Fill(0, 0, Screen.Width, 200, new Paint((x, y) =>
            Midnight.At(y / 250f + MathF.Exp(-float.Hypot(x - MoonX, y - MoonY) / 80) * 0.95f, x, y, 0.6f)));
        var stars = Rect(0, 0, Screen.Width, 120).Where((x, y) => Noise.White(x, y, 3) < 0.003f && float.Hypot(x - MoonX, y - MoonY) > 80);
        // Swapping x and y gives a fresh noise value, since the one that chose the stars is below
        // 0.003 for all of them.
        c.Fill(stars, Paint.Toned(0x8098C8, (x, y) => Noise.White(y, x) * 5 - 2));
        var moon = Disc(MoonX, MoonY, 34);
        c.Fill(moon, Paint.Toned(0xDCE8E8, (x, y) =>
            Noise.Rough(x / 15f, y / 13f, 6) switch { > 0.62f => -0.9f, > 0.52f => -0.45f, _ => 0 }));
        foreach (var (x, y, radius) in new[] { (-14, 16, 5), (12, -17, 4), (19, 12, 3), (-20, -8, 2) })
            c.Recess(Disc(MoonX + x, MoonY + y, radius), 1);
        c.Fill(moon.Edge(-1, -1), 0xF8FFF8);
        Ramp dark = new(0x141A3A, 0x1A2446, 0x243458, 0x345078, 0x5078A0), silver = new(0x1E2C52, 0x283C64, 0x3C5880, 0x6890B0, 0xB8D8E0);
        c.Cloud(110, 46, 200, 12, dark);
        c.Cloud(330, 26, 260, 15, dark);
        c.Cloud(520, 92, 220, 8, silver);
        c.Cloud(270, 76, 160, 9, dark);
    }

    public static void Foundry(Canvas c)
    {
        int width = c.Pixels.Width;
        Colour haze = 0x243858;
        var random = new Random(9);
        for (int x = 0; x < width; x += random.Next(40, 90))
        {
            int top = random.Next(118, 140), stack = random.Next(64, 104);
            // The roof climbs 8 rows in 18 columns and drops back, making three sawteeth across
            // 54.
            var shed = Rect(x, top - 8, 54, 90).Where((u, y) => y > top - (u - x) % 18 / 2);
            c.Fill(shed | Polygon(x + 12, stack, x + 17, stack, x + 19, top, x + 10, top), haze);
            // Both columns of a window share u / 4, so they are lit or dark together.
            c.Fill(Rect(x + 4, top + 6, 46, 3).Where((u, _) => u % 4 < 2 && Noise.White(u / 4, top) < 0.4f), 0xB88850);
            c.Fill(x + 14, stack - 1, 2, 2, 0xE05048);
        }

        c.Fill(Nature.Ridge(0, width, 146, 16, 200, 60), haze.Tone(-0.6f));
    }

    public static void Heaps(Canvas c)
    {
        foreach (int x in (int[])[560, 1180, 1990])
        {
            var jib = Line(2, x, 150, x + 84, 34) | Line(2, x + 12, 156, x + 86, 36) | Line(1, x - 30, 110, x + 85, 34, x + 85, 84);
            // Each zigzag ends where the next begins: the first stops at x + 8, 139, and the
            // second starts there.
            for (int i = 0; i < 10; i++)
                jib |= Line(1, x + i * 8, 150 - i * 11, x + 19 + i * 7, 145 - i * 11, x + 8 + i * 8, 139 - i * 11);
            // Minus binds tighter than |, so the notch that opens the ring into a hook leaves the
            // jib whole.
            c.Fill(jib | Ring(x + 85, 92, 8, 2) - Rect(x + 82, 94, 7, 8), Iron);
        }

        var random = new Random(4);
        for (int x = -100; x < c.Pixels.Width; x += random.Next(130, 230))
            Scrap.Heap(c.At(x, Foot + 6), random.Next(260, 380), random.Next(70, 135), 10);
        Moonlit(c, 0.52f);
    }

    /// <summary>Drains the colour, veils it with so much of the night, and silvers the upper edges.</summary>
    public static void Moonlit(Canvas c, float veil)
    {
        var all = Rect(0, 0, c.Pixels.Width, c.Pixels.Height);
        c.Change(all, (_, _, colour) =>
        {
            float grey = colour.R * 0.3f + colour.G * 0.55f + colour.B * 0.15f;
            // A grey of 200 becomes 110, 160, 220. Blue is capped because 255 * 1.1 would not fit
            // a byte.
            var cold = new Colour((byte)(grey * 0.55f), (byte)(grey * 0.8f), (byte)Math.Min(255, grey * 1.1f));
            // Keeping the alpha leaves clear pixels clear, so the layers behind still show.
            return Colour.Mix(Colour.Mix(colour, cold, 0.42f), 0x16223E, veil) with { A = colour.A };
        });
        // A heavier veil weakens the silver edge: 0.16 gives about 0.45, and 0.5 gives 0.25.
        c.Rim(Rect(1, 1, all.Width, all.Height), Moonlight, 0.55f - veil * 0.6f);
    }
}
