/*
 * Builds one long picture by calling a painter for each part, with later strokes covering earlier
 * ones. Paint lays the floor and roof, then the walls at the two ends, then columns and furniture,
 * and last the lamplight, which so falls over what stands there. Parts placed by x alone keep the
 * scene's rows and use Canopy and Stand as they are, while parts placed at Stand as well count
 * rows upwards from it as negatives. Mixing up the two kinds would shift a part by 199 rows.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Station.StationStyle;

namespace ChordClash.Studio.Scenery.Station;

/// <summary>The platform under its canopy. The trains run behind this layer, and out of sight behind the walls at its two ends.</summary>
public static class Platform
{
    /// <summary>
    /// StationRecipes passes this length to every platform layer, so changing it resizes the
    /// skyline, arcade, tracks and foreground too.
    /// </summary>
    public const int Length = 2688;
    public const int Edge = 182;

    private const int Canopy = 24;
    /// <summary>
    /// Seventeen rows below Edge, which puts feet on the large slabs and clear of the yellow strip
    /// at rows 189 to 195.
    /// </summary>
    private const int Stand = 199;
    /// <summary>
    /// Leaves 296 columns for the closing wall. Its signal hangs to the left of this line, from
    /// about 2330.
    /// </summary>
    private const int EndWall = 2392;

    private static readonly int[] Columns = [420, 700, 1200, 1480, 1860, 2130];
    private static readonly int[] Lamps = [310, 560, 780, 1090, 1340, 1600, 2000, 2270];

    public static void Paint(Canvas c)
    {
        Floor(c);
        Roof(c);
        Stairhead(c);
        Buffers(c.At(EndWall));
        foreach (var (i, x) in Columns.Index())
            Column(c.At(x), i);
        Indicator(c.At(910));
        Bench(c.At(770, Stand));
        Fittings.Bin(c.At(1160, Stand));
        Luggage.Trolley(c.At(520, Stand));
        Fittings.Vendor(c.At(1290, Stand), "FUZZ", Red.Tone(-0.5f));
        Shelter(c.At(1580));
        // The rod covers rows 24 to 47 and so meets the rim of the clock, whose centre is at 62
        // with a radius of 15.
        c.Fill(2058, Canopy, 3, 24, Iron);
        Fittings.Clock(c, 2059, 62, 15);
        Clutter.Sack(c.At(2170, Stand), 0x6C6458);
        Clutter.Sack(c.At(2194, Stand + 2), 0x585C68);
        foreach (int x in Lamps)
        {
            c.Pool(x - 14, 240, 130, 46, Strip, 0.32f);
            Fittings.StripLight(c, x, Canopy + 22);
        }

        // Kept out of Lamps, so it gets no steady pool of light beneath it.
        Fittings.FailingLight(c, "failing-light", 1750, Canopy + 22);
    }

    private static void Floor(Canvas c)
    {
        // Covers the whole floor, and the next fill relays its top 22 rows with smaller slabs.
        // Both textures are given the row where they come into view.
        c.Fill(0, Edge, Length, Screen.Height - Edge, Texture.Slabs(0x383E54, Edge + 22, 92, 20));
        c.Fill(0, Edge, Length, 22, Texture.Slabs(0x4C546C, Edge, 64, 30));
        c.Fill(Rect(0, Edge, Length, 2).Worn(0.1f), Chalk.Tone(-1));
        // Raised studs, two pixels wide with gaps of two. Adding y shifts them by two on the next
        // even row, so row 190 has them where x % 4 is 2 or 3 and row 192 where it is 0 or 1.
        c.Fill(0, Edge + 7, Length, 7, Pixels.Paint.Toned(0x8C7438, (x, y) => y % 2 == 0 && (x + y) % 4 < 2 ? 0.9f : -0.3f));
        c.Shade(Rect(0, Edge + 7, Length, 7).Worn(0.6f), -0.7f);
        c.Fade(Rect(0, 300, Length, 60), 0, -1);
        foreach (int x in (int[])[420, 1010, 1640, 2230])
        {
            // The remainder picks the wording by position: 420 and 1640 divide by 20 and say STAND
            // BACK, 1010 and 2230 do not. A new position needs checking against this.
            c.Tint(Letters(x % 20 == 0 ? "STAND BACK" : "NO STAGE DIVING", x, 210, 11, 2, 1.5f, 4).Slanted(-0.9f).Worn(0.25f), Chalk, 0.3f);
            int y = 262 + (int)(Noise.White(x, 1) * 50);
            c.Crack(x - 240, y, x - 170, y - 16);
            var puddle = Wear.Blot(x + 130, y, 58, 11);
            c.Tint(puddle, 0x2C4470, 0.55f);
            // The lamp's reflection lies on every third row, and noise taken from the row alone
            // gives each streak its own width, at most 26 to either side.
            c.Light(puddle.Where((u, v) => v % 3 == 0 && Math.Abs(u - x - 126) < Noise.White(0, v) * 26), Strip, 0.5f);
            c.Recess(puddle, 1);
            var drain = Rect(x - 90, 334, 56, 9).Slanted(-0.9f);
            c.Fill(drain, Texture.Stripes(Ink, Iron.Tone(0.5f), 3, 0.9f));
            c.Recess(drain, 1);
        }

        c.Litter(Rect(0, Edge + 18, Length, 150), 110, 0x68748C, 0x74644C, 0x283048);
    }

    private static void Roof(Canvas c)
    {
        c.Fill(0, 0, Length, Canopy, Texture.Corrugated(Iron.Tone(-1.5f), 8));
        // The end of one truss is the start of the next, 36 columns on, which makes an unbroken
        // zigzag. The last one runs past Length, so no gap is left at the right.
        for (int x = 0; x < Length; x += 36)
            c.Solid(Line(2, x, Canopy, x + 18, 4, x + 36, Canopy), Teal, 1);
        foreach (int y in (int[])[1, Canopy - 2])
            c.Box(-2, y, Length + 4, 7, Texture.Plates(Teal, 12, 40), 0);
    }

    private static void Column(Canvas c, int number)
    {
        c.Shade(Oval(6, Stand, 20, 4), -1.3f);
        // Intersection binds tighter than union, so the rectangle trims the large ring alone, to
        // the upper quarter nearest the column. That leaves a curved bracket on either side, with
        // the small ring whole.
        foreach (int side in (int[])[-1, 1])
            c.Solid(Ring(side * 40, Canopy + 44, 38, 3) & Rect(side < 0 ? -40 : 0, Canopy, 40, 44)
                | Ring(side * 12, Canopy + 14, 6, 2), Teal, 0);
        c.Post(-6, Canopy + 4, 13, Stand - Canopy - 4, Teal.Tone(0.5f));
        // The thicker base goes over the shaft, and the collars below then hide the joint.
        c.Post(-9, Stand - 44, 19, 44, Teal);
        foreach (int y in (int[])[Canopy + 42, Stand - 47, Stand - 4])
            c.Post(-11, y, 23, 4, y < Stand - 4 ? 0x8C7848 : Teal);
        c.Rust(Rect(-9, Stand - 60, 19, 56), 0.25f);
        // Odd columns stop here, which leaves the platform number on those at 420, 1200 and 1860.
        // Anything meant for all six has to be painted above this line.
        if (number % 2 == 1)
            return;
        c.Solid(Rounded(-12, 84, 25, 25, 3), Navy);
        c.Emboss(Letters("2", 0, 88, 17, 3, 0.7f), Chalk);
    }

    private static void Stairhead(Canvas c)
    {
        var wall = Rect(0, Canopy + 5, 196, Stand - Canopy - 7);
        c.Solid(wall, Texture.Brick(Tile, 14, 7), 0);
        c.Fill(0, 150, 195, 46, Texture.Tiles(Teal, 10, 10));
        c.Grime(wall);
        c.Fade(Rect(0, Canopy + 5, 196, 24), -2, 0);
        // The arch ends at the same row as the wall, Stand - 2. Its light and steps are drawn
        // through Within, and the surround follows to cover the cut edge.
        var opening = Fittings.Arch(36, 70, 116, Stand - 72, 26);
        c.Fill(opening, ColdRoom.Down(50, 130));
        c.Within(opening, inside => BookingHall.Steps(inside.At(0, 3), 94, 92, 34, 58, Stone));
        Fittings.Surround(c, opening, Stone);
        c.Sign(Rect(42, 46, 104, 16), "PLATFORM 2", Navy, Chalk);
        c.Box(184, Canopy + 5, 14, Stand - Canopy - 6, Texture.Brick(Stone, 30, 18), 0);
        c.Beam(Polygon(36, Stand - 2, 152, Stand - 2, 180, Stand + 60, 0, Stand + 60), Strip, 0.3f);
    }

    private static void Buffers(Canvas c)
    {
        var wall = Rect(0, Canopy + 5, Length - EndWall, Stand - Canopy - 7);
        c.Solid(wall, Texture.Brick(0x54445C), 0);
        c.Grime(wall, 1.4f);
        c.Box(-4, Canopy + 5, 16, Stand - Canopy - 6, Hazard);
        c.Fade(Rect(-4, Canopy + 5, wall.Width + 4, 30), -2, 0);
        c.Door(Rect(62, 80, 54, Stand - 83), Teal, Iron.Tone(1));
        c.Sign(Rect(64, 100, 50, 13), "STAFF", Red.Tone(-1), Chalk);
        c.Sign(Rect(24, 52, 116, 16), "END OF THE LINE", Chalk.Tone(-1), Red.Tone(-1));
        c.Post(-42, 100, 5, Stand - 100, Steel);
        c.Solid(Rounded(-51, 54, 23, 50, 10), Ink.Tone(1), 0);
        c.Solid(Disc(-40, 68, 5) | Disc(-40, 89, 5), Iron, 0);
        // The step of 21 goes from the lamp at row 68 to the one at 89, so the red light changes
        // places. The iron discs underneath show whichever is out.
        c.Animate("signal", Rect(-62, 46, 46, 66), [45, 45], (cel, frame) => cel.Neon(Disc(-40, 68 + frame * 21, 4), 0xFF3040));
        c.Pool(-30, 220, 110, 30, 0xFF2030, 0.35f);
        Fittings.Cone(c.At(34, Stand + 2));
    }

    private static void Indicator(Canvas c)
    {
        foreach (int x in (int[])[-60, 60])
            c.Post(x, Canopy + 4, 3, 22, Iron);
        c.Box(-80, 48, 164, 26, Iron, 0);
        c.Fill(-77, 51, 158, 20, Ink);
        c.Fill(Text("RUST VALLEY    DUE", 2, 53), Amber);
        // The two cels hold just the lower line of text; the destination above belongs to the
        // still picture.
        c.Animate("indicator", Rect(-77, 62, 158, 9), [100, 100], (cel, frame) =>
            cel.Fill(SmallPrint(frame == 0 ? "DO NOT RIDE ON THE ROOF" : "NO BUSKING. NO BRAWLING.", 2, 64), Green));
    }

    private static void Bench(Canvas c)
    {
        foreach (int x in (int[])[24, 100])
            c.Post(x, -90, 4, 60, Iron.Tone(1));
        Fittings.NameBoard(c, 64, -88);
        Fittings.Seats(c, 4, 0x885038);
    }

    private static void Shelter(Canvas c)
    {
        c.Fill(0, 76, 200, 116, Strip.WithAlpha(0.1f));
        // Slanting glints that repeat every 66 columns, the spacing of the posts: a band of 8, a
        // gap of 3, then a thin one of 2. They move two columns left for three rows down.
        c.Fill(Rect(0, 76, 200, 100).Where((x, y) => (x + y * 2 / 3) % 66 is < 8 or 11 or 12), Chalk.WithAlpha(0.12f));
        foreach (int x in (int[])[0, 66, 132, 198])
            c.Post(x, 72, 4, Stand - 72, Teal.Tone(0.6f));
        c.Box(137, 80, 60, 100, ColdRoom.Down(60, 190), 0);
        c.Fill(Letters("LOST", 167, 86, 13, 2, 0.8f), Navy);
        c.Fill(Signs.Mark(Emblem.Guitar).Moved(167, 122), Red);
        c.Fill(SmallPrint("ONE TEMPER", 167, 146) | SmallPrint("REWARD", 167, 156), Navy);
        // Keeping the top 15 of 30 rows gives the roof rounded upper corners and a straight lower
        // edge.
        c.Solid(Rounded(-8, 60, 218, 30, 10) & Rect(-8, 60, 218, 15), Texture.Pipe(Teal.Tone(0.5f), 60, 15), 0);
        c.Emboss(Text("WAITING ROOM", 100, 65), Chalk);
        Fittings.Seats(c.At(20, Stand - 1), 3, 0x2C5880);
    }
}
