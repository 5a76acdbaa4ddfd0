/*
 * Paints the stretch from the stopped lift to column 1650, at the columns of one wide picture.
 * Paint sets down the shaft first, then the walls, then the fixtures, and the floor last, since
 * the floor overlaps the shaft's picture and carries the light that the fixtures cast. The fan,
 * guard post, lockers and bulkheads are painted from an origin of their own, and Paint places them
 * with c.At. LiftCar supplies the slanted line where the floor starts, and ParkingLot begins at
 * End.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Tower.TowerStyle;

namespace ChordClash.Studio.Scenery.Tower;

/// <summary>From the lift's shaft to the parking lot: the service corridor with its fan, then the guards' post.</summary>
public static class Corridors
{
    public const int End = 1650;

    /// <summary>
    /// The lift's deck fills its corridor side with this same paint, so a change of colour, slab
    /// size or slope shows on both sides of the join.
    /// </summary>
    public static readonly Paint FloorPaint = Texture.Slabs(0x3C3E56, Foot, 84, 20, FloorSlope);

    private const int Start = Shaft.Width;

    // Where the shaft's picture stands when the lift has stopped.
    private const int ShaftStopRow = 120;

    public static void Paint(Canvas c)
    {
        var shaft = new Canvas(Shaft.Width).Painted(Shaft.Paint);
        c.Draw(shaft.Pixels, 0, ShaftStopRow);
        // One storey is Bottom rows high, so this second copy ends at row 120, where the first
        // begins, and fills the rows above it.
        c.Draw(shaft.Pixels, 0, ShaftStopRow - Bottom);

        Walls(c);
        Fan(c.At(790, 116));
        Steelwork.Notice(c, 916, 84, Yellow, Ink, "NO GUITARS", "PAST HERE");
        var guitar = Signs.Mark(Emblem.Guitar).Moved(916, 138);
        c.Solid(Disc(916, 138, 19), Chalk.Tone(-1));
        c.Fill(guitar, Ink);
        c.Fill(Ring(916, 138, 19, 3) | Line(3, 904, 126, 928, 150), Red);
        c.Fill(Letters("66", 1086, 78, 62, 11, 0.62f, 6).Worn(0.2f), Yellow.WithAlpha(0.6f));
        c.Fill(Text("LEVEL", 1086, 66).Worn(0.05f), Yellow);
        GuardPost(c.At(1170));
        Lockers(c.At(1452));
        foreach (int x in (int[])[Start, 984, End - 34])
            Bulkhead(c.At(x));
        // Three of the beacons sit in the middle of a bulkhead 34 wide, as 984 + 17 = 1001. The
        // one at 1424 stands between the guard post, which ends at 1396, and the lockers.
        foreach (int x in (int[])[Start + 17, 1001, 1424, End - 17])
            Steelwork.Beacon(c, x, 64);
        Floor(c);
    }

    private static void Walls(Canvas c)
    {
        var wall = Rect(Start, 0, End - Start, Foot);
        c.Fill(wall, Texture.Plates(0x484C66, 64, 50));
        c.Box(Start, 158, End - Start, Foot - 158, Texture.Corrugated(Iron, 8), 0);
        c.Box(Start, 151, End - Start, 6, Texture.Concrete(Red.Tone(-0.6f)));
        c.Grime(wall);
        c.Fade(Rect(Start, 0, End - Start, 76), -3, 0);
        // The pipes come after the grime and the fade, so neither falls on them.
        Steelwork.Pipe(c, Start, 12, End - Start, 18, Steel.Tone(-1));
        Steelwork.Pipe(c, Start, 36, End - Start, 8, Red.Tone(-0.5f));
        Steelwork.Pipe(c, Start, 47, End - Start, 4, Yellow.Tone(-1.5f));
    }

    private static void Floor(Canvas c)
    {
        // It meets the lift's floor along the lift's striped edge, and the parking lot along its own slope, as its joints run.
        var floor = Rect(LiftCar.Threshold.Left, Foot, End - LiftCar.Threshold.Left, Bottom - Foot)
            .Where((x, y) => LiftCar.IsPastThreshold(x, y) && x < End + (int)((y - Foot) * FloorSlope));
        // The rectangle stops at End already, so the slope test can only cut that edge back, not
        // push it further.
        c.Fill(floor, FloorPaint);
        var drain = Rect(Start, 206, End - Start, 11) & floor;
        c.Fill(drain, Texture.Stripes(Iron.Tone(0.8f), Ink, 3, 0.9f));
        c.Recess(drain, 1);
        // The chevrons are not cut to the floor's shape, so the limit keeps them off its slanted
        // end: pairs run from 726 in steps of 150, and the last starts at 1476.
        for (int x = Start + 70; x < End - 80; x += 150)
            c.Fill((Steelwork.Chevron(x, 268, 26) | Steelwork.Chevron(x + 22, 268, 26)).Worn(0.3f), Yellow.WithAlpha(0.3f));
        c.Fill((Rect(Start, 334, End - Start, 3) & floor).Worn(0.25f), Red.WithAlpha(0.7f));
        Steelwork.Reflect(c, Rect(Start, Foot, End - Start, 90), 0.28f);
        c.Litter(floor, 70, Steel, Iron.Tone(-1));
        c.Solid(LiftCar.Threshold, Hazard, 0);
        c.Shade(LiftCar.Threshold);
        // These pools belong to the fan at 790 and the beacons at 1001 and 1424, so they must move
        // with them.
        foreach (int x in (int[])[790, 1001, 1424])
            c.Pool(x, 246, 130, 44, Alarm, 0.38f);
        c.Pool(1280, 224, 130, 28, Cold, 0.3f);
        c.Fade(Rect(floor.Left, Foot, End - floor.Left, 10), -2, 0);
        c.Fade(Rect(floor.Left, 310, End - floor.Left, 50), 0, -1.2f);
    }

    private static void Bulkhead(Canvas c)
    {
        Steelwork.Girder(c, 0, -2, 34, Foot + 2, Steel);
        c.Solid(Polygon(0, 138, 34, 138, 40, 150, 40, Foot, 0, Foot), Hazard);
        c.Grime(Rect(0, 138, 40, Foot - 138));
    }

    private static void Fan(Canvas c)
    {
        const int radius = 46, blades = 5, frames = 6;
        c.Box(-56, -56, 113, 113, Texture.Plates(Iron.Tone(0.8f), 57, 57), 3);
        c.Bulge(Disc(0, 0, radius + 5), Steel, 3);
        c.Fill(Disc(0, 0, radius), new Ramp(0x581428, 0xA82830, 0xE85830, 0xFFA050).Down(-radius, radius));
        c.Recess(Disc(0, 0, radius), 3);
        // Six frames carry the wave through one full period, which for five blades is 72 degrees.
        // Each frame thus turns them by 12, and the last leads back into the first.
        c.Animate("fan", Disc(0, 0, radius + 2), [.. Enumerable.Repeat(4, frames)], (cel, frame) =>
        {
            // The distance term bends the blades into a spiral, and a limit of -0.1 instead of 0
            // makes them a little wider than the gaps.
            cel.Solid(Disc(0, 0, radius - 3).Where((x, y) =>
                MathF.Sin(MathF.Atan2(y, x) * blades + float.Hypot(x, y) / 22 - frame * MathF.Tau / frames) > -0.1f), Iron.Tone(-1), 0);
            // The guard is painted in the cel, after the blades, so that it stays in front of
            // them.
            cel.Fill(Ring(0, 0, 28) | Rect(-radius, 0, 2 * radius, 2) | Rect(0, -radius, 2, 2 * radius), Steel);
            cel.Bulge(Disc(0, 0, 9), Steel, 2);
        });
    }

    private static void GuardPost(Canvas c)
    {
        c.Box(0, 56, 226, Foot - 56, Texture.Plates(Steel, 57, 46), 4);
        c.Sign(Rect(54, 58, 118, 17), "SECURITY", Ink.Tone(2), Cold);
        c.Window(Rect(12, 82, 202, 66), Iron, new Ramp(0x141C30, 0x1C3044, 0x28485C).Down(82, 148), 1, 1, room =>
        {
            for (int i = 0; i < 12; i++)
                Monitor(room.At(18 + i % 6 * 32, 88 + i / 6 * 25), i);
            room.Solid(Rounded(126, 126, 30, 30, 7), Ink, 0);
        });
        // The alarm covers the third and fourth monitors of the top row: 28 + 4 + 28 gives its
        // width of 60, from column 82.
        c.Animate("intruder", Rect(80, 88, 64, 22), [24, 18], (cel, frame) =>
        {
            cel.Box(82, 88, 60, 20, frame == 0 ? Alarm.Tone(-1) : Red.Tone(-2), 0);
            cel.Fill(Text("ALERT", 112, 95), frame == 0 ? Chalk.Tone(2) : Alarm);
        });
        c.Fill(SmallPrint("BACK IN 5 MINUTES", 113, 162), Chalk);
        c.Box(0, Foot - 12, 226, 11, Hazard, 0);
        c.Grime(Rect(0, 152, 226, Foot - 152), 0.7f);
    }

    private static void Monitor(Canvas c, int channel)
    {
        c.Box(0, 0, 28, 20, Iron, 0);
        var tube = Rounded(2, 2, 24, 16, 3);
        // Channels 0, 5 and 10 show noise; the others show an even picture that darkens below row
        // 11.
        c.Fill(tube, Pixels.Paint.Toned(0x4C98A0, (x, y) =>
            y % 2 * -0.7f + (channel % 5 == 0 ? Noise.White(x, y, channel) * 3 - 2 : y > 11 ? -1 : 0)));
        // The product modulo 14 is 0 for even channels and 7 for odd ones, so the figure stands at
        // column 5 or 12: channel 3 gives 21 % 14 = 7, hence 12.
        if (channel % 5 != 0)
            c.Fill(Drawn(5 + channel * 7 % 14, 6, ".#.", "###", "###", ".#.", "#.#", "#.#"), Ink);
    }

    private static void Lockers(Canvas c)
    {
        for (int i = 0; i < 3; i++)
        {
            c.Box(i * 29, 88, 28, Foot - 89, Texture.Concrete(0x405868));
            c.Fill(i * 29 + 6, 96, 16, 12, Texture.Siding(0x405868, 3));
            c.Box(i * 29 + 22, 136, 2, 9, Chalk.Tone(-1), 1);
        }

        c.Grime(Rect(0, 88, 86, Foot - 88));
        c.Poster(104, 84, "WANTED", Emblem.Guitar, 0xB8A888, Red.Tone(-1));
        c.Bulge(Rounded(116, 160, 12, 32, 4), Red.Tone(0.6f), 2);
        c.Solid(Line(2, 122, 159, 122, 155, 131, 158, 131, 174), Ink.Tone(2), 0);
    }
}
