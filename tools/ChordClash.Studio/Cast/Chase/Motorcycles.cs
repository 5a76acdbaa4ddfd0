/*
 * Adds the solids of two motorcycles to a model, measured in the frame called bike, so that
 * moving, tilting or scaling that frame carries the whole machine. Wheels, flames and lamps come
 * from Running, and phase is handed on to the wheels and exhausts. The ridden flag decides about
 * the exhaust and nothing else. Racer takes its paint as an argument, which lets Riders draw the
 * same shape in livery and in primer and compare the two.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;
using static ChordClash.Studio.Cast.Running;

namespace ChordClash.Studio.Cast;

/// <summary>
/// The hero's chopper and the ninjas' racer, to the scale of a standard figure and standing on their frame's origin. Their pipes burn
/// only while somebody holds the throttle.
/// </summary>
public static class Motorcycles
{
    /// <summary>
    /// Finned reads Chrome, so Chrome has to come first in this declaration.
    /// </summary>
    private static readonly Material Chrome = Material.Steel, Finned = Cloth.Striped(Chrome, Iron, 3.4f, 0.4f);
    private static readonly Material Plum = new([0x200C38, 0x44187C, 0x6C28B8, 0x9448E8, 0xE0B8FF], Finish.Gloss);
    private static readonly Material White = Material.Satin(0xE8E8F0);

    public static void Chopper(Model model, Place bike, float phase, bool ridden)
    {
        // Each wheel's centre is as high as the size passed for it, 24 here and 22 in front, which
        // sets the tyres on the frame's zero height. Change the two numbers together.
        Wheel(model, bike.Moved(-52, 24, 0), 24, 14, Chrome, 5, phase);
        Wheel(model, bike.Moved(63, 22, 0), 22, 8, Chrome, 5, phase);
        // A ring slightly larger than the wheel, widened sideways and cut off below 9, leaves an
        // arc over the tyre as a mudguard.
        model.Part(bike.Moved(-52, 24, 0).Scaled(1, 1, 2.4f), Plum).Ring(default, 26, 3.6f).Only(point => point.Y > 9);
        model.Part(bike, Iron).Tube((new(38, 64, 0), 2.6f), (new(26, 15, 0), 2.6f), (new(-24, 13, 0), 2.6f), (new(-26, 42, 0), 2.6f))
            .Box(new(-18, 30, 0), new(18, 18, 14), 3);
        // Both barrels start from one point and lean apart, 24 degrees one way and 20 the other,
        // to form a V.
        foreach (int tilt in (int[])[-24, 20])
        {
            var barrel = bike.Moved(7, 20, 0).Pitched(tilt);
            model.Part(barrel, Finned).Cylinder(new(0, 8, 0), new(0, 28, 0), 7);
        }

        model.Part(bike, Chrome).Egg(new(4, 20, 2), new(16, 8, 9));
        model.Part(bike, Material.Brass).Egg(new(8, 35, 9), new(5, 5, 3));
        // The sine pushes the flame edges back and forth along the tank. Where it is zero orange
        // starts beyond x 6 and yellow beyond 12; where it peaks they start at -3 and 3. Null
        // keeps the plum.
        var flamed = Plum.With(point => (point.X + 9 * MathF.Abs(MathF.Sin(point.Y * 0.62f))) switch
        {
            > 12 => Material.Satin(0xFFD040),
            > 6 => Material.Satin(0xF86820),
            _ => null,
        });
        model.Part(bike.Moved(16, 57, 0).Pitched(17), flamed, blend: 5).Egg(new(3, 0, 0), new(18, 9.5f, 10)).Ball(new(-17, -1, 0), 4);
        model.Part(bike, Material.Leather, blend: 4).Egg(new(-22, 44, 0), new(17, 4.5f, 10)).Egg(new(-44, 55, 0), new(12, 4, 8));
        model.Part(bike, Chrome).Tube((new(-58, 48, 5), 1.5f), (new(-66, 76, 3), 1.5f), (new(-70, 88, 0), 0.5f));
        model.Part(bike, Material.Leather).Limb(new(-58, 60, 2), 3.6f, new(-61, 73, 2), 3.6f);
        model.Part(bike, RedLamp).Egg(new(-78, 42, 4), new(4, 3, 5));
        foreach (int side in (int[])[-1, 1])
        {
            model.Part(bike, Chrome).Limb(new(63, 22, side * 6), 2.4f, new(36, 73, side * 6), 2)
                .Tube((new(36, 73, side * 5), 1.5f), (new(37, 90, side * 10), 1.5f), (new(27, 91, side * 13), 2));
        }

        model.Part(bike, Chrome).Limb(new(46, 69, 0), 3, new(53, 69, 0), 6);
        model.Part(bike, Beam, edge: Edge.None).Egg(new(57, 69, 1), new(3.4f, 5.6f, 5.6f));
        // The second pipe starts further back and runs 8 higher and 8 shorter. Its flame is
        // shifted by the same rise, from -77, 22 to -69, 30, to stay just behind the mouth, and
        // the rise also offsets its phase from the first.
        foreach (var (start, rise) in (ReadOnlySpan<(float, float)>)[(20, 0), (-4, 8)])
        {
            model.Part(bike, Chrome).Tube((new(start, 38, 8), 2.2f), (new(start + 2, 14 + rise, 12), 2.2f),
                (new(-42, 13 + rise, 12), 2.4f), (new(-74 + rise, 21 + rise, 12), 3.4f));
            if (ridden)
                Exhaust(model, bike.Moved(-77 + rise, 22 + rise, 12).Pitched(-8), 20, 3, phase + rise);
        }
    }

    public static void Racer(Model model, Place bike, float phase, bool ridden, Material paint)
    {
        // Subtracting part of x makes the stripes climb towards the front. At x 0 leather lies
        // between 15 and 20 and white up to 27; at x 20 both sit 11 higher. Null keeps the paint.
        var livery = paint.With(point => (point.Y - point.X * 0.55f) switch
        {
            > 20 and < 27 => White,
            > 15 and <= 20 => Material.Leather,
            _ => null,
        });
        Wheel(model, bike.Moved(-48, 22, 0), 22, 13, Material.Brass, 3, phase);
        Wheel(model, bike.Moved(50, 22, 0), 22, 9, Material.Brass, 3, phase);
        model.Part(bike, Chrome).Plate([(-50, 19), (-12, 22), (-10, 33), (-50, 25)], 17).Limb(new(50, 22, 6), 2.4f, new(36, 58, 6), 2.4f);
        model.Part(bike, Finned.Darker).Box(new(-4, 35, 0), new(34, 30, 15), 3);
        model.Part(bike.Moved(50, 22, 0).Scaled(1, 1, 2.2f), paint).Ring(default, 23.5f, 2.6f).Only(point => point.Y > 15);
        // The outline is a side view given as x and y, and 21 is its thickness. Only this fairing
        // wears the stripes; the tank and tail below use plain paint.
        model.Part(bike, livery)
            .Plate([(-14, 11), (24, 11), (25, 34), (36, 49), (70, 52), (64, 61), (46, 71), (34, 60), (14, 52), (4, 28)], 21, bevel: 5);
        model.Part(bike, paint).Egg(new(7, 58, 0), new(20, 10, 9))
            .Plate([(-10, 45), (-10, 54), (-38, 55), (-44, 66), (-76, 72), (-66, 58), (-40, 45)], 15, bevel: 4);
        // The test amounts to y plus 0.8 x above 107, which lights the leading edge: the corner
        // 50, 68 gives 108, but 36, 64 only 92.8.
        model.Part(bike, Material.Glow(0x70D0E0).With(Beam, point => point.Y - point.X * -0.8f > 107))
            .Plate([(50, 68), (33, 82), (30, 80), (36, 64)], 12, bevel: 3);
        model.Part(bike, Beam, edge: Edge.None).Plate([(67, 54), (62, 59), (50, 60), (56, 55)], 22);
        model.Part(bike, RedLamp).Plate([(-76, 70), (-70, 60), (-65, 62), (-68, 69)], 16);
        // The bar lies close to the hands of the Crouching pose in Riders, so moving one calls for
        // moving the other.
        model.Part(bike, Iron).Limb(new(30, 66, -13), 1.8f, new(30, 66, 13), 1.8f);
        model.Part(bike, Chrome).Tube((new(-10, 15, 11), 2), (new(-28, 22, 12), 2.2f)).Cylinder(new(-28, 22, 12), new(-62, 42, 12), 3, 5);
        if (ridden)
            Exhaust(model, bike.Moved(-63, 43, 12).Pitched(-18), 17, 3, phase);
    }
}
