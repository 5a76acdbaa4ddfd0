/*
 * Paints a sack and a stack of tyres straight onto a canvas, with rows counted upwards from the
 * ground as negative numbers.
 */
using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Scenery;

/// <summary>Things left lying about, each painted about an origin at the ground under its middle.</summary>
public static class Clutter
{
    public static void Sack(Canvas c, Colour colour)
    {
        c.Bulge(Oval(0, -11, 16, 11) | Oval(2, -17, 10, 9) | Polygon(2, -24, -3, -33, 3, -30, 9, -33), colour);
        c.Shade(Line(1, 1, -23, -7, -14, -8, -9) | Line(1, 3, -22, 5, -13), 2);
    }

    public static void Tyres(Canvas c, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Tyres are 12 rows high and 12 apart, so the first fills rows -12 to -1 and the next
            // rests on it.
            var tyre = Rounded(-22 + (int)(Noise.White(i, count) * 7), -12 - i * 12, 42, 12, 4);
            c.Solid(tyre, Texture.Column(0x322C42, tyre.Left, 42), 2);
            c.Shade(tyre.Where((x, y) => y - tyre.Top is > 2 and < 9 && (x + 40 + Math.Abs(y - tyre.Top - 6)) % 4 == 0), -1.6f);
        }
    }
}
