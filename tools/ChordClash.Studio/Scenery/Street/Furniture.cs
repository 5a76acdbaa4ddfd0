/*
 * Paints the utility poles with their cables, and small objects for the pavement, layering shapes
 * from back to front. Lamp, Hydrant, Dustbin and Bench expect a canvas already moved with At, so
 * that y 0 is the foot and negative y is up. Cables takes the street's own coordinates instead and
 * moves the canvas for each pole. It reads pixels already on the canvas to decide where a wire
 * shows, so whatever should hide the wires has to be painted first.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Street.StreetStyle;

namespace ChordClash.Studio.Scenery.Street;

/// <summary>What stands along the back of the pavement. Each is painted about its own origin, at its foot.</summary>
public static class Furniture
{
    /// <summary>
    /// Kept in ascending order, because Cables strings a span between each pole and the next: ten
    /// poles, nine spans.
    /// </summary>
    private static readonly int[] Poles = [-250, 262, 985, 2080, 2612, 3302, 4368, 5128, 5930, 6600];

    public static void Cables(Canvas c)
    {
        foreach (var (from, to) in Poles.Zip(Poles[1..]))
        {
            // The wires at -24 and 24 meet the centres of the outer insulators in Pole; the third
            // leaves the pole itself. The remainder varies the sag between spans: from 262 it adds
            // 2, so 14 becomes 16.
            foreach (var (offset, y, sag) in new[] { (-24, 9, 14), (24, 9, 22), (0, 30, 12) })
                Behind(c, Wire(from + offset, y, to + offset, y, sag + from % 5));
        }

        // Indices 1, 4 and 7 get a transformer, which puts them at 262, 2612 and 5128.
        foreach (var (i, x) in Poles.Index())
            Pole(c.At(x), transformer: i % 3 == 1);
    }

    public static void Lamp(Canvas c)
    {
        Colour green = 0x2F4450;
        c.Pool(30, 22, 86, 24, SpiltLight, 0.4f);
        c.Beam(Polygon(26, -150, 42, -150, 92, 0, -24, 0), Lamplight, 0.35f);
        c.Solid(Wire(0, -150, 34, -158, -12, 3), green, 0);
        c.Post(-2, -152, 5, 152, green);
        c.Post(-4, -34, 9, 34, green);
        c.Post(-6, -5, 13, 6, green);
        c.Post(-5, -37, 11, 3, green);
        c.Glow(Oval(34, -149, 6, 4), Lamplight, 12, 0.55f);
        c.Fill(Oval(34, -149, 6, 4), 0xFFF4C8);
        // The hood keeps only the rows above -150, so the lower part of the bulb stays visible
        // beneath it.
        c.Solid(Oval(34, -150, 12, 7) & Rect(20, -160, 30, 10), green, 0);
    }

    public static void Hydrant(Canvas c)
    {
        Colour red = 0x943440;
        c.Box(-11, -25, 23, 7, Texture.Pipe(red, -25, 7), 0);
        // The rounded body runs six rows below ground and is cut at y 0 to give a flat foot. &
        // binds before |, so the cap is added uncut.
        c.Solid(Rounded(-7, -38, 15, 44, 7) & Rect(-7, -38, 15, 38) | Rect(-1, -41, 4, 4), Texture.Column(red, -7, 15), 0);
        c.Post(-9, -31, 19, 2, red);
        c.Post(-9, -3, 19, 4, red);
        c.Solid(Disc(0, -21, 3), red.Tone(0.6f), 1);
    }

    public static void Dustbin(Canvas c)
    {
        var can = Polygon(-16, -44, 16, -44, 14, 0, -14, 0);
        c.Solid(can, Texture.Column(Steel.Tone(-0.6f), -16, 32), 3);
        c.Shade(Rect(-13, -36, 26, 29).Where((x, _) => x % 4 == 0));
        c.Rust(can, 0.15f);
        c.Solid(Rect(-4, -53, 9, 4) - Rect(-2, -51, 5, 2), Steel, 0);
        c.Solid(Oval(0, -44, 18, 5) & Rect(-18, -50, 37, 8), Texture.Column(Steel, -18, 37), 1);
    }

    public static void Bench(Canvas c, int width)
    {
        foreach (int x in (int[])[8, width - 12])
            c.Box(x, -58, 4, 58, Iron);
        foreach (int y in (int[])[-57, -47, -30])
            c.Box(0, y, width, 6, Texture.Siding(0x84543F, 40));
    }

    /// <summary>
    /// Heights here count from the top of the scene, not from the foot, since the caller shifts x
    /// alone.
    /// </summary>
    private static void Pole(Canvas c, bool transformer)
    {
        c.Box(-4, 0, 9, Foot + 3, Texture.Column(Timber.Tone(-0.8f), -4, 9), 0);
        c.Shade(Rect(-4, 0, 9, Foot).Where((x, y) => Noise.Smooth(x, y / 12f) > 0.7f));
        c.Fill(Line(1, -18, 17, 0, 34, 18, 17), Ink);
        c.Box(-30, 14, 61, 4, Timber.Tone(-0.8f), 0);
        foreach (int x in (int[])[-25, -13, 11, 23])
            c.Box(x, 9, 3, 4, 0x7C9498, 0);
        if (transformer)
        {
            c.Post(7, 38, 17, 26, Steel.Tone(-1));
            c.Fill(Line(1, 14, 37, 17, 28, 12, 18), Ink);
        }

        c.Box(-4, 118, 8, 13, Texture.Concrete(Cream.Tone(-1.5f)), 0);
        c.Shade(Rect(-3, 121, 6, 8).Where((_, y) => y % 3 == 1), -2);
    }

    /// <summary>
    /// Draws the wire only over pixels that are not fully opaque, so it seems to pass behind
    /// buildings but still crosses open or translucent areas.
    /// </summary>
    private static void Behind(Canvas c, Shape cable) => c.Fill(cable.Where((x, y) => c[x, y].A < 255), 0x281A3A);
}
