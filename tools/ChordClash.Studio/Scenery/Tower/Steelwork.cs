/*
 * Paints the stock parts of the tower, such as girders, pipes, lamps and notices, at coordinates
 * the caller gives, and returns two outlines, Crown and Chevron, for the caller to fill. It holds
 * no state, and later strokes cover earlier ones, so the order of calls inside a method matters.
 * Reflect alone reads the canvas back, so it must run after the wall above the floor is painted.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Tower.TowerStyle;

namespace ChordClash.Studio.Scenery.Tower;

/// <summary>The girders, pipes and lamps that the whole tower is put together from.</summary>
public static class Steelwork
{
    /// <summary>A riveted I-section, standing or lying.</summary>
    public static void Girder(Canvas c, int left, int top, int width, int height, Colour colour)
    {
        bool stands = height > width;
        c.Box(left, top, width, height, Texture.Concrete(colour), 3);
        // The web leaves a flange of 4 along both long sides; a square counts as lying.
        var web = stands ? Rect(left + 4, top, width - 8, height) : Rect(left, top + 4, width, height - 8);
        c.Shade(web, -0.8f);
        c.Recess(web);
        // Rivets run down the middle from 9 in, then every 18: a length of 60 gets them at 9, 27
        // and 45.
        for (int along = 9; along < Math.Max(width, height); along += 18)
            Rivet(c, left + (stands ? width / 2 : along), top + (stands ? along : height / 2));
        c.Rust(Rect(left, top, width, height), 0.03f);
    }

    public static void Pipe(Canvas c, int left, int top, int length, int bore, Colour colour)
    {
        c.Box(left, top, length, bore, Texture.Pipe(colour, top, bore));
        // The first collar depends on the row, so pipes at different heights need not have their
        // joints in line: top 50 puts it 30 in. The bound keeps the 4-wide collar inside the pipe.
        for (int x = left + 20 + top % 40; x < left + length - 4; x += 94)
            c.Box(x, top - 1, 4, bore + 2, Texture.Pipe(colour.Tone(0.6f), top - 1, bore + 2), 1);
    }

    public static void CagedLamp(Canvas c, int x, int y, Colour lamp, int reach = 60)
    {
        c.Pool(x, y, reach, reach, lamp, 0.9f);
        c.Solid(Rounded(x - 7, y - 10, 15, 21, 6), Iron, 1);
        var glass = Rounded(x - 4, y - 7, 9, 15, 4);
        c.Neon(glass, lamp);
        // Bars go over the lit glass: one upright at x, and cross bars 4 above, at and 4 below y.
        c.Fill(glass.Where((u, v) => u == x || (v - y) % 4 == 0), lamp.Tone(-4));
    }

    /// <summary>An alarm light that hangs from its base, and sweeps its beam from side to side.</summary>
    public static void Beacon(Canvas c, int x, int y)
    {
        const int reach = 110, frames = 10;
        c.Pool(x, y + 8, 80, 62, Alarm, 0.7f);
        c.Box(x - 9, y - 9, 19, 4, Iron.Tone(1));
        c.Bulge(Rounded(x - 6, y - 9, 13, 17, 6) & Rect(x - 6, y - 5, 13, 13), 0xC02830, 2);
        c.Animate($"beacon-{x}", Rect(x - reach, y - 30, 2 * reach, 80), [.. Enumerable.Repeat(5, frames)], (cel, frame) =>
        {
            // Ten frames make a whole turn, so the last leads into the first. Adding x starts
            // beacons at different angles, unless their columns differ by a multiple of 10.
            float turn = (frame + x) * MathF.Tau / frames;
            foreach (float share in (float[])[1, 0.7f, 0.4f])
            {
                int tip = (int)(MathF.Sin(turn) * reach * share), spread = (int)(26 * share);
                var cone = Polygon(x, y - 2, x + tip, y - spread, x + tip, y + spread * 3 / 2, x, y + 3);
                // The beam thins out towards its tip. The + 1 avoids dividing by zero when tip is
                // 0.
                var lobe = cone.Where((u, v) => Noise.Dither(3 * (1 - float.Hypot(u - x, v - y) / (Math.Abs(tip) + 1)), u, v, 1) > 0);
                cel.Fill(lobe, Alarm.WithAlpha(0.15f));
            }

            if (MathF.Cos(turn) > 0.7f)
                cel.Glow(Disc(x, y, 7), Alarm, 14, 0.5f);
            cel.Fill(Oval(x + (int)(MathF.Sin(turn) * 3), y, 2, 3), MathF.Cos(turn) > -0.4f ? 0xFFE0B8 : 0xFF5840);
        });
    }

    /// <summary>A notice with a line of lettering under another.</summary>
    public static void Notice(Canvas c, int centreX, int top, Colour ground, Colour ink, params string[] lines)
    {
        // At least one line is needed, as Max throws on an empty array. A longest line of 9
        // letters gives a width of 82.
        int width = lines.Max(line => line.Length) * 8 + 10;
        var plate = Rect(centreX - width / 2, top, width, lines.Length * 10 + 7);
        c.Solid(plate, Texture.Concrete(ground));
        foreach (var (row, line) in lines.Index())
            c.Fill(Text(line, centreX, top + 5 + row * 10), ink);
        c.Rust(plate, 0.08f);
    }

    /// <summary>The house's mark.</summary>
    public static Shape Crown(int centreX, int top, int size) => Polygon(
        [.. new[] { -10, 2, -5, 8, 0, 0, 5, 8, 10, 2, 8, 15, -8, 15 }.Select((at, i) => (i % 2 == 0 ? centreX : top) + at * size / 20)]);

    public static Shape Chevron(int left, int top, int size) =>
        Polygon(left, top, left + size / 2, top, left + size, top + size / 2, left + size / 2, top + size, left, top + size,
            left + size / 2, top + size / 2);

    /// <summary>Lays a dim, streaked image of a wall on the polished floor under it.</summary>
    public static void Reflect(Canvas c, Shape floor, float gloss) => c.Change(floor, (x, y, colour) =>
    {
        int down = y - floor.Top;
        // Two rows down the floor climb three up the wall, so the image is squashed: down 10 reads
        // 16 rows above the floor's top. Only rows above the floor are read, so no changed pixel
        // is reflected again.
        var above = c[x + (int)(Noise.White(0, y) * 3) - 1, floor.Top - 1 - down * 3 / 2];
        float share = Noise.Dither(4 * (1 - down / (float)floor.Height), x, y) / 4f;
        return above.IsClear ? colour : Colour.Mix(colour, above, gloss * share);
    });

    private static void Rivet(Canvas c, int x, int y)
    {
        c.Shade(Rect(x, y, 2, 2), -2);
        c.Shade(Rect(x - 1, y - 1, 2, 2), 2.2f);
    }
}
