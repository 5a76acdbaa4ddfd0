/*
 * Supplies the furniture and architectural shapes that the station's scenes share. Hanging and
 * wall pieces take a position, while those that stand on the floor are painted with y = 0 at the
 * foot and negative y upwards, so the caller moves the canvas there first. Moving parts are kept
 * apart from still ones: the failing lamp and the clock paint their fixed body on the canvas and
 * register only what changes through Animate. Arch and Surround belong together, the first giving
 * the opening and the second the stones around it.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>The railway's own furniture. Whatever stands on the floor is painted about its foot.</summary>
public static class Fittings
{
    public static void StripLight(Canvas c, int x, int y, bool lit = true)
    {
        c.Fill(Rect(x - 24, 0, 1, y) | Rect(x + 24, 0, 1, y), Ink);
        c.Solid(Polygon(x - 34, y - 4, x + 35, y - 4, x + 39, y, x - 38, y), Iron.Tone(1), 0);
        c.Fill(x - 34, y + 1, 69, 3, Steel);
        if (lit)
            Tube(c, x, y);
    }

    /// <summary>A strip light on its last legs.</summary>
    public static void FailingLight(Canvas c, string name, int x, int y)
    {
        // The unlit housing goes on the canvas itself, so a dark frame has nothing to draw.
        StripLight(c, x, y, lit: false);
        // Even frames are lit and odd ones dark, which gives 105 ticks of light and 56 of darkness
        // in each round. The rectangle has to hold all that a lit frame paints: the longest beam
        // ends at y + 108, inside its lower limit of y + 116.
        c.Animate(name, Rect(x - 90, y - 14, 180, 130), [70, 5, 4, 9, 26, 4, 5, 38], (cel, frame) =>
        {
            if (frame % 2 != 0)
                return;
            // Four beams of growing length lie over one another, so the light is strongest near
            // the tube.
            for (int depth = 30; depth < 110; depth += 26)
                cel.Fill(Polygon(x - 36, y + 2, x + 37, y + 2, x + 37 + depth / 3, y + depth, x - 36 - depth / 3, y + depth),
                    Strip.WithAlpha(0.035f));
            Tube(cel, x, y);
        });
    }

    /// <summary>An enamel sign with an arrow that points on.</summary>
    public static void Direction(Canvas c, int left, int top, string text)
    {
        // Allows 8 pixels a letter and 28 for margins and arrow, so a six-letter word makes a sign
        // 76 wide. The text is centred 8 left of the middle to leave the arrow room.
        int width = text.Length * 8 + 28;
        c.Box(left, top, width, 17, Navy, 3);
        c.Fill(left + 1, top + 2, width - 2, 1, Amber);
        c.Fill(Text(text, left + width / 2 - 8, top + 6), Chalk);
        c.Fill(Drawn(left + width - 16, top + 6, "......#", "......##", "#########", "##########", "#########", "......##", "......#"),
            Amber);
    }

    public static void NameBoard(Canvas c, int x, int y)
    {
        var lozenge = Polygon(x - 62, y, x - 48, y - 15, x + 49, y - 15, x + 63, y, x + 49, y + 16, x - 48, y + 16);
        c.Solid(lozenge, Amber.Tone(-1), 3);
        // Taking an edge off each of the four sides lets the amber beneath show as a border.
        c.Fill(lozenge - lozenge.Edge(3, 0) - lozenge.Edge(-3, 0) - lozenge.Edge(0, 2) - lozenge.Edge(0, -2), Navy);
        c.Emboss(Letters("AMPTON", x, y - 10, 13, 2, 0.8f, 2), Chalk);
        c.Fill(SmallPrint("CENTRAL", x, y + 6), Amber);
        c.Fill(Bolt(x - 52, y - 7, 9, 15) | Bolt(x + 43, y - 7, 9, 15), Amber);
    }

    public static void Clock(Canvas c, int x, int y, int radius)
    {
        c.Bulge(Disc(x, y, radius + 3), Iron.Tone(1), 2);
        c.Glow(Disc(x, y, radius), Strip, 8, 0.2f);
        c.Fill(Disc(x, y, radius), ColdRoom.Down(y, y + radius * 4));
        // Twelve marks, five minutes apart; those at the quarters start nearer the centre and so
        // are longer.
        for (int hour = 0; hour < 12; hour++)
            c.Fill(Hand(hour * 5, hour % 3 == 0 ? 0.68f : 0.8f, 0.9f, 1), Ink);
        // The hands agree on 7:24: the long one is at minute 24, and the short one at 37, since
        // 7.4 hours times 5 is 37.
        c.Fill(Hand(37, 0, 0.5f, 2) | Hand(24, 0, 0.75f, 2), Ink);
        // Sixty frames of 60 ticks, one for each position of the red hand, which starts a little
        // behind the centre.
        c.Animate("clock", Disc(x, y, radius), [.. Enumerable.Repeat(60, 60)], (cel, second) =>
            cel.Fill(Hand(second, -0.2f, 0.8f, 1), Red));

        // Minute 0 points up and the count runs clockwise, because y grows downwards and the
        // cosine is subtracted. From and to are shares of the radius.
        Shape Hand(int minute, float from, float to, int pen)
        {
            var (sin, cos) = MathF.SinCos(minute * MathF.Tau / 60);
            return Line(pen, x + Along(sin, from), y - Along(cos, from), x + Along(sin, to), y - Along(cos, to));
        }

        // Rounds to the nearest pixel, as truncation would pull the hand's ends towards the
        // centre.
        int Along(float axis, float share) => (int)MathF.Round(axis * share * radius);
    }

    /// <summary>
    /// Runs right from x = 0, with 32 pixels to a seat. Three seats make a bench 94 wide, with
    /// seats at 1, 33 and 65 and legs at 12 and 78.
    /// </summary>
    public static void Seats(Canvas c, int count, Colour colour)
    {
        c.Shade(Oval(count * 16, 0, count * 17, 4), -1.3f);
        foreach (int x in (int[])[12, count * 32 - 18])
            c.Solid(Rect(x, -24, 4, 24) | Rect(x - 5, -2, 14, 3), Iron.Tone(1), 0);
        c.Box(0, -25, count * 32 - 2, 4, Texture.Pipe(Steel, -25, 4));
        for (int x = 1; x < count * 32; x += 32)
        {
            c.Bulge(Rounded(x + 1, -60, 26, 30, 6), colour, 2);
            c.Shade(Rect(x + 7, -53, 14, 12).Where((u, v) => u % 3 == 0 && v % 3 == 0), -2);
            c.Bulge(Rounded(x, -34, 28, 9, 3), colour.Tone(0.8f), 2);
        }
    }

    public static void Bin(Canvas c)
    {
        c.Shade(Oval(3, 0, 19, 4), -1.3f);
        // The rounded body is made too tall and then cut at the floor, which leaves round
        // shoulders and a flat base.
        c.Solid(Rounded(-14, -54, 28, 70, 10) & Rect(-14, -54, 28, 55), Texture.Column(Teal.Tone(0.7f), -14, 28), 3);
        c.Fill(Rounded(-9, -45, 18, 8, 2), Ink);
        c.Solid(Polygon(-4, -38, -7, -46, 2, -44, 3, -38), Chalk.Tone(-1), 0);
        c.Post(-15, -33, 30, 2, Steel);
        c.Post(-15, -3, 30, 4, Iron);
        c.Fill(SmallPrint("LITTER", 0, -24), Chalk.Tone(-1));
    }

    public static void Cone(Canvas c)
    {
        var cone = Polygon(-2, -34, 3, -34, 10, -2, -9, -2);
        c.Solid(cone, Texture.Column(0xB05830, -9, 19), 2);
        // The band is cut from the cone's own outline, so it follows the slope.
        c.Fill(cone & Rect(-10, -22, 20, 7), Texture.Column(Chalk.Tone(-1), -7, 15));
        c.Box(-13, -3, 27, 3, 0x803C2C);
    }

    /// <summary>A drinks machine, 66 wide.</summary>
    public static void Vendor(Canvas c, string brand, Colour colour)
    {
        c.Box(0, -126, 66, 126, Texture.Concrete(colour), 4);
        c.Box(4, -122, 58, 19, colour.Tone(1.5f), 0);
        c.Emboss(Letters(brand, 33, -119, 13, 2, 0.75f, 2).Slanted(-0.2f), 0xF0E0C0);
        c.Fill(5, -98, 41, 66, ColdRoom.Down(-110, -30));
        // Four shelves of four places each.
        for (int y = -95; y < -36; y += 16)
        {
            for (int x = 8; x < 42; x += 9)
            {
                // About one place in seven is empty. The colour feeds the noise, so machines of
                // different colours can be stocked differently. Since x / 18 is 0 for the first
                // two columns and 1 for the other two, goods come in matching pairs.
                if (Noise.White(x, y, colour.R) > 0.15f)
                    c.Post(x, y, 6, 10, Goods[(int)(Noise.White(x / 18, y, colour.G) * Goods.Length)]);
            }

            c.Fill(5, y + 11, 41, 2, Iron);
        }

        // The glass goes over the goods, so it must follow the shelves.
        c.Glint(Rect(5, -98, 41, 66));
        c.Recess(Rect(5, -98, 41, 66));
        c.Box(50, -97, 12, 44, Iron, 1);
        c.Fill(52, -94, 8, 4, Green);
        // Makes three columns and five rows of buttons, two pixels square. Subtracting the panel's
        // corner starts the pattern there and keeps the negative y from giving negative
        // remainders.
        c.Fill(Rect(52, -86, 8, 20).Where((x, y) => (x - 52) % 3 < 2 && (y + 86) % 4 < 2), Chalk.Tone(-1));
        c.Fill(8, -25, 36, 12, Ink);
        c.Recess(Rect(8, -25, 36, 12));
        c.Box(0, -6, 66, 6, Texture.Corrugated(Iron, 3), 0);
        c.Pool(28, 12, 52, 12, Strip, 0.3f);
    }

    /// <summary>Head and shoulders, against a light.</summary>
    public static Shape Bust(int x, int top, int kind) => Oval(x, top + 10, 7, 9) | Rounded(x - 16, top + 21, 33, 50, 9)
        | Rect(x - 3, top + 16, 7, 8) | (kind % 4) switch
        {
            0 => Rect(x - 12, top + 5, 25, 2) | Rounded(x - 7, top - 3, 15, 9, 2),
            1 => Rounded(x - 10, top - 1, 21, 28, 9),
            2 => Rect(x - 12, top + 6, 14, 2) | Oval(x, top + 4, 8, 4),
            _ => Disc(x + 6, top + 1, 4),
        };

    /// <summary>
    /// Joins the top half of an oval to a plain rectangle below it; rise is the height of the
    /// curved part. A width of 116 with a rise of 30 gives radii of 58 and 30.
    /// </summary>
    public static Shape Arch(int left, int top, int width, int height, int rise) =>
        Oval(left + width / 2, top + rise, width / 2, rise) & Rect(left, top, width, rise) | Rect(left, top + rise, width, height - rise);

    /// <summary>The ring of stones round an arch.</summary>
    public static void Surround(Canvas c, Shape opening, Colour stone)
    {
        // The ring is nine pixels wide and stops at the opening's bottom, so no stones run beneath
        // it.
        var ring = (opening.Grown(9) - opening).Where((_, y) => y < opening.Bottom);
        c.Solid(ring, Texture.Concrete(stone));
        int middle = opening.Left + opening.Width / 2, spring = opening.Top + opening.Width / 2;
        // A pixel is a joint when its right or lower neighbour belongs to another stone. The
        // keystone is painted afterwards and hides the joints at the crown.
        c.Shade(ring.Where((x, y) => Course(x, y) != Course(x + 1, y) || Course(x, y) != Course(x, y + 1)), -1.8f);
        c.Solid(Polygon(middle - 8, opening.Top - 12, middle + 9, opening.Top - 12, middle + 6, opening.Top + 3, middle - 5,
            opening.Top + 3),
            Texture.Concrete(stone.Tone(0.6f)));

        // Numbers the stones. Beside the opening they are 14 pixels high; above the spring line
        // the angle is divided so that each also spans 14 along a circle of half the width, as 28
        // / 116 of a radian times 58 does. Starting the sides at 50 keeps their numbers apart from
        // the arch's, which reach only 13 for that width.
        int Course(int x, int y) => y > spring ? (y - spring) / 14 + 50 : (int)(MathF.Atan2(spring - y, x - middle) * opening.Width / 28);
    }

    /// <summary>
    /// Covers exactly the steel strip that StripLight paints, so a lit lamp and a dark one line up.
    /// </summary>
    private static void Tube(Canvas c, int x, int y)
    {
        c.Glow(Rect(x - 34, y + 1, 69, 3), Strip, 10, 0.5f);
        c.Fill(x - 34, y + 1, 69, 3, 0xECFFFC);
    }
}
