/*
 * Paints luggage at two distances. Pile and Trolley are props drawn about their foot, so their
 * rows are negative, and Trolley sets a whole Pile on its bed. Foreground walks the full width of
 * its canvas and sets down Suitcases and Queue by turns.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>Travellers' things, along the back wall and in front of the fight.</summary>
public static class Luggage
{
    private const int ForegroundPitch = 560;

    /// <summary>Two flight cases with a guitar case leaning on them, about their foot.</summary>
    public static void Pile(Canvas c)
    {
        FlightCase(c, Rect(-30, -28, 60, 28), 0x3C3C58);
        FlightCase(c, Rect(-24, -49, 42, 20), 0x6C3C40);
        c.Bulge(Oval(42, -13, 13, 13) | Oval(38, -30, 10, 9) | Line(9, 37, -34, 30, -66), 0x34304C, 2);
        c.Fill(Bolt(37, -23, 9, 15), Amber.Tone(-1));
    }

    public static void Trolley(Canvas c)
    {
        c.Shade(Oval(8, 0, 62, 4), -1.3f);
        // Raised 16 rows so that the pile rests on the bed; the frame and wheels are painted
        // afterwards and overlap its foot.
        Pile(c.At(-6, -16));
        c.Solid(Line(3, -56, -72, -46, -68, -44, -14, 58, -14), Steel);
        foreach (int x in (int[])[-32, 44])
        {
            c.Bulge(Disc(x, -6, 7), Iron, 2);
            c.Fill(Disc(x, -6, 2), Steel);
        }
    }

    public static void Foreground(Canvas c)
    {
        // The step runs after i has gone up, so it uses the new i: x goes 150, 780, 1480, 2040,
        // 2670. The uneven gaps keep the row from looking regular.
        for (int i = 0, x = 150; x < c.Pixels.Width; i++, x += ForegroundPitch + i % 3 * 70)
        {
            if (i % 2 == 0)
                Suitcases(c.At(x, Screen.Height), Goods[i % Goods.Length]);
            else
                Queue(c.At(x, 332), posts: 3 - i % 4 / 2);
        }
    }

    private static void Suitcases(Canvas c, Colour colour)
    {
        // Bodies are 50 rows tall but start just 26 or 15 rows above the origin, which Foreground
        // puts at the bottom of the screen, so the rest is cropped.
        foreach (var (left, width, height, hide) in (ReadOnlySpan<(int, int, int, Colour)>)[(0, 74, 26, colour), (60, 56, 15, Steel)])
        {
            var dim = Colour.Mix(hide.Tone(-3), Ink, 0.3f);
            c.Solid(Rounded(left + width / 2 - 11, -height - 8, 22, 14, 4) - Rect(left + width / 2 - 8, -height - 5, 16, 9), Iron, 0);
            c.Bulge(Rounded(left, -height, width, 50, 6), Texture.Concrete(dim), 3);
            foreach (int x in (int[])[left + 10, left + width - 15])
                c.Box(x, -height, 5, 50, dim.Tone(-1.5f), 1);
        }
    }

    private static void Queue(Canvas c, int posts)
    {
        // Starting at 1 gives one rope fewer than there are posts. Ropes come first so that the
        // posts cover their ends.
        for (int i = 1; i < posts; i++)
            c.Solid(Wire(i * 84 - 84, 7, i * 84, 7, 14, 4), Red.Tone(-2.6f), 0);
        for (int x = 0; x < posts * 84; x += 84)
        {
            c.Post(x - 3, 2, 7, 30, Iron);
            c.Bulge(Disc(x, 0, 5), Iron.Tone(0.5f), 2);
        }
    }

    /// <summary>
    /// Trim and latches are measured from the box itself, so a case of another size keeps its
    /// latches 8 columns in from both sides.
    /// </summary>
    private static void FlightCase(Canvas c, Shape box, Colour skin)
    {
        c.Solid(box, Texture.Concrete(skin));
        c.Fill(box.Edge(2, 2) | box.Edge(-2, -2) | Rect(box.Left, box.Top + 7, box.Width, 1), Steel);
        foreach (int x in (int[])[box.Left + 8, box.Right - 12])
            c.Box(x, box.Top + 5, 4, 5, Steel.Tone(1), 1);
    }
}
