/*
 * Paints the parking lot from column 1650 to 3640 and then has Corridors paint what lies left of
 * it, so one call to Paint yields the whole strip from the shaft onwards. Shell comes first,
 * because the pillars must cover the ends of the openings it erases, and the vehicles come after
 * the floor they stand on. Docks gives its columns to both the wall and the floor, which keeps the
 * bay markings with their alcoves. Foreground is painted by a call of its own.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Tower.TowerStyle;

namespace ChordClash.Studio.Scenery.Tower;

/// <summary>The open concrete deck at the top of the tower, with the bays where the robots sleep.</summary>
public static class ParkingLot
{
    public const int End = 3640;

    private const int Start = Corridors.End;
    private const int Length = End - Start;
    private const int Lintel = 58;
    private const int Parapet = 146;

    private static readonly int[] Pillars = [1976, 2204, 2560, 2916, 3520];
    private static readonly int[] Lamps = [1810, 2380, 2740];
    /// <summary>
    /// A dock needs closed wall behind it, and Shell opens the wall from 1660 to 1976 and from 2204
    /// to 2916. An alcove with its rim reaches about 65 to either side, so the one at 2090 takes
    /// 2025 to 2155.
    /// </summary>
    private static readonly int[] Docks = [2090, 3090, 3370];

    public static void Paint(Canvas c)
    {
        Shell(c);
        foreach (var (index, x) in Pillars.Index())
            Pillar(c.At(x), $"P{index + 1}");
        foreach (var (index, x) in Docks.Index())
            Dock(c.At(x), index + 1);
        PrivateDoor(c.At(3230));
        c.Graffiti("SELLOUT", 2300, 156, 20, 0x68C8B8, 0x3868A8);
        c.Fill(Rect(2622, Lintel, 1, 16) | Rect(2678, Lintel, 1, 16), Ink);
        Steelwork.Notice(c, 2650, 72, Chalk.Tone(-1), Red.Tone(-1), "B.B. ONLY");
        Floor(c);
        Park(c, 1692, lot => Vehicles.Car(lot, 0x3C6078));
        Park(c, 2392, Limousine, 400);
        Park(c, 2800, Vehicles.Motorcycle, 136);
        foreach (int x in Lamps)
            Lamp(c, x);
        foreach (int x in (int[])[1976, 2204, 2916, 3230, 3520])
            Steelwork.Beacon(c, x, x == 3230 ? 50 : 66);
        // The corridor comes after the lot, because its last bulkhead and the slanted end of its
        // floor lie over the lot's first columns. The striped threshold then covers the join.
        Corridors.Paint(c);
        var threshold = Rect(Start - 7, Foot, 14, Bottom - Foot + 2).Slanted(FloorSlope);
        c.Solid(threshold, Hazard);
        c.Shade(threshold.Where((_, y) => y < Bottom), -1.5f);
    }

    /// <summary>Crash barriers along the near edge, low enough to hide nobody.</summary>
    public static void Foreground(Canvas c)
    {
        foreach (int left in (int[])[2050, 2620, 3260, 3900])
        {
            var block = Polygon(left + 6, 342, left + 134, 342, left + 140, Bottom + 2, left, Bottom + 2);
            c.Solid(block, Texture.Concrete(Cement.Tone(-2.4f)), 0);
            c.Fill((block & Rect(left, 347, 140, 9)).Worn(0.15f), Texture.Stripes(Red.Tone(-2), Chalk.Tone(-4), 12, 1));
            c.Crack(left + 90, 344, left + 102, 358);
            c.Rim(block.Grown(), Alarm, 0.35f);
        }
    }

    private static void Shell(Canvas c)
    {
        var wall = Rect(Start, 0, Length, Foot);
        c.Fill(wall, Texture.Concrete(Cement.Tone(-0.5f)));
        // Joints divide the wall into panels of 76 by 48, and the next line sets four holes of two
        // by two in each, at columns 18 and 56 from the joint.
        c.Shade(wall.Where((x, y) => x % 76 == 0 || y % 48 == 2), -1);
        c.Shade(wall.Where((x, y) => x % 38 is 18 or 19 && y % 24 is 12 or 13), -1.5f);
        c.Fill(Rect(Start, 172, Length, 9).Worn(0.12f), Red.Tone(-0.6f));
        c.Grime(wall, 1.3f);
        // The cut ends at 1976, 2204 and 2916 are also pillar columns, so a pillar 44 wide,
        // painted later, hides each of them. Change them together.
        foreach (var (left, right) in ((int, int)[])[(Start + 10, 1976), (2204, 2916)])
        {
            c.Erase(Rect(left, Lintel, right - left, Parapet - Lintel));
            c.Box(left, Parapet - 14, right - left, 3, Texture.Pipe(Steel, Parapet - 14, 3), 0);
            for (int x = left + 30; x < right; x += 44)
                c.Post(x, Parapet - 11, 2, 11, Steel);
            c.Box(left, Parapet, right - left, 6, Texture.Concrete(Cement.Tone(0.5f)), 3);
        }

        c.Box(Start, 30, Length, Lintel - 30, Texture.Concrete(Cement.Tone(-1)), 3);
        for (int x = Start + 20; x < End; x += 76)
            c.Solid(Polygon(x + 12, -2, x + 40, -2, x + 22, 30, x, 30), Texture.Concrete(Cement.Tone(-1)), 4);
        c.Fade(Rect(Start, 0, Length, Lintel), -3, -0.5f);
        Steelwork.Pipe(c, Start, 38, Length, 5, Red.Tone(-0.5f));
        c.Crack(2960, 62, 2996, 150);
        c.Crack(3570, 70, 3600, 168);
    }

    private static void Floor(Canvas c)
    {
        var floor = Rect(Start, Foot, Length, Bottom - Foot);

        // The corridor's floor ends along the slope, so the asphalt reaches under that end.
        c.Fill(floor | floor.Slanted(FloorSlope), Texture.Asphalt(0x464458));
        for (int x = Start + 90; x < End; x += 152)
            c.Fill(Rect(x, Foot + 4, 5, 48).Slanted(FloorSlope).Worn(0.25f), Chalk.WithAlpha(0.35f));
        c.Fill(Rect(Start, 324, Length, 3).Where((x, _) => x % 90 < 54).Worn(0.2f), Yellow.WithAlpha(0.5f));
        foreach (var (x, word) in ((int, string)[])[(1930, "SLOW"), (2590, "RESERVED"), (3240, "KEEP OUT")])
            c.Fill(Letters(word, x, 270, 26, 5, 1.1f, 6).Slanted(FloorSlope).Worn(0.32f), Chalk.WithAlpha(0.2f));
        for (int x = Start + 60; x < End - 200; x += 270)
        {
            // One noise value places both marks, mirrored about row 280: a value of 0.5 gives y =
            // 277 for the blot and 560 - 277 = 283 for the crack, so a blot far back goes with a
            // crack near the front.
            int y = 222 + (int)(Noise.White(x, 0) * 110);
            c.Shade(Wear.Blot(x + 40, y, 34, 8), -1.1f);
            c.Crack(x + 120, 560 - y, x + 200, 568 - y);
        }

        c.Shade((Wire(2180, 250, 2520, 262, 52, 4) | Wire(2200, 236, 2500, 246, 44, 3)).Worn(0.3f), -0.8f);
        foreach (int x in Docks)
        {
            var bay = Rect(x - 52, Foot, 132, 28).Slanted(FloorSlope);
            c.Fill((bay.Edge(7, 0) | bay.Edge(-7, 0) | bay.Edge(0, 4)).Worn(0.15f), Hazard);
            c.Pool(x, 214, 96, 28, Green, 0.22f);
        }

        Steelwork.Reflect(c, Rect(Start, Foot, Length, 60), 0.16f);
        c.Litter(floor, 130, Cement, Iron, Chalk.Tone(-3));
        c.Pool(3230, 244, 170, 50, Alarm, 0.42f);
        c.Fade(Rect(Start, Foot, Length, 10), -2, 0);
        c.Fade(Rect(Start, 310, Length, 50), 0, -1.2f);
    }

    private static void Pillar(Canvas c, string code)
    {
        var shaft = Rect(-22, 30, 44, Foot - 30);
        c.Solid(shaft | Polygon(-40, 30, 40, 30, 22, 56, -22, 56), Texture.Concrete(Cement.Tone(0.4f)), 4);
        c.Fill(Rect(-22, 84, 44, 30).Worn(0.05f), Red);
        c.Fill(Letters(code, -2, 90, 18, 3, 0.7f, 2), Chalk);
        c.Fill(Rect(-22, 160, 44, Foot - 160).Worn(0.1f), Hazard);
        c.Shade(Rect(14, 56, 8, Foot - 56), -1.4f);
        c.Grime(shaft);
    }

    private static void Lamp(Canvas c, int x)
    {
        c.Pool(x, 176, 120, 50, Sodium, 0.35f);
        c.Pool(x, 246, 150, 46, Sodium, 0.36f);
        c.Box(x - 26, Lintel - 7, 53, 7, Iron.Tone(1));
        c.Neon(Rect(x - 22, Lintel + 1, 45, 2), Sodium);
    }

    private static void Dock(Canvas c, int number)
    {
        var alcove = Polygon(-58, Foot, -58, 84, -44, 70, 44, 70, 58, 84, 58, Foot);
        c.Solid(alcove.Grown(7).Where((_, y) => y < Foot), Texture.Concrete(Yellow.Tone(-1)), 3);
        c.Fill(alcove, Texture.Plates(Iron.Tone(-0.4f), 29, 31));
        c.Recess(alcove, 5);
        foreach (int sag in (int[])[22, 36, 54])
            c.Solid(Wire(-52, 84, 52, 84, sag, 2), sag == 36 ? Red : Ink.Tone(2), 1);
        c.Pool(0, 100, 70, 90, Green, 0.4f);
        c.Solid(Polygon(-8, 70, 8, 70, 15, 77, -15, 77), Steel, 1);
        c.Box(-42, 54, 84, 15, Ink.Tone(1));
        c.Fill(Text($"UNIT {number}", -13, 58), Green.Tone(-1));
        // Each frame adds five columns, and leaving out x % 5 == 2 turns the fifth into a gap. The
        // bar so shows one to four cells, and the full bar is held longest.
        c.Animate($"charge-{number}", Rect(16, 56, 24, 11), [25, 25, 25, 45], (cel, frame) =>
            cel.Fill(Rect(18, 58, 5 * (frame + 1), 7).Where((x, _) => x % 5 != 2), Green));
    }

    private static void PrivateDoor(Canvas c)
    {
        c.Box(-58, 58, 116, Foot - 59, Texture.Concrete(Gold.Tone(-1)), 4);
        var doors = Rect(-50, 80, 100, Foot - 80);
        // The shared offset of 99 makes both sets of diagonals cross on the middle column, for
        // example at row 83, where 83 + 99 = 182 = 13 * 14.
        c.Fill(doors, Pixels.Paint.Toned(0x70203C, (x, y) => (x + y + 99) % 14 == 0 || (y - x + 99) % 14 == 0 ? -1.4f : 0));
        c.Recess(doors, 3);
        c.Fill(0, 80, 1, Foot - 80, Ink);
        c.Bulge(Steelwork.Crown(0, 100, 50), Gold, 3);
        foreach (int x in (int[])[-7, 5])
            c.Post(x, 146, 3, 20, Gold);
        c.Sign(Rect(-42, 62, 84, 15), "PRIVATE", Ink.Tone(1), Gold.Tone(1));
    }

    /// <summary>
    /// The length serves only the shadow, so it must be chosen to suit the vehicle: 1692 with a
    /// length of 240 centres it at 1812.
    /// </summary>
    private static void Park(Canvas c, int left, Action<Canvas> vehicle, int length = 240)
    {
        c.Shade(Oval(left + length / 2, Foot + 4, length / 2 + 4, 6), -2.2f);
        vehicle(c.At(left, Foot + 5));
    }

    /// <summary>An ordinary saloon, sawn through and let out in the middle.</summary>
    private static void Limousine(Canvas c)
    {
        const int cut = 140, stretch = 160, height = 80;
        // The car stands on row 80 of a spare canvas, with two rows below it and four columns to
        // its left. Drawing the result at -4, -80 brings the car's origin back to 0, 0.
        var saloon = new Canvas(250, height + 2);
        Vehicles.Car(saloon.At(4, height), 0x583078);
        // Column 140 is repeated to fill the gap: x = 139 reads 139, x from 140 to 300 reads 140,
        // 301 reads 141, and the last, 409, reads 249, the saloon's last column.
        c.Draw(Raster.From(250 + stretch, height + 2, (x, y) => saloon.Pixels[x < cut ? x : Math.Max(cut, x - stretch), y]), -4, -height);
        // The repeated column is the same all along, so window posts, door seams and handles are
        // added at 182, 234 and 286. The posts must keep the body colour that was given to
        // Vehicles.Car.
        for (int x = cut + 42; x < cut + stretch; x += 52)
        {
            c.Box(x, -66, 4, 17, 0x583078, 0);
            c.Shade(Rect(x + 2, -47, 1, 32), -2.5f);
            c.Box(x - 13, -43, 8, 1, Gold, 1);
        }

        c.Fill(76, -29, 244, 1, Gold);
        c.Solid(Steelwork.Crown(16, -56, 12), Gold.Tone(1), 0);
    }
}
