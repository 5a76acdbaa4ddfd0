/*
 * Draws a five-car train as still pictures and its sliding doors as clips, gathered in one sheet
 * by Draw. Car paints from back to front: wheels, the dark gangway, the body, then windows and
 * open vestibules. Doors paints the two leaves separately, about the same origin that Vestibule
 * uses, so a door picture placed at a doorway's x and at floor height covers the opening. Stripe
 * is shared so that the livery runs on unbroken over closed doors.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>A train's cars, pivoted at their left end at floor height, and the doors that slide in them, pivoted on their sill.</summary>
public static class RollingStock
{
    private const int Length = 520;
    private const int Height = 148;
    /// <summary>
    /// Rows below the floor. The wheels reach row 18, and the canvas ends at 19.
    /// </summary>
    private const int Underframe = 20;
    private const int DoorHalfWidth = 36;
    private const int DoorHeight = 126;

    private static readonly Colour Skin = 0x5C6880;
    private static readonly int[] Doorways = [140, 380];
    /// <summary>
    /// Half-openings that start and end with small steps and take larger ones between, so the
    /// leaves ease in and out. Closing plays them backwards and adds 0 to finish shut.
    /// </summary>
    private static readonly int[] Gaps = [1, 3, 7, 12, 18, 24, 29, 32, 34];
    private static readonly Shape Doorway = Rect(-DoorHalfWidth, -DoorHeight, DoorHalfWidth * 2, DoorHeight);

    public static Sheet Draw(Colour livery, string route) => new Sheet()
        .Add("left-cab", Car(livery, route, 0, nose: -1))
        .Add("coach-0", Car(livery, route, 1))
        .Add("coach-1", Car(livery, route, 2))
        .Add("coach-2", Car(livery, route, 3))
        .Add("right-cab", Car(livery, route, 4, nose: 1))
        .Add(new Clip("closed", Loop: true, [Doors(livery, 0)]))
        .Add(new Clip("opening", Loop: false, [.. Gaps.Select(gap => Doors(livery, gap))]))
        .Add(new Clip("closing", Loop: false, [.. Gaps.Reverse().Append(0).Select(gap => Doors(livery, gap))]));

    private static Picture Car(Colour livery, string route, int number, int nose = 0)
    {
        var canvas = new Canvas(Length, Height + 1 + Underframe);
        // Row 0 becomes the floor, and the picture returned below uses the same point as its
        // pivot; change both together.
        var c = canvas.At(0, Height + 1);
        // The test on y cuts off the rounded bottom at floor level. On a cab it also slopes the
        // front: at row -112 Rake gives 56 * 56 / 190 = 16, so the body starts more than 22
        // columns from the nose. Coaches pass it everywhere, since FromNose returns 520 for them.
        var body = Rounded(6, -Height, Length - 12, Height + 30, 12).Where((x, y) => y < 2 && FromNose(x) > 6 + Rake(y));
        Running(c);
        // Painted before the body, which starts 6 columns in, so this shows as a dark strip at the
        // coupled ends. The 60 keeps it away from a cab's nose.
        c.Fill(Rect(0, -126, Length, 124).Where((x, _) => FromNose(x) > 60), Texture.Corrugated(Ink.Tone(1.5f), 3));
        c.Solid(body, Texture.Plates(Skin, 130, 200), 0);
        c.Within(body, side =>
        {
            side.Fill(0, -Height + 1, Length, 13, Texture.Pipe(Skin.Tone(-1), -Height, 14));
            side.Fill(0, -36, Length, 34, Texture.Siding(Skin.Tone(-0.4f), 4));
            Stripe(side, livery, 0, Length);
            side.Grime(body, 0.6f);
            // Four seeds per car, from 0 to 19 over the train, so that no two windows share one.
            Window(side, Rounded(190, -112, 66, 48, 6), number * 4);
            Window(side, Rounded(264, -112, 66, 48, 6), number * 4 + 1);
            Window(side, nose < 0 ? Cab(-1) : Rounded(26, -112, 64, 48, 6), number * 4 + 2);
            Window(side, nose > 0 ? Cab(1) : Rounded(430, -112, 64, 48, 6), number * 4 + 3);
            side.Box(214, -130, 92, 11, Ink, 0);
            side.Fill(SmallPrint($"{route} RUST VALLEY", 260, -127), Amber);
            side.Fill(Text($"{route}0{number + 1}", 260, -54), Chalk);
            if (number % 2 == 1)
                side.Graffiti(number == 1 ? "THRASH" : "ENCORE", 260, -34, 26, number == 1 ? 0x68A890 : 0xB89050, 0x684890);
            // Last, so that the open doorways cut through the stripe, siding and grime.
            foreach (int x in Doorways)
                Vestibule(side.At(x), number + x);
        });
        if (nose != 0)
            c.Neon(Rounded(Length / 2 + nose * (Length / 2 - 14) - 3, -30, 7, 9, 2), 0xFFE0A0);
        return new Picture(canvas.Pixels, 0, Height + 1);

        int FromNose(int x) => nose == 0 ? Length : nose < 0 ? x : Length - 1 - x;
        static int Rake(int y) => y > -56 ? 0 : (y + 56) * (y + 56) / 190;
        // Even entries are x offsets from the middle of the car, mirrored by end, and odd ones are
        // rows left as they are: 172 becomes 88 for the left cab and 432 for the right.
        static Shape Cab(int end) => Polygon([.. ((int[])[172, -112, 228, -112, 242, -88, 248, -64, 172, -64])
            .Select((value, i) => i % 2 == 0 ? Length / 2 + end * value : value)]);
    }

    private static void Stripe(Canvas c, Colour livery, int left, int width)
    {
        c.Fill(left, -58, width, 15, Texture.Concrete(livery));
        c.Fill(left, -41, width, 2, livery.Tone(1));
    }

    /// <summary>
    /// Runs before the body is painted, which then hides the tops of the wheels.
    /// </summary>
    private static void Running(Canvas c)
    {
        c.Box(190, 0, 140, 11, Texture.Plates(Iron.Tone(-0.5f), 35, 20), 0);
        foreach (int bogie in (int[])[90, Length - 90])
        {
            foreach (int x in (int[])[bogie - 28, bogie + 28])
            {
                c.Bulge(Disc(x, 4, 14), Iron, 2);
                c.Shade(Ring(x, 4, 14), 2);
            }

            c.Box(bogie - 40, 4, 80, 5, Iron.Tone(0.5f), 1);
        }
    }

    private static void Window(Canvas c, Shape glass, int seed)
    {
        c.Fill(glass.Grown(2), Ink.Tone(1));
        c.Fill(glass, ColdRoom.Down(-128, -66));
        c.Within(glass, inside =>
        {
            inside.Fill(glass.Left, -104, glass.Width, 1, Steel.Tone(-1));
            for (int x = glass.Left + 9; x < glass.Right; x += 16)
                inside.Fill(Rect(x, -104, 1, 5) | Ring(x, -97, 2), Iron.Tone(1));
            inside.Fill(glass.Left, -74, glass.Width, 12, Texture.Tiles(0x44486C, 22, 30));
            // One seed in three leaves the window empty. Seed 5 seats a passenger 22 + 35 % 24 =
            // 33 columns from the left, at row -96.
            if (seed % 3 != 1)
                inside.Fill(Fittings.Bust(glass.Left + 22 + seed * 7 % 24, -97 + seed % 4, seed / 2), 0x2C3450);
        });
        c.Glint(glass);
        c.Recess(glass, 1);
    }

    private static void Vestibule(Canvas c, int seed)
    {
        c.Fill(Doorway.Grown(2), Ink.Tone(1));
        c.Fill(Doorway, ColdRoom.Down(-150, -10));
        c.Within(Doorway, inside =>
        {
            foreach (int x in (int[])[-28, 4])
                inside.Solid(Rounded(x, -108, 24, 42, 4), Navy.Tone(1), 0);
            inside.Fill(Rect(0, -DoorHeight, 1, DoorHeight), Iron.Tone(1));
            inside.Fill(-DoorHalfWidth, -14, DoorHalfWidth * 2, 14, Texture.Siding(Iron.Tone(1), 3));
            inside.Post(seed % 2 * 20 - 12, -DoorHeight, 3, DoorHeight - 7, Amber.Tone(-0.6f));
            inside.Neon(Rect(-26, -DoorHeight + 4, 52, 1), Strip);
        });
        // Outside the clipped part, because its lowest row lies just below the doorway. The door
        // leaves stop one row above it.
        c.Fill(-DoorHalfWidth, -2, DoorHalfWidth * 2, 3, Hazard);
    }

    private static Frame Doors(Colour livery, int gap)
    {
        var canvas = new Canvas(DoorHalfWidth * 2, DoorHeight + 8);
        var c = canvas.At(DoorHalfWidth, DoorHeight + 8);
        // The canvas is as wide as the doorway, so a leaf that slides outwards is cropped as if it
        // went into the wall. At a gap of 34 one column of each panel is left.
        foreach (int left in (int[])[-DoorHalfWidth - gap, gap])
        {
            var glass = Rounded(left + 8, -110, DoorHalfWidth - 16, 44, 5);
            c.Box(left + 1, -DoorHeight + 1, DoorHalfWidth - 2, DoorHeight - 3, Texture.Concrete(Skin.Tone(0.5f)), 0);
            Stripe(c, livery, left + 1, DoorHalfWidth - 2);
            c.Fill(glass.Grown(2), Ink.Tone(1));
            // Cuts the pane out of the leaf first, so that the pale tint lets the vestibule show
            // through and not the door's own colour.
            c.Erase(glass);
            c.Fill(glass, Strip.WithAlpha(0.25f));
        }

        // A lamp above the doorway, bright while the gap is open; the 8 extra canvas rows make
        // room for it.
        c.Box(-5, -DoorHeight - 6, 10, 3, gap > 0 ? 0xFFB040 : Red.Tone(-2), 0);
        return new Frame(new Picture(canvas.Pixels, DoorHalfWidth, DoorHeight + 8), 4);
    }
}
