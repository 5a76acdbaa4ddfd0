/*
 * Paints the strip between the bay and the asphalt, over one lap that repeats. Paint lays the
 * traffic's lights first, then the barrier, then the lamps, so that the posts stand in front of
 * both. Stand, Pole and BarrierTop are shared with the road signs, whose posts are drawn the same
 * way and end on the barrier.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Highway.HighwayStyle;

namespace ChordClash.Studio.Scenery.Highway;

/// <summary>The far edge of the road: the lights of other traffic, lamps and the barrier. Fine detail would strobe here.</summary>
public static class Roadside
{
    public const int BarrierTop = 141;

    private const int LampTop = 50;

    public static readonly Colour Pole = 0x5C6488;

    public static void Paint(Canvas c)
    {
        foreach (int x in Every(320, 10))
        {
            Colour lamp = x % 3 == 0 ? 0xFFF0C0 : TailLight;
            // The last car starts by column 2339 and its lower trail ends by 2552, so no light is
            // cut at the seam.
            int start = x + (int)(Noise.White(x, 1) * 90), length = 130 + (int)(Noise.White(x, 2) * 70);
            c.Trail(start, BarrierTop - 7, length, 1, lamp, 0.9f);
            c.Trail(start + 14, BarrierTop - 4, length, 2, lamp, 0.9f);
        }

        Barrier(c);
        foreach (int x in Lamps)
            Lamp(c.At(x));
    }

    private static void Barrier(Canvas c)
    {
        // One tone for each of the 19 rows from BarrierTop to RoadTop. Moving either row means
        // changing this list to match.
        float[] profile = [2.2f, 1.4f, 0.4f, -1, -0.6f, 0, 0, 0, 0, 0, 0, -0.3f, 0.5f, 0.7f, 0.5f, 0.2f, -0.6f, -1.4f, -2.4f];
        // Paint is written with its namespace because the method of that name in this class would
        // be found first.
        c.Fill(0, BarrierTop, Lap, RoadTop - BarrierTop, Pixels.Paint.Toned(0x464668, (x, y) =>
            profile[y - BarrierTop] + Streaks(x, y, 80) switch { > 0.75f => 0.4f, < 0.25f => -0.5f, _ => 0 }));
        c.Fill(0, BarrierTop - 1, Lap, 1, Ink);
        foreach (int x in Every(160, 20))
        {
            c.Blur(Rect(x, BarrierTop + 1, 3, 17), Ink, 14);
            c.Trail(x + 60, BarrierTop + 7, 44, 2, Sodium, 0.85f);
        }

        foreach (int x in Lamps)
            c.Pool(x, BarrierTop + 10, 150, 34, Sodium, 0.6f);
    }

    private static void Lamp(Canvas c)
    {
        // The post stands 45 columns to the left and its arm bends over, so that the head and its
        // light are centred on the origin.
        var post = Polygon(-46, 72, -43, 72, -42, BarrierTop, -48, BarrierTop) | Line(3, -45, 72, -42, 60, -33, 52, -14, LampTop - 2);
        Stand(c, post);
        // The three cones lie over one another, so their light adds up towards the middle and
        // falls off in steps at the sides.
        foreach (int spread in (int[])[50, 82, 112])
        {
            c.Fill(Polygon(-10, LampTop + 2, 12, LampTop + 2, spread, RoadTop, -spread, RoadTop),
                new Paint((x, y) => Sodium.WithAlpha(0.02f + 0.018f * Noise.Dither((RoadTop - y) / 30f, x, y))));
        }

        c.Solid(Rounded(-16, LampTop - 5, 32, 7, 3), Pole, 0);
        c.Glow(Oval(0, LampTop + 3, 12, 2), Sodium, 9, 0.5f);
        c.Trail(-12, LampTop + 2, 130, 3, Sodium);
        c.Fill(Oval(0, LampTop + 3, 12, 2), 0xFFF8D8);
    }

    /// <summary>
    /// The blur goes first, so that the solid post covers the near end of its own ghost.
    /// </summary>
    public static void Stand(Canvas c, Shape post)
    {
        c.Blur(post, Pole, 12);
        c.Solid(post, Pole, 0);
    }
}
