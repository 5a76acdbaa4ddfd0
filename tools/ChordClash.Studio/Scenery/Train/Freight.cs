/*
 * Paints five loaded wagons, each on a canvas whose origin lies at the wagon's left end. Four of
 * them begin with FlatWagon, which lays railings, deck, wear and a lamp, while MailVan calls
 * Underframe.Deck and Carriages.Shell itself. The load goes on afterwards, because later paint
 * covers earlier. Small painters such as Cabinet and Reel draw about an origin of their own, so
 * the caller moves the canvas first and must know where that origin sits.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Train.TrainStyle;

namespace ChordClash.Studio.Scenery.Train;

/// <summary>The goods wagons. Their loads are lashed along the far edge, with room between for the country to show.</summary>
public static class Freight
{
    private const int Foot = DeckBack + 2;

    public static void TourGear(Canvas c)
    {
        FlatWagon(c, Underframe.Boards(0x504050), 0x3C3C58, "GRAVEL  WORLD TOUR");
        foreach (var (x, y) in new[] { (60, 0), (122, 0), (88, -58) })
            Cabinet(c.At(x, Foot + y));
        // The strap clears the stack by two rows: the upper cabinet stands 58 up and is 57 tall,
        // so its top is at Foot - 115.
        Strap(c, 44, Foot, 88, Foot - 117, 148, Foot - 117, 200, Foot);
        Drum(c.At(300, Foot - 30));
        FlightCase(c.At(420, Foot), 112, 44, "GRAVEL");
        FlightCase(c.At(436, Foot - 45), 76, 30, "LOUD");
        FlightCase(c.At(538, Foot), 54, 64, "PYRO");
    }

    public static void MailVan(Canvas c)
    {
        var deck = Underframe.Deck(c, Underframe.Boards(0x4C3C44), 0x5C4030, "MAIL AND PARCELS");
        Carriages.Shell(c, Texture.Siding(0x604844, 11), Texture.Siding(0x544040, 11), 0x5C4030);
        foreach (var (from, to) in new[] { (24, 196), (618, 440) })
            c.Solid(Line(6, from, 190, to, 34), Timber.Tone(-0.6f));
        c.Solid(Rect(200, 44, 238, DeckBack - 44), Iron.Tone(0.8f));
        // Cuts the doorway through the wall and leaves 7 of the iron frame at the left, top and
        // right. It has to precede the rail, the door and the wire, which reach into the opening;
        // the door then covers it from x = 404 on.
        c.Erase(Rect(207, 51, 224, DeckBack - 51));
        c.Box(190, 40, 410, 4, Texture.Pipe(Steel, 40, 4));
        c.Box(404, 46, 120, 148, Texture.Planks(0x684038, 12), 4);
        c.Solid(Line(5, 409, 52, 518, 188) | Line(5, 518, 52, 409, 188) | Rect(404, 116, 120, 6), Timber);
        c.Solid(Wire(206, 140, 404, 140, 16, 2), Texture.Stripes(Steel, Iron, 3), 0);
        c.Sign(Rect(416, 66, 96, 14), "MIND THE GAP", Hazard.Tone(-0.6f), Ink);

        c.Box(36, 72, 128, 66, Timber.Tone(0.4f), 3);
        // Six columns 21 apart and four rows 16 apart: i = 13 is column 1 of row 2, with its
        // corner at (60, 107).
        for (int i = 0; i < 24; i++)
        {
            var hole = Rect(39 + i % 6 * 21, 75 + i / 6 * 16, 17, 12);
            c.Fill(hole, Ink.Tone(1));
            // The letters fill a hole from its bottom to a height set by noise: 0.5 gives 4 rows,
            // while 0.1 gives -0.8 and so an empty hole.
            c.Fill(hole.Where((x, y) =>
                hole.Bottom - y < Noise.White(i, 1) * 12 - 2 && x > hole.Left + 1), Texture.Siding(Cream.Tone(-1), 2));
        }

        // The two higher sacks come first, so that the row in front overlaps them.
        foreach (var (x, y) in new[] { (54, -16), (84, -15), (40, 0), (70, 1), (102, 0), (170, 0), (548, 1) })
        {
            Clutter.Sack(c.At(x, Foot + y), 0x887860);
            c.Shade(SmallPrint("MAIL", x, Foot + y - 11), -3);
        }

        FlightCase(c.At(566, Foot), 48, 52, "LIVE");
        c.Beam(Polygon(207, DeckBack, 404, DeckBack, 450, DeckFront, 190, DeckFront), Afterglow, 0.3f);
        c.Litter(deck, 26, 0x988C80, 0x786850);
        Lantern(c.At(180, 76));
        Lantern(c.At(570, 84));
    }

    public static void Saloon(Canvas c)
    {
        FlatWagon(c, Underframe.TreadPlate(0x42425A), 0x305048, "MOTORAIL");
        c.Fade(Rect(110, DeckBack, 240, 14), -2, 0);
        Vehicles.Car(c.At(110, Foot), 0xA88434);
        c.Fill(Bolt(250, Foot - 44, 22, 24), Ink);
        Vehicles.Motorcycle(c.At(430, Foot));
        Strap(c, 92, Foot, 122, Foot - 24);
        Strap(c, 372, Foot, 340, Foot - 24);
        Strap(c, 420, Foot, 478, Foot - 62, 584, Foot);
        // The chocks flank the car's wheels, which Vehicles.Car centres 48 and 188 from its
        // origin, here at x = 158 and 298. Moving the car means moving these four numbers too.
        foreach (int x in (int[])[138, 176, 278, 316])
            c.Solid(Polygon(x - 7, Foot + 1, x, Foot - 9, x + 7, Foot + 1), Hazard, 0);
    }

    public static void Logs(Canvas c)
    {
        var deck = FlatWagon(c, Underframe.Boards(0x4C4048), 0x683830, "BLACKWOOD TIMBER");
        foreach (var (left, length, tiers) in new[] { (44, 290, 4), (396, 200, 2) })
        {
            // Each log is 26 shorter than its stack and shifted right by a noise share of 26, so
            // the ends look uneven yet stay within the stack. Tiers are 23 apart for logs 22
            // thick.
            for (int tier = 0; tier < tiers; tier++)
                Log(c.At(left + (int)(Noise.White(tier, left) * 26), Foot - 23 * (tier + 1)), length - 26, tier + left);
            foreach (int x in (int[])[left + 48, left + length - 56])
            {
                c.Solid(Rect(x, Foot - tiers * 23 - 12, 6, tiers * 23 + 13), Texture.Column(0x884034, x, 6), 3);
                c.Box(x + 16, Foot - tiers * 23 - 1, 2, tiers * 23, Texture.Siding(Steel.Tone(1), 3), 1);
            }
        }

        c.Solid(Line(3, 508, Foot - 56, 538, Foot - 82), 0xA88458, 0);
        // The wedge reaches down to Foot - 43, three rows below the top of the two-tier stack at
        // Foot - 46, so that it seems sunk into the wood.
        c.Solid(Polygon(500, Foot - 60, 508, Foot - 65, 521, Foot - 48, 508, Foot - 43), Steel.Tone(1.4f), 0);
        c.Litter(deck, 60, 0x6C5448, 0x806448);
    }

    public static void CableDrums(Canvas c)
    {
        FlatWagon(c, Underframe.TreadPlate(0x463E54), 0x585030, "HIGH VOLTAGE");
        Reel(c.At(112, Foot - 54), 54);
        Reel(c.At(214, Foot - 36), 36);
        var tank = Rect(410, 116, 150, Foot - 116);
        for (int x = 432; x < 560; x += 50)
        {
            c.Post(x + 2, 70, 3, 46, Brass);
            for (int y = 108; y > 76; y -= 6)
                c.Solid(Rounded(x - 4, y, 15, 4, 2), Texture.Column(0x884C40, x - 4, 15), 0);
        }

        c.Solid(tank, Texture.Plates(0x4C6464, 75, 82), 0);
        // The lid spans rows 112 to 117 and hides the feet of the posts, which end at 116, so it
        // is drawn after them.
        c.Box(404, 112, 162, 6, 0x587070);
        foreach (int x in (int[])[396, 520])
            c.Box(x, 128, 54, 60, Texture.Corrugated(0x445C60, 6), 3);
        c.Rust(tank, 0.15f);
        c.Solid(Polygon(485, 130, 506, 166, 464, 166), Hazard.Tone(0.6f), 1);
        c.Fill(Bolt(479, 143, 11, 20), Ink);
        c.Fill(SmallPrint("TURN IT UP", 485, 174), Cream);
        c.Animate("arc", Rect(426, 50, 120, 34), [50, 3, 3, 3, 20, 3, 3], (cel, frame) =>
        {
            // Frames 0 and 4, which have the long counts 50 and 20, draw nothing. In frames 1 to 3
            // frame / 4 is 0 and the arc runs from x = 435 to 484, between the first two posts; in
            // 5 and 6 it is 1 and the arc joins the next two. Its ends stay at row 70, the top of
            // the posts, while noise lifts the points between.
            if (frame % 4 != 0)
                cel.Neon(Line(1, [.. Enumerable.Range(0, 8).SelectMany(i =>
                    new[] { 435 + frame / 4 * 50 + i * 7, 70 - (i % 7 == 0 ? 0 : (int)(Noise.White(i, frame) * 12)) })]), 0x70C0FF);
        });
    }

    /// <summary>
    /// Lays the empty wagon from back to front and returns the deck's shape for a caller that wants
    /// to scatter things on it. The lamp and its pool are part of this step, so a load drawn later
    /// can cover them.
    /// </summary>
    private static Shape FlatWagon(Canvas c, Paint floor, Colour livery, string legend)
    {
        for (int x = Gap + 1; x < WagonLength; x += 101)
            c.Post(x, 146, 4, DeckBack - 146, livery.Tone(0.6f));
        foreach (int y in (int[])[148, 170])
            c.Box(Gap, y, WagonLength - 2 * Gap, 3, Texture.Pipe(livery.Tone(0.8f), y, 3), 0);
        var deck = Underframe.Deck(c, floor, livery, legend);
        c.Box(Gap, DeckBack - 7, WagonLength - 2 * Gap, 7, Texture.Plates(livery, 101, 8), 0);
        c.Tint((Rect(0, DeckFront - 11, WagonLength, 3) & deck).Worn(0.3f), Hazard, 0.45f);
        for (int x = 70; x < WagonLength - 60; x += 120)
        {
            // The red part of the livery seeds the height of the stains, so wagons whose liveries
            // differ in red wear differently without a seed of their own.
            c.Shade(Wear.Blot(x + 30, 222 + (int)(Noise.White(x, livery.R) * 56), 26, 5), -0.5f);
            c.Shade(Oval(x, 286, 5, 2) - Oval(x, 286, 3, 1), 1.4f);
        }

        c.Fill(Rect(Gap + 202, 92, 3, 56) | Rect(Gap + 202, 92, 14, 2), Iron);
        c.Solid(Polygon(226, 94, 234, 94, 238, 100, 222, 100), Iron, 0);
        c.Neon(Rect(226, 101, 8, 1), Lamplight);
        c.Pool(226, 236, 130, 38, Lamplight, 0.25f);
        return deck;
    }

    /// <summary>
    /// The numbers are x and y in turn, one pair for each point the strap passes through.
    /// </summary>
    private static void Strap(Canvas c, params int[] through) => c.Solid(Line(2, through), 0xB06838, 1);

    private static void Cabinet(Canvas c)
    {
        c.Solid(Rounded(0, -57, 60, 57, 2), 0x302C3C);
        var cloth = Rect(4, -53, 52, 49);
        // A checkerboard weave. The rows here are negative, and & 1 still gives 0 or 1 for them,
        // where % 2 would give -1 for odd sums.
        c.Fill(cloth, Paint.Toned(0x50485C, (x, y) => ((x + y) & 1) * -0.6f));
        for (int i = 0; i < 4; i++)
            c.Shade(Disc(17 + i % 2 * 25, -41 + i / 2 * 24, 10) - Ring(17 + i % 2 * 25, -41 + i / 2 * 24, 4), -1.5f);
        c.Recess(cloth, 1);
        c.Fill(Bolt(26, -35, 8, 12), Brass.Tone(1));
    }

    /// <summary>
    /// The origin is the centre of the big drum; its legs end 30 lower, so the caller places it at
    /// Foot - 30.
    /// </summary>
    private static void Drum(Canvas c)
    {
        c.Solid(Line(2, -18, 14, -30, 30) | Line(2, 18, 14, 30, 30) | Line(2, 46, 30, 46, -40) | Line(1, 36, 30, 46, 16, 56, 30), Steel, 0);
        c.Solid(Polygon(26, -36, 45, -45, 66, -44, 46, -39), Brass.Tone(0.6f), 0);
        c.Solid(Disc(0, 0, 29), 0x883040, 0);
        c.Solid(Disc(0, 0, 25), Texture.Concrete(Cream.Tone(-0.8f)), 0);
        c.Fill(Signs.Mark(Emblem.Skull), Ink.Tone(1));
        foreach (int x in (int[])[-26, 3])
            c.Box(x, -46, 23, 15, Texture.Column(0x883040, x, 23), 0);
        c.Fill(Rect(-27, -47, 25, 2) | Rect(2, -47, 25, 2), Steel.Tone(2));
    }

    /// <summary>
    /// The origin is the lower left corner and the case grows upwards, so one case stands on
    /// another when it is raised by the lower one's height.
    /// </summary>
    private static void FlightCase(Canvas c, int width, int height, string stencil)
    {
        c.Box(0, -height, width, height, Steel.Tone(0.6f));
        c.Fill(3, 3 - height, width - 6, height - 6, Texture.Concrete(0x2C3048));
        c.Box(1, 9 - height, width - 2, 2, Steel, 0);
        foreach (int x in (int[])[8, width - 13])
            c.Box(x, 7 - height, 5, 6, Steel.Tone(1.6f), 1);
        c.Fill(SignWriter.Letters(stencil, width / 2, -height / 2, 11, 2, 0.7f, 2).Worn(0.15f), Cream.Tone(-0.8f));
    }

    private static void Lantern(Canvas c)
    {
        c.Pool(0, 0, 84, 62, Lamplight, 0.6f);
        // The light on the floor lies 160 below the lamp: one hung at 76 lights row 236. A lamp
        // must hang between rows 36 and 144 for this centre to fall on the deck.
        c.Pool(-20, 160, 90, 32, Lamplight, 0.22f);
        c.Fill(0, -50, 1, 42, Ink);
        c.Box(-5, -7, 11, 15, Iron, 0);
        c.Solid(Polygon(-8, -7, 0, -13, 9, -7), Iron, 0);
        c.Neon(Rect(-2, -4, 5, 9), Lamplight);
    }

    private static void Log(Canvas c, int length, int seed)
    {
        var round = Texture.Pipe(0x5C4040, 0, 22);
        // Noise moves the row that is looked up in the round shading by a few rows, which makes
        // the bark uneven without changing the outline.
        c.Solid(Rounded(0, 0, length, 22, 4), new Paint((x, y) => round.At(x, y + (int)(Noise.Smooth(x / 9f, y, seed) * 5) - 2)
            .Tone(Noise.Smooth(x / 14f, y * 0.8f, seed) > 0.66f ? -1.2f : 0)), 0);
        // Every third whole distance from the centre is darkened as a ring; the factor 1.7
        // squeezes the rings to suit an end 6 wide and 10 high.
        c.Solid(Oval(length - 3, 11, 6, 10), Paint.Toned(0xA88058, (x, y) =>
            (int)float.Hypot((x - length + 3) * 1.7f, y - 11) % 3 == 0 ? -1 : 0), 0);
        // The remainder keeps the knot at least 30 from either end, so length must be over 60. For
        // length 264 and seed 44 it is 2332 % 204 = 88, which puts the knot at x = 118.
        c.Recess(Oval(30 + seed * 53 % (length - 60), 10, 4, 2), 1);
    }

    /// <summary>
    /// The origin is the hub. Far disc, winding and near disc are stacked in that order, each
    /// shifted less to the right, to give the reel its depth. It rests on the floor only if the
    /// caller puts the hub one radius above it, which is also where the strap's ends then land.
    /// </summary>
    private static void Reel(Canvas c, int radius)
    {
        c.Solid(Disc(9, -1, radius), Timber.Tone(-1.5f), 0);
        c.Solid(Disc(5, 0, radius - 3), Texture.Corrugated(0x282438, 3), 0);
        c.Solid(Disc(0, 0, radius), Texture.Planks(0x80604C, 11), 0);
        c.Tint(Ring(0, 0, radius, 3), Iron, 0.7f);
        c.Solid(Disc(0, 0, radius / 4), Steel.Tone(-0.6f), 1);
        c.Fill(Disc(0, 0, radius / 9), Ink);
        c.Shade(SignWriter.Letters("AMPCO", 0, -radius * 2 / 3, radius / 4, 2, 0.75f, 2).Worn(0.15f), -3);
        Strap(c, -radius - 14, radius, 0, 0, radius + 14, radius);
    }
}
