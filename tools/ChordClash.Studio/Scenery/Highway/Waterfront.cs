/*
 * Paints the far bank of the highway as one strip that repeats after Width columns. Paint moves
 * the canvas to the left end or the middle of each landmark, so the methods count columns from
 * their own origin but share the same rows, with Quay as the ground. Within a method, things are
 * painted from back to front, and glows and neon go over the walls that they light. The dark bank
 * comes last and hides the feet of everything.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Highway.HighwayStyle;

namespace ChordClash.Studio.Scenery.Highway;

/// <summary>The near shore: a motel strip, a bridge, a funfair, the docks, a lighthouse, the arena and a marina, with the bay between.</summary>
public static class Waterfront
{
    public const int Width = 3200;

    /// <summary>
    /// The row that buildings, piers and posts reach down to. The bank's edge wavers around it, so
    /// a foot that ends here is covered or just touches.
    /// </summary>
    private const int Quay = 140;

    private static readonly Colour Steel = 0x1C1C44, Red = 0x5C2840, Whitewash = 0x6C6488, Lamplight = 0xFFF0C0;
    private static readonly Colour Ripple = Colour.Mix(0xC8B0D8, 0x12122C, 0.4f);

    public static void Paint(Canvas c)
    {
        Strip(c.At(20));
        Bridge(c.At(560));
        Funfair(c.At(1230));
        Docks(c.At(1540));
        Lighthouse(c.At(2040));
        Arena(c.At(2300));
        Marina(c.At(2780));
        // The top of the bank wanders between rows 138 and 141. Streaks is given Width as its lap,
        // which its length of 10 divides, so the edge meets itself at the seam.
        c.Fill(Rect(0, Quay - 3, Width, RoadTop - Quay + 3).Where((x, y) => y > Quay - 3 + Streaks(x, 0, 10, Width) * 4), 0x12122C);
    }

    private static void Strip(Canvas c)
    {
        // The blocks overlap by a few columns and each covers the side of the one before, so their
        // order decides which stands in front.
        Block(c, 0, 96, 62, 0x282450);
        Block(c, 56, 58, 70, 0x30244C);
        Block(c, 120, 104, 110, 0x202448);
        c.Fill(Rect(134, 98, 1, 6) | Rect(212, 98, 1, 6), Steel);
        c.Solid(Rounded(130, 76, 88, 23, 4), 0x201438, 0);
        c.Neon(SignWriter.Letters("MOTEL", 174, 81, 13, 2, 0.8f, 5), Pink);
        c.Box(76, 64, 28, 42, Ink);
        c.Neon(Bolt(81, 68, 18, 34), Cyan);
        Billboard(c.At(270, 62));
        Block(c, 420, 84, 54, 0x282450);
        Block(c, 468, 110, 60, 0x30244C);
        c.Solid(Rect(436, 64, 18, 14) | Polygon(434, 64, 445, 57, 456, 64) | Rect(438, 78, 2, 6) | Rect(450, 78, 2, 6), 0x2C2448, 0);
        c.Neon(SmallPrint("OPEN LATE", 498, 101), 0x78F080);
        foreach (int x in (int[])[244, 258, 404, 540])
            Palm(c.At(x, Quay), 40 + x % 23);
    }

    private static void Block(Canvas c, int left, int top, int width, Colour wall)
    {
        c.Box(left, top, width, Quay - top, Texture.Brick(wall, 6, 3), 0);
        c.Box(left - 1, top, width + 2, 3, wall.Tone(0.8f), 1);
        c.Shade(Rect(left + width - 8, top + 3, 8, Quay - top), 0.7f);
        for (int y = top + 7; y < Quay - 4; y += 10)
        {
            // Panes are 5 wide and start more than 12 columns from the right end, so they stay
            // clear of the 8 shaded columns there. A block 62 wide gets five to a row, at 5, 14,
            // 23, 32 and 41.
            for (int x = left + 5; x < left + width - 12; x += 9)
            {
                Colour pane = Noise.White(x, y) switch { < 0.26f => 0xC89858, < 0.36f => 0x5890B0, _ => 0x141430 };
                c.Fill(x, y, 5, 6, pane);
                // A blind of 1 to 3 rows, chosen by the pane's position, breaks up the grid.
                c.Shade(Rect(x, y, 5, 1 + x * y % 3), -1.5f);
            }
        }
    }

    private static void Billboard(Canvas c)
    {
        // The struts are painted before the board, which hides their upper ends.
        c.Fill(Line(3, 24, 44, 24, 80) | Line(3, 96, 44, 96, 80) | Line(1, 24, 48, 96, 74) | Line(1, 96, 48, 24, 74), Steel);
        c.Box(0, 0, 120, 46, new Ramp(0x38205C, 0x582868, 0x803068).Down(0, 46), 0);
        c.Fill(Disc(25, 23, 18), 0xB88C38);
        c.Shade(Ring(25, 23, 15) | Ring(25, 23, 11), -1);
        c.Shade(Polygon(25, 23, 34, 7, 41, 15) | Polygon(25, 23, 16, 39, 9, 31), 1.2f);
        c.Fill(Disc(25, 23, 6) - Disc(25, 23, 1), 0x982038);
        c.Emboss(SignWriter.Letters("B.B.", 82, 5, 16, 3, 0.75f), 0xD8A848);
        c.Emboss(SmallPrint("OWNS THE CHARTS", 82, 26) | SmallPrint("AND THE ROAD", 82, 34), 0xC8B8D8);
        c.Box(-3, 46, 126, 2, Steel, 0);
        for (int x = 20; x < 120; x += 40)
        {
            c.Pool(x, 44, 20, 20, 0xFFE0B0, 0.35f);
            c.Fill(x - 2, 45, 5, 1, 0xFFF0C8);
        }
    }

    private static void Palm(Canvas c, int height)
    {
        // The trunk bends 5 columns to the right as it rises, and the fronds all spring from that
        // point. Each pair is a tip measured from there, with positive rows drooping. The whole
        // palm is joined into one shape and filled once, as a flat silhouette.
        var palm = Line(2, 0, 0, 1, -height / 2, 5, -height);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-15, 7), (-14, -1), (-7, -7), (7, -8), (15, -1), (14, 8)])
            palm |= Polygon(5, 1 - height, 5 + x / 2, y / 2 - 5 - height, 5 + x, y - height + 1, 5 + x / 2, y / 2 - height);
        c.Fill(palm, 0x12142E);
    }

    private static void Bridge(Canvas c)
    {
        const int Deck = 116, Top = 48, First = 150, Second = 490, End = 640;
        Colour paint = 0x582848;
        var cable = Wire(0, Deck, First, Top, 13) | Wire(First, Top, Second, Top, 58) | Wire(Second, Top, End, Deck, 13);
        // The hangers are taken from the cable's own points in every tenth column, so they follow
        // its curve if the towers or the sag change. Each runs down to the deck and so shrinks to
        // nothing where the cable meets it.
        foreach (var (x, y) in cable.Points.Where(point => point.X % 10 == 0))
        {
            c.Fill(x, y, 1, Deck - y, paint.WithAlpha(0.8f));
            c.Glow(Rect(x, y - 1, 1, 1), Sodium, 2, 0.3f);
            c.Fill(x, y - 1, 1, 1, 0xFFE8B0);
        }

        c.Fill(cable, paint.Tone(1.5f));
        // The girder is solid on its top two rows and its bottom row. Between them the absolute
        // value draws a zigzag that repeats every 12 columns: it is 1 column from the middle on
        // row 118 and 5 on row 122.
        c.Fill(Rect(0, Deck, End, 8).Where((x, y) => y is < Deck + 2 or > Deck + 6 || Math.Abs(x % 12 - 6) == y - Deck - 1),
            paint.Tone(-1));
        foreach (int x in (int[])[First, Second])
        {
            // Cutting the eight middle columns out leaves two legs, and the half centres the gap
            // on whole pixels. Crossbeams 6 rows thick come back every 22 rows from the top, one
            // of them on rows 110 to 115, right above the deck.
            var tower = Polygon(x - 8, Top - 4, x + 8, Top - 4, x + 11, Quay, x - 11, Quay)
                .Where((u, y) => Math.Abs(u - x + 0.5f) > 4 || (y - Top + 4) % 22 < 6);
            c.Solid(tower, paint, 0);
            c.Pool(x, Deck, 16, 60, Sodium, 0.55f);
            c.Neon(Rect(x, Top - 8, 1, 1), TailLight);
        }

        foreach (int x in (int[])[0, End - 22])
            c.Solid(Polygon(x + 3, Deck - 6, x + 19, Deck - 6, x + 22, Quay, x, Quay), Texture.Brick(0x302850, 6, 3), 0);
        // The step of 37 is odd, so red and pale lights take turns, and the remainder makes the
        // gaps uneven: 30 becomes 34 in red and 67 becomes 69 in pale.
        for (int x = 30; x < End - 50; x += 37)
            c.Trail(x + x % 13, Deck - 2, 14, 1, x % 2 == 0 ? TailLight : 0xFFF0C8, 0.8f);
    }

    private static void Funfair(Canvas c)
    {
        const int HubX = 70, HubY = 90, Radius = 42, Cars = 14;
        // The roller coaster is everything below a curve: the sine makes the hills, and the square
        // lowers the track by about 12 rows at its left end. The fills after it cut that one shape
        // into trestle and rails, so they follow any change to the curve.
        var track = Rect(110, 80, 180, Quay - 80).Where((x, y) => y > 112 + 17 * MathF.Sin(x / 15f) + (x - 200) * (x - 200) / 700f);
        c.Fill(track, Ink.WithAlpha(0.55f));
        c.Fill(track.Where((x, y) => x % 6 == 0 || y % 8 == 0), 0x50487C);
        c.Fill(track.Edge(0, -2), 0xA84878);
        c.Tint(track.Edge(0, -1).Where((x, _) => x % 4 == 0), 0xFFE8B0, 1);
        c.Neon(Ring(HubX, HubY, Radius), 0xA050F0);
        c.Fill(Ring(HubX, HubY, Radius / 2), Cyan.WithAlpha(0.6f));
        // The count of cars is even, so pink and cyan spokes alternate all the way round. Cars
        // hang below their points on the rim instead of turning with the spokes.
        for (int car = 0; car < Cars; car++)
        {
            var (sin, cos) = MathF.SinCos(car * MathF.Tau / Cars);
            int x = HubX + (int)(cos * Radius), y = HubY + (int)(sin * Radius);
            c.Fill(Line(1, HubX, HubY, x, y), (car % 2 == 0 ? Pink : Cyan).WithAlpha(0.55f));
            c.Solid(Rounded(x - 3, y + 1, 7, 6, 2), car % 2 == 0 ? 0xB88040 : 0x3878A0, 0);
        }

        // The legs and the hub come after the spokes, to cover the place where those meet.
        c.Fill(Line(3, HubX - 22, Quay, HubX, HubY, HubX + 22, Quay), Steel);
        c.Neon(Disc(HubX, HubY, 2), Sodium);
        c.Solid(Polygon(96, Quay, 98, 126, 120, 112, 142, 126, 144, Quay), Texture.Stripes(0x70284C, 0x786080, 4), 0);
    }

    private static void Docks(Canvas c)
    {
        foreach (int x in (int[])[30, 170])
        {
            // The jib has solid rows at 72 and 78 with a zigzag between them, 12 columns to a
            // turn.
            var jib = Rect(x - 26, 72, 116, 7).Where((u, y) => y is 72 or 78 || Math.Abs((u + 60) % 12 - 6) == y - 72);
            var legs = Line(4, x, Quay, x + 6, 74) | Line(4, x + 36, Quay, x + 30, 74) | Line(2, x + 3, 104, x + 33, 104, x + 6, 80);
            c.Fill(Line(1, x - 24, 72, x + 18, 50, x + 86, 72) | Rect(x + 64, 78, 1, 20) | Rect(x + 77, 78, 1, 20), 0x886868);
            c.Solid(jib | legs | Line(3, x + 6, 74, x + 18, 50, x + 30, 74) | Rect(x - 26, 79, 14, 8), 0x785038, 0);
            c.Pool(x + 36, 84, 44, 40, Sodium, 0.5f);
            // The load's top is at row 98, where the two cables painted above end.
            c.Box(x + 58, 98, 26, 10, Texture.Corrugated(0x583040, 3), 0);
            c.Box(x + 36, 80, 10, 7, 0xB89058, 0);
            c.Neon(Rect(x + 18, 48, 1, 1), TailLight);
        }

        Colour[] paints = [0x683044, 0x284868, 0x685040, 0x285458];
        for (int x = 0; x < 290; x += 28)
        {
            // The first container is there whatever the noise, and a second and third need it to
            // reach about 0.38 and 0.77. Noise of 0.5 gives a limit of 1.3 and so two tiers. Each
            // tier is set 3 columns to the right of the one below.
            for (int tier = 0; tier <= Noise.White(x, 3) * 2.6f; tier++)
                c.Box(x + tier * 3, Quay - 12 - tier * 10, 26, 9, Texture.Corrugated(paints[(int)(Noise.White(x, tier) * 4)], 3), 0);
        }

        c.Post(326, 66, 9, Quay - 66, 0x302850);
        c.Fill(Rect(326, 72, 9, 4) | Rect(326, 84, 9, 4), 0x683048);
        c.Neon(Polygon(328, 64, 327, 57, 335, 47, 334, 57, 333, 64), 0xFF8030);
        c.Bulge(Disc(352, 128, 16), 0x484470);
        c.Fill(Rect(336, 126, 33, 1) | Line(1, 340, Quay, 356, 112), Steel);
    }
    /// <summary>A striped light on the breakwater, its beam swung out over the bay.</summary>
    private static void Lighthouse(Canvas c)
    {
        const int Lantern = 52;
        c.Solid(Polygon(-70, Quay, -40, 128, 60, 126, 110, Quay), Texture.Concrete(0x282848), 0);
        foreach (int x in (int[])[-52, -20, 14, 48, 80])
            c.Bulge(Oval(x, 130, 12, 6), 0x303052, 2);
        var tower = Polygon(-13, 126, -8, Lantern + 10, 8, Lantern + 10, 13, 126);
        // The bands are 14 rows high and counted from the lantern, so the tower starts with the
        // last four rows of a red one and turns white at row 66.
        c.Solid(tower, new Paint((x, y) => ((y - Lantern) / 14 % 2 == 0 ? Red : Whitewash).Tone(x > 3 ? -0.8f : 0)), 0);
        c.Box(-12, Lantern + 6, 24, 4, Steel, 0);
        c.Fill(Rect(-12, Lantern + 2, 24, 1).Where((x, _) => x % 3 == 0), Steel);
        c.Solid(Polygon(-9, Lantern - 7, 0, Lantern - 14, 9, Lantern - 7), 0x30284C, 0);
        foreach (int way in (int[])[-1, 1])
        {
            var beam = Polygon(0, Lantern - 3, way * 150, Lantern - 26, way * 150, Lantern + 14);
            // The beam fades in four steps with distance, from 0.14 beside the lantern to 0.035 at
            // its end; 100 columns out it is 0.07.
            c.Fill(beam, new Paint((x, y) => Lamplight.WithAlpha(MathF.Ceiling((1 - Math.Abs(x) / 150f) * 4) * 0.035f)));
        }

        c.Glow(Rect(-6, Lantern - 7, 12, 8), 0xFFE8A0, 12, 0.7f);
        c.Fill(Rect(-6, Lantern - 7, 12, 8), 0xFFF4D0);
        c.Neon(Rect(0, Lantern - 16, 1, 2), TailLight);
        c.Pool(0, 128, 40, 16, 0xFFE8A0, 0.4f);
    }

    /// <summary>The arena, where B.B.'s stars play: a ribbed dome, its marquee and the floodlights over the car park.</summary>
    private static void Arena(Canvas c)
    {
        const int HubX = 200, Rim = 108;
        var dome = Oval(HubX, Rim, 150, 58).Where((_, y) => y <= Rim);
        c.Solid(dome, new Ramp(0x1C1C44, 0x262650, 0x32305C, 0x443C6C).Down(Rim, 50), 0);
        // Ribs stand 34 columns apart at the rim and draw together by the ellipse's own formula:
        // halfway up they are about 29 apart, and at the crown they meet. The 58 must stay equal
        // to the dome's height, or they would leave its curve.
        for (int rib = -4; rib <= 4; rib++)
            c.Fill(dome.Where((x, y) => Math.Abs((x - HubX) - rib * 34 * MathF.Sqrt(1 - MathF.Pow((Rim - y) / 58f, 2))) < 1), 0x585088);
        c.Fill(dome.Edge(0, -1), 0x9C84C8);
        c.Box(40, Rim, 320, Quay - Rim, Texture.Corrugated(0x201C40, 5), 0);
        for (int x = 54; x < 350; x += 22)
            c.Fill(x, Rim + 12, 10, 14, Noise.White(x, 7) < 0.5f ? 0xC89858 : 0x2C2C54);
        c.Solid(Rounded(140, Rim - 8, 120, 22, 3), 0x181230, 0);
        c.Neon(SignWriter.Letters("B.B. LIVE", HubX, Rim - 4, 12, 2, 0.7f, 3), 0xF0C040);
        foreach (int x in (int[])[10, 390])
        {
            c.Fill(Line(2, x, Quay, x, 40), Steel);
            c.Box(x - 10, 34, 21, 7, 0x38385C, 0);
            c.Fill(Rect(x - 8, 36, 17, 3).Where((u, _) => u % 3 != 0), 0xFFF4D8);
            c.Glow(Rect(x - 8, 36, 17, 3), 0xFFF0C8, 8, 0.4f);
            c.Fill(Polygon(x - 8, 40, x + 8, 40, x + (x < HubX ? 60 : -30), Quay, x - (x < HubX ? 30 : 60), Quay),
                Lamplight.WithAlpha(0.05f));
        }
    }

    /// <summary>Yachts at their moorings, masthead lights swaying, and the bait shop on the pier.</summary>
    private static void Marina(Canvas c)
    {
        c.Fill(Rect(0, 131, 380, 3), 0x302850);
        for (int x = 10; x < 380; x += 30)
            c.Post(x, 131, 3, 9, 0x282044);
        // Each pair is a yacht's middle and the height of its mast. The mast leans by a twentieth
        // of its height in whole columns, so 62 leans by 3, and the stays and the light repeat
        // that sum to meet its tip.
        foreach (var (x, mast) in (ReadOnlySpan<(int, int)>)[(30, 62), (92, 48), (150, 70), (214, 54), (270, 40)])
        {
            c.Solid(Polygon(x - 22, 128, x + 24, 128, x + 18, 136, x - 16, 136), 0x5C5878, 0);
            c.Box(x - 8, 122, 18, 6, 0x403C60, 0);
            c.Fill(Line(1, x, 122, x + mast / 20, 128 - mast), Steel.Tone(1));
            c.Fill(Line(1, x + mast / 20, 128 - mast, x + 22, 127) | Line(1, x + mast / 20, 128 - mast, x - 20, 127), Steel.WithAlpha(0.6f));
            // The remainder picks the yachts at 30, 150 and 270 for red lights and leaves the
            // other two green.
            c.Neon(Rect(x + mast / 20, 127 - mast, 1, 1), x % 60 == 30 ? TailLight : 0x60F0A0);
            c.Fill(Rect(x - 12, 138, 30, 1).Where((u, _) => u % 3 == 0), Ripple);
        }

        // The shop is 35 rows high so that its floor, like the foot of its door, meets the pier at
        // row 131.
        c.Box(300, 96, 70, 35, Texture.Planks(0x3C2C44, 7), 0);
        c.Solid(Polygon(294, 96, 335, 80, 376, 96), 0x2C2040, 0);
        c.Fill(Rect(310, 112, 12, 19), 0x141430);
        c.Fill(Rect(334, 108, 26, 12), 0xC89858);
        c.Neon(SmallPrint("BAIT", 335, 100), 0x60F0A0);
        c.Pool(340, 128, 40, 14, Sodium, 0.45f);
    }
}
