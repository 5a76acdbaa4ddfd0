/*
 * Draws a car and a motorcycle from layered shapes, with heights as negative rows above the ground
 * at 0. Both use Wheel, the car after its body and the motorcycle before its frame, because later
 * shapes cover earlier ones. Gloss gives the car's side its bands of light by row alone.
 */
using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Scenery;

/// <summary>Parked machines, each about an origin at the ground under its left end.</summary>
public static class Vehicles
{
    private static readonly Colour Chrome = 0x9C98B4;
    /// <summary>
    /// Steel, Iron, Ink and Cream also exist in TrainStyle with other values, so importing that
    /// class here would not give the same colours.
    /// </summary>
    private static readonly Colour Steel = 0x6F708C;
    private static readonly Colour Iron = 0x39364F;
    private static readonly Colour Ink = 0x1C1428;
    private static readonly Colour Cream = 0xD8C0A0;

    /// <summary>A saloon 240 long that faces left, or an estate with wooden sides.</summary>
    public static void Car(Canvas c, Colour paint, bool estate = false, bool wheels = true)
    {
        var cabin = estate ? Polygon(66, -47, 88, -73, 222, -73, 236, -47) : Polygon(70, -47, 96, -70, 158, -70, 200, -47);
        var body = Polygon(3, -42, 14, -46, 70, -49, 232, -49, 239, -44, 238, -20, 214, -13, 20, -13, 2, -22);
        var arches = Disc(48, -16, 22) | Disc(188, -16, 22);
        // This dark block shows through the arches that are cut out of the body below, and is what
        // remains there when the car has no wheels.
        c.Fill(Rect(18, -40, 204, 31), Ink);
        c.Solid(cabin, paint, 0);
        // The glass is the cabin less its rims and two upright bars at 132 and 180. The rear rim
        // is 16 wide on the saloon, whose back slopes, and 6 on the estate.
        var glass = (cabin - cabin.Edge(0, -4) - cabin.Edge(-5, 0) - cabin.Edge(estate ? 6 : 16, 0))
            .Where((x, _) => x is not (>= 132 and < 136) and not (>= 180 and < 186));
        c.Fill(glass, new Ramp(0xD87C68, 0x94507C, 0x4C3864, 0x2C2646).Down(-72, -48));
        c.Fill((Rounded(116, -60, 10, 14, 3) | Rounded(160, -58, 10, 12, 3)) & glass, Ink);
        c.Glint(glass);
        c.Recess(glass, 1);
        c.Solid(body - arches, Paint.Toned(paint, (_, y) => Gloss(y)), 0);
        if (estate)
            c.Solid(Rect(24, -38, 208, 12) - arches.Grown(3), Texture.Siding(0x845038, 4), 0);
        c.Shade((arches.Grown(2) - arches) & body, 1.3f);
        c.Shade(Line(1, 78, -48, 76, -30, 79, -16, 134, -16, 134, -48), -2.5f);
        c.Box(121, -43, 8, 1, Chrome, 1);
        c.Box(80, -55, 5, 4, Chrome, 1);
        c.Box(3, -39, 4, 7, Cream, 0);
        c.Box(234, -42, 4, 9, 0xB83838, 0);
        foreach (int x in (int[])[-2, 220])
            c.Solid(Rounded(x, -25, 23, 6, 2), Texture.Pipe(Chrome, -25, 6), 0);
        if (!wheels)
            return;
        Wheel(c.At(48, -17), 17);
        Wheel(c.At(188, -17), 17);
    }

    public static void Motorcycle(Canvas c)
    {
        Wheel(c.At(22, -21), 21);
        Wheel(c.At(116, -21), 21);
        c.Solid(Line(3, 48, -58, 52, -16, 96, -16, 116, -21, 90, -42), Iron, 0);
        c.Box(56, -24, 34, 12, Texture.Pipe(Steel, -24, 12), 0);
        c.Solid(Polygon(54, -42, 66, -44, 72, -24, 60, -24) | Polygon(78, -44, 90, -41, 84, -24, 73, -24), Texture.Siding(Chrome, 2), 0);
        c.Solid(Line(4, 60, -34, 56, -22, 66, -12, 112, -14, 134, -20), Chrome, 0);
        // Only the part of the ring above row -28 is kept, as a mudguard. Its inner edge is at 27
        // - 5 = 22, one clear of the wheel's radius of 21.
        c.Bulge(Ring(116, -21, 27, 5) & Rect(92, -50, 52, 22), 0x8C2838, 2);
        c.Bulge(Oval(66, -53, 17, 8), 0x9C2C3C);
        c.Fill(Bolt(60, -58, 12, 11), 0xE8B050);
        c.Bulge(Polygon(80, -52, 96, -47, 110, -56, 124, -56, 124, -49, 96, -41, 80, -44), 0x34283C, 2);
        c.Solid(Line(2, 125, -48, 132, -76), Chrome, 0);
        c.Solid(Line(3, 22, -21, 48, -66, 48, -80, 60, -82), Chrome, 0);
        c.Solid(Oval(38, -62, 5, 4), Chrome, 0);
        c.Fill(33, -64, 2, 5, Cream);
    }

    /// <summary>
    /// The first arm that fits wins, so the limits must rise. Row -41 misses &lt; -41 and gets the
    /// bright line of 2, while row -40 falls through to 0.
    /// </summary>
    private static float Gloss(int row) =>
        row switch { < -45 => 1.4f, < -41 => 0.4f, -41 => 2, < -30 => 0, < -26 => -1.4f, < -18 => -0.6f, _ => -1.6f };

    /// <summary>
    /// The origin is the hub, so the caller raises it by the radius to stand the wheel on the
    /// ground. Sizes follow in whole numbers: radius 17 gives a rim of 10.
    /// </summary>
    private static void Wheel(Canvas c, int radius)
    {
        int rim = radius * 3 / 5;
        c.Bulge(Disc(0, 0, radius), 0x2A2438, 3);
        c.Bulge(Disc(0, 0, rim), Chrome.Tone(-0.8f), 2);
        // The sine is positive in six sectors of 30 degrees, which are darkened as the openings
        // between six spokes.
        c.Shade(Ring(0, 0, rim - 2, rim / 3).Where((x, y) => MathF.Sin(MathF.Atan2(y, x) * 6) > 0), -4);
        c.Solid(Disc(0, 0, 2), Chrome, 0);
    }
}
