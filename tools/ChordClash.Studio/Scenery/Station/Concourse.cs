/*
 * Paints the station hall as one picture 4000 pixels wide, working from back to front. Paint lays
 * down walls, floor and lights in whole-hall coordinates, then gives each pier and lot painter a
 * canvas whose origin has been moved to its place, so that those painters work in local
 * coordinates. Whatever is painted later covers what is already there. Polish has to come last,
 * because it reads finished wall pixels back off the canvas to make the reflection.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>The long tiled hall between the street and the platforms.</summary>
public static class Concourse
{
    public const int Length = 4000;

    private const int Ceiling = 30;
    private const int Dado = 146;
    /// <summary>
    /// Three pitches make 633, the spacing of the middle piers, so lamps keep clear of them: the
    /// lamps at 534 and 745 leave the pier at 640 midway between.
    /// </summary>
    private const int LightPitch = 211;
    /// <summary>
    /// Counts lamps from zero, so 7 is the one at 112 + 7 * 211 = 1589.
    /// </summary>
    private const int FailingLight = 7;

    // A fight takes place every 633 pixels, and each is framed by two piers.
    private static readonly int[] Piers = [640, 1272, 1905, 2538, 3171, 3812];

    /// <summary>
    /// Left is where the painter's own x = 0 lands, which need not be its left edge: CrackedWall
    /// and Elevator measure from their middles, so 1720 and 2240 are centre lines.
    /// </summary>
    private static readonly (int Left, Action<Canvas> Paint)[] Lots =
    [
        (0, BookingHall.Entrance),
        (176, BookingHall.TicketOffice),
        (640, BookingHall.Departures),
        (1310, Kiosks.News),
        (1720, CrackedWall.Setting),
        (1936, Amenities.Lockers),
        (2240, Elevator.Setting),
        (2366, Amenities.Telephones),
        (2574, Kiosks.Noodles),
        (2904, Amenities.PhotoBooth),
        (3204, Amenities.Map),
        (3500, BookingHall.Escalators),
    ];

    public static void Paint(Canvas c)
    {
        Walls(c);
        Floor(c);
        Lights(c);
        // The index becomes the pier's letter and also decides its equipment, so inserting a pier
        // renames and refits those after it.
        foreach (var (i, x) in Piers.Index())
            Pier(c.At(x), i);
        foreach (var (left, paint) in Lots)
            paint(c.At(left));
        Fittings.Vendor(c.At(3010, Foot + 3), "FUZZ", Red.Tone(-0.5f));
        Fittings.Vendor(c.At(3081, Foot + 3), "CHUG", 0x2C4C80);
        c.Poster(3850, 80, "VOLTZ", Emblem.Bolt, 0x303864, 0xD0A850);
        Polish(c);
    }

    private static void Walls(Canvas c)
    {
        var wall = Rect(0, Ceiling, Length, Foot - Ceiling);
        c.Fill(wall, Texture.Brick(Tile, 14, 7));
        c.Fill(0, Dado, Length, Foot - Dado, Texture.Tiles(Teal, 10, 10));
        c.Box(-2, Dado - 6, Length + 4, 5, Texture.Tiles(0x8C7848, 10, 9), 1);
        c.Box(-2, 52, Length + 4, 6, Texture.Stripes(Teal, Tile.Tone(0.8f), 6), 0);
        c.Box(-2, Foot - 7, Length + 4, 7, Texture.Brick(Iron, 40, 9), 0);
        // Tiles have come off in patches. Each pixel asks the blot about the centre of its own 14
        // by 7 brick, with odd rows shifted by 7, so a brick goes whole or not at all. In the row
        // at v = 70, u from 154 to 167 all look up (161, 73). The sizes must match the Brick
        // texture above.
        for (int x = 150; x < Length; x += 317)
        {
            var bare = Wear.Blot(x, 70 + (int)(Noise.White(x, 2) * 60), 24, 13);
            var fallen = Rect(bare.Left - 14, bare.Top - 7, 78, 42).Where((u, v) => bare[u - (u + v / 7 * 7) % 14 + 7, v / 7 * 7 + 3]);
            c.Fill(fallen, Texture.Concrete(Stone.Tone(-1.5f)));
            c.Recess(fallen, 1);
        }

        c.Grime(wall);
        c.Fade(Rect(0, Ceiling, Length, 26), -2, 0);
        // The ceiling is filled after the grime and the fade, and its pipes go on top of it.
        c.Fill(0, 0, Length, Ceiling, Texture.Plates(Iron.Tone(-1), 70, 30));
        c.Box(-2, 6, Length + 4, 12, Texture.Pipe(Iron.Tone(0.6f), 6, 12));
        c.Box(-2, 22, Length + 4, 3, Texture.Pipe(Red.Tone(-2), 22, 3));
        for (int x = 30; x < Length; x += 84)
            c.Post(x, 4, 4, 16, Iron.Tone(1));
    }

    private static void Floor(Canvas c)
    {
        var floor = Rect(0, Foot, Length, Screen.Height - Foot);
        c.Fill(floor, Texture.Slabs(0x364258, Foot, 48));
        c.Tint(Rect(0, 224, Length, 19) | Rect(0, 323, Length, 40), 0x1C4450, 0.4f);
        c.Tint((Rect(0, 223, Length, 1) | Rect(0, 243, Length, 1) | Rect(0, 322, Length, 2)).Worn(0.2f), 0x8C7848, 0.5f);
        c.Fade(Rect(0, Foot, Length, 10), -1.6f, 0);
        c.Fade(Rect(0, 300, Length, 60), 0, -1);
        // The stain mirrors the crack about y = 280: a crack at 260 puts its stain at 300, so the
        // two spread over the depth of the floor.
        for (int x = 300; x < Length; x += 431)
        {
            int y = 250 + (int)(Noise.White(x, 6) * 70);
            c.Crack(x, y, x + 60, y + 12);
            c.Shade(Wear.Blot(x + 190, 560 - y, 34, 7), -0.6f);
        }

        // The compass rose under the departure board.
        c.Tint(Oval(956, 282, 118, 33) - Oval(956, 282, 112, 31) | Oval(956, 282, 84, 23) - Oval(956, 282, 82, 22), 0x8C7848, 0.5f);
        // The east and west points lie 108 either side of the rose's centre at 956, while the
        // north and south points lean 26 right and left, which lays the star flat on the floor.
        c.Tint(Polygon(848, 282, 944, 276, 982, 253, 980, 276, 1064, 282, 968, 288, 930, 311, 932, 288).Worn(0.1f), 0x8C7848, 0.45f);
        foreach (int x in (int[])[330, 2760, 3420])
            c.Tint(Polygon(x, 276, x + 60, 276, x + 60, 266, x + 96, 282, x + 60, 298, x + 60, 288, x, 288).Slanted(-0.9f).Worn(0.3f),
                Amber, 0.3f);
        c.Litter(Rect(0, Foot + 4, Length, 150), 150, 0x68748C, 0x74644C, 0x283048);
    }

    /// <summary>
    /// Expects a canvas whose x = 0 is the pier's middle. Number 0 gives the letter A.
    /// </summary>
    private static void Pier(Canvas c, int number)
    {
        c.Box(-17, Ceiling - 4, 34, Foot - Ceiling + 6, Texture.Brick(Stone, 34, 18), 5);
        c.Shade(Rect(10, Ceiling, 7, Foot - Ceiling));
        c.Box(-21, Ceiling - 2, 42, 8, Texture.Concrete(Stone.Tone(0.5f)));
        c.Box(-20, Foot - 34, 40, 38, Texture.Plates(Iron.Tone(0.8f), 20, 40));
        c.Grime(Rect(-17, Ceiling + 6, 34, 124));
        c.Box(-8, 66, 16, 16, Navy);
        c.Fill(Text($"{(char)('A' + number)}", 0, 71), Chalk);
        // Piers A, C and E stop here; B, D and F also get the red cylinder with its hose and
        // label.
        if (number % 2 == 0)
            return;
        c.Solid(Rounded(-5, 116, 11, 30, 4), Texture.Column(Red, -5, 11));
        c.Solid(Line(2, -3, 112, 3, 112, 8, 118, 8, 134), Iron, 0);
        c.Fill(-4, 126, 8, 7, Chalk.Tone(-1));
    }

    /// <summary>The waxed floor gives back a broken image of the wall.</summary>
    private static void Polish(Canvas c) => c.Change(Rect(0, Foot + 5, Length, 84), (x, y, colour) =>
    {
        // The floor is changed from 5 to 88 rows below Foot, and each row looks one and a half
        // times as far above it: depth 10 reads 15 rows up, depth 88 reads 132. Rows read and rows
        // written never overlap. A sideways shift of -1 to 1, the same along a whole row, breaks
        // the image up. The mix weakens as 4 - depth / 22 falls to 0 at depth 88, and a wall pixel
        // that is not opaque leaves the floor as it was.
        int depth = y - Foot;
        var seen = c[x + (int)(Noise.White(0, y) * 3) - 1, Foot - depth * 3 / 2];
        return seen.A < 255 ? colour : Colour.Mix(colour, seen, Noise.Dither(4 - depth / 22f, x, y) * 0.05f);
    });

    private static void Lights(Canvas c)
    {
        // The counter and the position advance together, even through the continue, so the failing
        // lamp keeps its place in the row.
        for (int i = 0, x = 112; x < Length; i++, x += LightPitch)
        {
            if (i == FailingLight)
            {
                Fittings.FailingLight(c, "failing-light", x, Ceiling + 6);
                continue;
            }

            c.Beam(Polygon(x - 38, Ceiling + 8, x + 39, Ceiling + 8, x + 84, 170, x - 83, 170), Strip, 0.45f);
            c.Pool(x - 20, 268, 104, 34, Strip, 0.22f);
            Fittings.StripLight(c, x, Ceiling + 6);
        }
    }
}
