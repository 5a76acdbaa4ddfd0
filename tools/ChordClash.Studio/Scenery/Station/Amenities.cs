/*
 * Paints the furniture along the station hall: lockers, telephones, a photo booth and a route map
 * with seats and luggage below. Each public method is a separate scene painted from its own left
 * edge, and Routes, which Map reads, is the data they keep outside their bodies. Repeated units
 * come from loops, and the odd one out is made by painting over a unit or by a test on its
 * position. Those exceptions depend on the loop's spacing and must move with it.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>What lines the hall between the shops.</summary>
public static class Amenities
{
    /// <summary>
    /// Stops are x and y in turn, in the map's own coordinates, so each array needs an even length.
    /// All three routes pass through (116, 50), where Map puts its ring.
    /// </summary>
    private static readonly (Colour Colour, int[] Stops)[] Routes =
    [
        (0xB03848, [16, 30, 52, 30, 80, 50, 116, 50, 150, 50, 176, 28, 214, 28]),
        (0xC09038, [20, 68, 56, 68, 88, 68, 116, 50, 140, 32, 140, 20]),
        (0x30789C, [84, 20, 100, 34, 116, 50, 142, 68, 180, 68, 210, 56]),
    ];

    public static void Lockers(Canvas c)
    {
        Colour blue = 0x3C5478;
        c.Sign(Rect(40, 58, 112, 16), "LEFT LUGGAGE", Navy, Chalk);
        c.Box(0, 80, 194, Foot - 77, Iron, 5);
        for (int i = 0; i < 18; i++)
        {
            // Eighteen lockers fill six columns and three rows, 32 by 36 apart. For i = 10 this
            // gives column 4, row 1, at (131, 119).
            int x = 3 + i % 6 * 32, y = 83 + i / 6 * 36;
            c.Box(x, y, 29, 33, Texture.Concrete(blue.Tone(Noise.White(i, 3) - 0.4f)), 0);
            c.Fill(x + 6, y + 22, 17, 7, Texture.Siding(blue, 2));
            c.Fill(SmallPrint($"{101 + i}", x + 10, y + 4), Chalk.Tone(-0.6f));
            c.Box(x + 23, y + 11, 2, 5, i % 4 == 1 ? Amber : Steel.Tone(1), 1);
        }

        c.Rust(Rect(0, 150, 194, 46), 0.2f);
        c.Graffiti("MOSH", 62, 162, 20, 0xC87898, 0x8050A8);
        // This blacks out the locker for i = 10, number and handle included, then adds a pair of
        // eyes and a door swung out from its right edge. Its coordinates repeat the result of the
        // loop above.
        c.Fill(131, 119, 29, 33, Ink);
        c.Fill(Drawn(139, 134, "##...##", "##...##"), 0xD8E060);
        c.Solid(Polygon(160, 119, 174, 124, 174, 158, 160, 152), blue.Tone(1), 3);
    }

    public static void Telephones(Canvas c)
    {
        for (int x = 0; x < 140; x += 48)
        {
            c.Solid(Rounded(x, 76, 42, 78, 9), Texture.Concrete(0x34587C), 4);
            c.Fill(Rounded(x + 4, 90, 34, 58, 4), ColdRoom.Down(70, 140));
            c.Recess(Rounded(x + 4, 90, 34, 58, 4));
            c.Fill(SmallPrint("PHONE", x + 21, 81), Chalk);
            c.Box(x + 12, 98, 22, 38, Steel);
            // The keys use absolute columns, and the pattern matches in each booth because the
            // spacing of 48 divides by 3.
            c.Fill(Rect(x + 22, 110, 9, 12).Where((u, v) => u % 3 != 2 && v % 3 != 1), Ink);
            c.Fill(x + 21, 102, 10, 4, 0x306850);
            // The middle telephone is off the hook: its receiver starts at row 156, just below the
            // booth, and its cord joins the top instead of the bottom.
            int hook = x == 48 ? 156 : 102;
            c.Fill(Line(1, x + 13, hook + (x == 48 ? 0 : 18), x + 11, 142, x + 16, 144, x + 20, 136), Ink);
            c.Solid(Rect(x + 11, hook, 3, 20) | Rounded(x + 10, hook, 7, 5, 1) | Rounded(x + 10, hook + 16, 7, 5, 1), Ink.Tone(2), 1);
        }
    }

    public static void PhotoBooth(Canvas c)
    {
        c.Box(0, 56, 92, Foot - 53, Texture.Concrete(0x585078), 5);
        c.Box(4, 60, 84, 17, ColdRoom.Down(56, 100), 0);
        c.Fill(Letters("MUG SHOTS", 46, 64, 9, 2, 0.8f), Navy);
        c.Fill(38, 82, 48, 112, Ink.Tone(1));
        c.Solid(Rect(52, 160, 6, 28) | Rect(64, 160, 6, 28) | Rounded(46, 186, 12, 6, 2) | Rounded(64, 186, 12, 6, 2), Iron.Tone(1), 0);
        // The curtain is hung after the sitter's legs and hides their tops. Its wavy hem ends near
        // row 162, so the rest of the legs and the shoes show beneath.
        c.Solid(Rect(38, 82, 48, 84).Where((x, y) => y < 162 + MathF.Sin(x * 0.8f) * 2), Texture.Corrugated(Red.Tone(-0.8f), 8));
        for (int i = 0; i < 4; i++)
        {
            var print = Rect(9, 86 + i * 21, 22, 18);
            c.Solid(print, Chalk.Tone(-1), 1);
            // The shoulders are centred a row below the print's last one, so the intersection with
            // print is needed to trim them to the picture.
            c.Fill((Oval(20, print.Top + 7, 4 + i % 2, 5) | Oval(20, print.Bottom + 1, 8, 6)) & print, Goods[i].Tone(-2));
            c.Fill(Oval(20, print.Top + 8, 2, 3), 0xB88870);
        }

        c.Box(15, 176, 10, 8, Ink, 0);
        c.Animate("flash", Rect(20, 160, 90, 56), [200, 4, 60, 4], (cel, frame) =>
        {
            // Frames 1 and 3 flash for 4 ticks, after waits of 200 and 60. The shape begins near
            // the curtain's hem and spreads from 48 to 82 pixels wide across the floor.
            if (frame % 2 == 1)
                cel.Fill(Polygon(38, 165, 86, 165, 86, 196, 104, 214, 22, 214, 38, 196), Chalk.WithAlpha(0.5f));
        });
    }

    public static void Map(Canvas c)
    {
        // The panel is painted through a shifted canvas so that stops and labels count from its
        // corner. The seats, luggage and bin go back to c because they stand at Foot.
        var map = c.At(14, 56);
        map.Box(-4, -4, 238, 90, Steel, 4);
        map.Fill(0, 0, 230, 82, Texture.Concrete(0x8CA4A4));
        // The wide line runs right up to both ends of the panel, so it is intersected with the
        // panel to keep its tint off the frame.
        map.Tint(Line(7, 0, 54, 40, 48, 70, 58, 110, 76, 170, 44, 229, 42) & Rect(0, 0, 230, 82), 0x5080A8, 0.4f);
        map.Fill(0, 0, 230, 13, Navy);
        map.Fill(Text("AMPTON RAPID TRANSIT", 115, 3), Chalk);
        foreach (var (colour, stops) in Routes)
        {
            map.Fill(Line(3, stops), colour);
            // Chunk turns the flat array into x and y pairs. Drawing stops straight after their
            // own line keeps them on top of it, and the shared stop is redrawn for each route.
            foreach (int[] stop in stops.Chunk(2))
                map.Solid(Disc(stop[0], stop[1], 2), Chalk, 0);
        }

        map.Fill(SmallPrint("SUBURB", 22, 20) | SmallPrint("SCRAPYARD", 204, 18) | SmallPrint("DOOM HALT", 30, 74), Ink);
        map.Fill(Ring(116, 50, 7, 2) | SmallPrint("YOU ARE HERE", 160, 56), Red);
        map.Glint(Rect(0, 0, 230, 82));
        map.Recess(Rect(0, 0, 230, 82), 1);
        Fittings.Seats(c.At(20, Foot + 5), 4, 0x885038);
        Luggage.Pile(c.At(190, Foot + 5));
        Fittings.Bin(c.At(268, Foot + 4));
    }
}
