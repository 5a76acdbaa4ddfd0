/*
 * Paints the station's public rooms: the way in, the ticket office, the departures hall and the
 * escalators. Entrance and Escalators follow one pattern, building an opening, painting the view
 * inside it through Within and then finishing its edge, and both use Steps for the stairs.
 * Departures cuts real holes for its windows and splits its board between still rows and a clip.
 * The clips reuse the geometry of the stills beneath them, so the two must be changed together.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>The way in, the tickets, the timetable and the way to the trains.</summary>
public static class BookingHall
{
    /// <summary>
    /// The first row is special: Departures leaves its remark off the still board and the boarding
    /// clip draws it, so a train placed first will blink.
    /// </summary>
    private static readonly (string Time, string Place, string Remark, Colour Colour)[] Timetable =
    [
        ("19:26", "RUST VALLEY", "BOARDING", Green),
        ("19:40", "DOOM HALT", "DELAYED", Amber),
        ("19:55", "FEEDBACK JCT", "ON TIME", Green),
        ("20:10", "BALLAD BAY", "NEVER", 0xE85858),
        ("20:32", "SCRAPYARD", "ON TIME", Green),
    ];

    public static void Entrance(Canvas c)
    {
        var opening = Fittings.Arch(24, 58, 124, Foot - 58, 34);
        c.Fill(opening, Texture.Brick(0x584460, 14, 7));
        c.Within(opening, inside =>
        {
            inside.Fill(56, 58, 60, 56, new Ramp(0x703880, 0xC8507C, 0xF08858, 0xF8C070).Down(58, 112));
            inside.Fill(Nature.Ridge(56, 60, 104, 9, 114, 9), 0x48285C);
            // The flight is 62 either side of column 86 at the foot, exactly the 124 columns of
            // the opening.
            Steps(inside, 86, 114, 30, 62, 0x605470);
            inside.Beam(Polygon(56, 112, 116, 112, 148, Foot + 30, 24, Foot + 30), Warm, 0.7f);
        });
        Fittings.Surround(c, opening, Stone);
        c.Sign(Rect(52, 62, 68, 13), "WAY OUT", 0x1C5840, 0xB0F0C8);
        // This is the daylight on the floor outside the arch. It starts at Foot and spreads from
        // 120 to 196 pixels over 70 rows, carrying on the beam that Within confines to the
        // opening.
        c.Beam(Polygon(26, Foot, 146, Foot, 176, Foot + 70, -20, Foot + 70), Warm, 0.35f);
    }

    public static void TicketOffice(Canvas c)
    {
        Colour oak = 0x584044;
        c.Box(0, 50, 236, Foot - 50, Texture.Planks(oak, 13), 4);
        c.Sign(Rect(-4, 46, 244, 26), "AMPTON CENTRAL", Navy, Amber);
        c.Fade(Rect(0, 73, 236, 12), -2, 0);
        c.Window(Rect(16, 94, 90, 48), oak.Tone(1), WarmRoom.Down(90, 160), 1, 1, inside =>
        {
            inside.Fill(20, 100, 22, 26, Texture.Tiles(0x946448, 7, 6));
            inside.Fill(Fittings.Bust(66, 106, 2), 0x44303C);
            // The grille comes last so that it stands in front of the clerk: a bar every nine
            // columns, with one rail along row 128 under them.
            inside.Fill(Rect(16, 94, 90, 34).Where((x, _) => x % 9 == 3) | Rect(16, 128, 90, 1), 0x806030);
        });
        c.Window(Rect(130, 94, 90, 48), oak.Tone(1), Texture.Siding(Steel.Tone(-1), 4), 1, 1);
        c.Sign(Rect(146, 110, 58, 14), "ON STRIKE", Chalk.Tone(-1), Red.Tone(-1));
        c.Emboss(Letters("TICKETS", 61, 79, 8, 1, 0.8f, 2) | Letters("ENQUIRIES", 175, 79, 8, 1, 0.8f, 2), Chalk);
        c.Box(-3, 146, 242, 5, Texture.Concrete(Stone.Tone(1)), 3);
        // Four panels result, at 10, 66, 122 and 178, with gaps of 8 between them.
        for (int x = 10; x < 230; x += 56)
            c.Recess(Rect(x, 160, 48, 26));
        TicketMachine(c.At(252, Foot + 2));
        Fittings.Direction(c, 318, 66, "ALL TRAINS");
        c.Box(338, 94, 84, 38, Texture.Concrete(Chalk.Tone(-1.6f)));
        c.Fill(Text("NO TICKET", 380, 99) | Text("NO MERCY", 380, 109), Red.Tone(-1));
        c.Fill(SmallPrint("BY ORDER", 380, 122), Ink);
    }

    public static void Departures(Canvas c)
    {
        foreach (int x in (int[])[42, 486])
        {
            Window(c, x);
            // The seats are shifted 4 from the window's left edge, and the test on x gives the two
            // groups different colours.
            Fittings.Seats(c.At(x + 4, Foot + 4), 3, x < 100 ? 0x885038 : 0x2C5880);
        }

        c.Box(176, 48, 280, 98, Texture.Plates(Iron, 70, 120), 5);
        c.Emboss(Letters("DEPARTURES", 250, 54, 12, 2, 0.8f, 2), Chalk);
        foreach (var (i, (time, place, remark, colour)) in Timetable.Index())
        {
            int y = 73 + i * 14;
            c.Fill(184, y, 264, 12, Texture.Tiles(0x1E2034, 8, 6));
            c.Fill(Flaps(time, 184, y), Amber);
            c.Fill(Flaps(place, 240, y), Chalk);
            // Row 0 is skipped because a still remark there would show through the dark half of
            // the boarding clip's blink.
            if (i > 0)
                c.Fill(Flaps(remark, 376, y), colour);
        }

        // Position (376, 73) repeats that of row 0 in the loop. Frame 0 shows the full colour for
        // 40 ticks, and frame 1 darkens it by four tones for 24.
        c.Animate("boarding", Rect(372, 72, 76, 14), [40, 24], (cel, frame) =>
            cel.Fill(Flaps(Timetable[0].Remark, 376, 73), Timetable[0].Colour.Tone(-4 * frame)));
        Fittings.Clock(c, 356, 52, 15);
        c.Graffiti("RIFF", 262, 160, 20, 0x78B8A8, 0x5860B0);
        Fittings.Bin(c.At(420, Foot + 4));

        // Text takes a centre, so half of 8 pixels a letter is added to align it on the left. The
        // board's tiles are 8 wide too, and the columns at 184, 240 and 376 are whole tiles apart.
        static Shape Flaps(string text, int left, int top) => Text(text, left + text.Length * 4, top + 2);
    }

    public static void Escalators(Canvas c)
    {
        var opening = Rect(8, 76, 264, Foot - 76);
        c.Box(-2, 46, 284, Foot - 46, Texture.Plates(Steel.Tone(-1), 47, 30), 4);
        c.Fill(opening, ColdRoom.Down(40, 130));
        c.Within(opening, inside =>
        {
            Steps(inside, 140, 76, 26, 40, Stone);
            foreach (int side in (int[])[-1, 1])
            {
                inside.Fill(Treads(side, 76), Iron);
                // Each pair is a handrail's distance from the middle at the top and at the foot.
                // The moving treads run between them, 41 to 80 at the top and 56 to 120 at the
                // foot.
                foreach (var (top, bottom) in (ReadOnlySpan<(int, int)>)[(34, 48), (86, 128)])
                {
                    inside.Solid(Line(9, 140 + side * top, 70, 140 + side * bottom, Foot), Steel, 3);
                    inside.Solid(Line(3, 140 + side * top, 60, 140 + side * bottom, Foot - 26, 140 + side * bottom, Foot - 6),
                        Ink.Tone(1), 1);
                }
            }
        });
        c.Recess(opening, 3);
        c.Animate("escalators", opening, [5, 5, 5, 5, 5, 5, 5, 5], (cel, frame) =>
        {
            // The pattern repeats every 8 rows and there are 8 frames, so the loop has no jump.
            // The minus side, on the left, moves down the screen while the right one moves up.
            foreach (int side in (int[])[-1, 1])
                cel.Fill(Treads(side, 79), new Paint((x, y) => Tread(x, (y + side * frame + 8) % 8)));
        });
        Fittings.Direction(c, 62, 52, "PLATFORMS 1 TO 4");
        // Each strip reaches 4 pixels past both sides of the treads' foot: 16 to 87 against 20 to
        // 84 on the left.
        foreach (int x in (int[])[20, 196])
            c.Box(x - 4, Foot, 72, 4, Hazard, 0);
        c.Beam(Polygon(10, Foot + 4, 270, Foot + 4, 300, Foot + 70, -30, Foot + 70), Strip, 0.25f);

        static Shape Treads(int side, int top) =>
            Polygon(140 + side * 41, top, 140 + side * 80, top, 140 + side * 120, Foot, 140 + side * 56, Foot);
        // Row 0 is the step's amber edge, rows 1 to 3 its steel and the rest dark iron.
        // Alternating columns by half a tone or more gives the grooves.
        static Colour Tread(int x, int row) => row == 0 ? Amber.Tone(-2) : row < 4 ? Steel.Tone(x % 2 - 1.5f) : Iron.Tone(x % 2 - 1);
    }

    /// <summary>A flight that climbs away from the viewer, between two handrails.</summary>
    public static void Steps(Canvas c, int middle, int top, int halfAtTop, int halfAtFoot, Colour stone)
    {
        var flight = Polygon(middle - halfAtTop, top, middle + halfAtTop, top, middle + halfAtFoot, Foot, middle - halfAtFoot, Foot);
        // Rows count up from Foot, so the lowest step is whole whatever the top is. Remainders 1
        // to 4 are the riser, 5 the shadow under the lip, 6 the bright lip, and 7 and 0 the tread;
        // noise darkens worn patches.
        c.Fill(flight, Paint.Toned(stone, (x, y) =>
            ((Foot - y) % 8) switch { 0 or 7 => 0.5f, 6 => 1.3f, 5 => -2, _ => -1 } - (Noise.Rough(x / 12f, y / 3f) > 0.62f ? 0.5f : 0)));
        foreach (int side in (int[])[-1, 1])
            c.Solid(Line(2, middle + side * (halfAtTop - 2), top - 14, middle + side * (halfAtFoot - 6), Foot - 40,
                middle + side * (halfAtFoot - 6), Foot), Steel.Tone(0.6f));
    }

    private static void Window(Canvas c, int left)
    {
        var glass = Fittings.Arch(left, 48, 104, 88, 46);
        Fittings.Surround(c, glass, Stone);
        // Erasing must follow the surround and precede the tint and bars: it clears the pane so
        // that what lies behind this layer can show through a 6% tint.
        c.Erase(glass);
        c.Fill(glass, Strip.WithAlpha(0.06f));
        // Below row 94 the upright bars split 104 columns into four lights of 26. Above it, half a
        // ring and three spokes fill the arch, and the intersection with glass trims their ends.
        var bars = glass.Where((x, y) => y >= 94 && ((x - left) % 26 is 0 or 25 || y is 94 or 95 or 116))
            | Ring(left + 52, 94, 22, 2).Where((_, y) => y < 94)
            | Line(2, left + 52, 72, left + 52, 48) | Line(2, left + 36, 78, left + 16, 60) | Line(2, left + 68, 78, left + 88, 60);
        c.Fill((bars & glass) | glass.Edge(2, 0) | glass.Edge(-2, -2), Iron);
        c.Box(left - 12, 136, 128, 5, Texture.Concrete(Stone.Tone(0.6f)));
    }

    private static void TicketMachine(Canvas c)
    {
        // The origin is on the floor, so heights are negative. The box is made 8 rows too tall and
        // cut at 0, which removes its rounded lower corners and lets it stand flat.
        c.Solid(Rounded(0, -112, 52, 120, 6) & Rect(0, -112, 52, 112), Texture.Concrete(0x886830), 4);
        c.Sign(Rect(4, -107, 44, 12), "FARES", Navy, Chalk);
        c.Box(5, -90, 42, 52, Iron, 0);
        c.Fill(9, -86, 26, 20, 0x184838);
        c.Fill(SmallPrint("FEED", 22, -83) | SmallPrint("ME", 22, -75), Green);
        // Four columns and three rows of keys, each 5 by 4. Adding 61 keeps the remainder from
        // going negative, as y runs from -61 to -44.
        c.Fill(Rect(9, -61, 26, 18).Where((x, y) => (x - 9) % 7 < 5 && (y + 61) % 6 < 4), Steel.Tone(1));
        c.Box(39, -84, 4, 12, Steel, 0);
        c.Fill(14, -30, 24, 9, Ink);
        c.Recess(Rect(14, -30, 24, 9));
        c.Rust(Rect(0, -36, 52, 36), 0.25f);
    }
}
