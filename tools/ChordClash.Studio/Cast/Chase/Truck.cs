/*
 * Models the truck in solids and renders it in two ways: Draw gives the eight pictures of the
 * side-on loop, and CloseUp a single turned view from the front. Both put Chassis, Trailer and Cab
 * into one Model, and Draw adds Doors at the tail. Materials carry much of the detail, since
 * functions of a point in the part's own frame paint the mural, teeth, windows and driver. Every
 * movement has to fit a whole number of times into the eight pictures, or the loop will jump.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;
using static ChordClash.Studio.Cast.Running;

namespace ChordClash.Studio.Cast;

/// <summary>B.B.'s juggernaut: a shark's jaws and a ram in front, fire from the stacks, and a scowl on the doors behind.</summary>
public sealed class Truck : IRecipeBook
{
    private const int Pictures = 8;
    private const float Side = 40, Tail = -150, Deck = 50, Roof = 136;

    private static readonly Material Blood = new([0x240814, 0x600C28, 0xA8182C, 0xD83038, 0xFF9878]);
    private static readonly Material Armour = new([0x0C0814, 0x221C38, 0x342C50, 0x4C4470, 0x8C84B0]);
    private static readonly Material Chrome = Material.Steel, Bone = Material.Glow(0xF0E8D8), Dark = Material.Glow(0x140C1C);
    /// <summary>
    /// Using the distance from the middle, not z itself, mirrors the slanted stripes into chevrons
    /// on faces that look forwards or back.
    /// </summary>
    private static readonly Material Hazard = Material.Glow(0xE0A828)
        .With(Dark, point => Cloth.Band(point.X + point.Y + MathF.Abs(point.Z), 14) < 0.5f);

    /// <summary>
    /// Pictures are drawn in parallel, so Draw must not write to shared state; each call makes its
    /// own Model and mural. AsOrdered keeps the frames in sequence.
    /// </summary>
    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/truck", () => new Sheet().Add(new Clip("truck-animation", Loop: true,
        [.. Enumerable.Range(0, Pictures).AsParallel().AsOrdered().Select(i => new Frame(Shadowed(Draw(i), 156, 25), 2))])))];

    /// <summary>Bearing down on the viewer, pivoted on its grille.</summary>
    internal static Picture CloseUp(Colour rim)
    {
        var model = new Model { Zoom = 1.22f, RimLight = rim };
        // The last move brings the grille, near x 148 and y 60 in the truck's own frame, to the
        // origin.
        var truck = Place.World.Pitched(6).Rolled(-9).Turned(40).Moved(-148, -60, 0);
        Chassis(model, truck, 0);
        Trailer(model, truck, 0);
        Cab(model, truck, 0);
        model.Part(truck, Material.Glow(0xFFC838).With(Dark, point => point.Y > 96 + MathF.Abs(point.Z) * 0.45f))
            .Plate([(95, 88), (97, 88), (92, 108), (90, 108)], 60);
        // Teeth grow from the top and bottom edges towards a bite line at y 60 and stop one unit
        // short of it. This plate reaches x 153, so it covers the striped grille from Cab, which
        // ends at 151.
        var grille = Chrome.Darker.With(Dark, point => MathF.Abs(point.Z) < 28 && point.Y is > 42 and < 78).With(Bone, point =>
            MathF.Abs(point.Z) < 27 && point.Y is > 43 and < 77
                && MathF.Abs(point.Y - 60) > 1 + 34 * MathF.Abs(Cloth.Band(point.Z, 11) - 0.5f));
        model.Part(truck, grille).Plate([(141, 35), (149, 35), (153, 83), (144, 83)], 66, bevel: 2);
        return model.Render();
    }

    private static Picture Draw(int picture)
    {
        var model = new Model();
        var truck = Oblique(0.5f, 0.28f);
        // The phase goes round twice in eight pictures, so the wheels move on by two spokes. The
        // trailer and its doors rise by one for pictures 4 to 7, and the cab for 2, 3, 6 and 7,
        // while the chassis stays level.
        float phase = picture * 2 * MathF.Tau / Pictures;
        Chassis(model, truck, phase);
        Trailer(model, truck.Moved(0, picture / 4, 0), picture);
        Doors(model, truck.Moved(Tail, picture / 4, 0));
        Cab(model, truck.Moved(0, picture / 2 % 2, 0), phase);
        return model.Render();
    }

    private static void Chassis(Model model, Place truck, float phase)
    {
        model.Part(truck, Iron.Darker).Box(new(-6, 34, -2), new(276, 26, 64));
        foreach (float x in (float[])[-116, -67, 22, 108])
        {
            var axle = truck.Moved(x, 23, Side - 6);
            Wheel(model, axle, 23, 16, Chrome, 5, phase);
            model.Part(axle, Material.Brass).Cylinder(new(0, 0, 6), new(0, 0, 20), 5, 0.5f);
        }

        // Seen side-on, the far side shifts left and up, so this one far wheel shows behind the
        // near ones.
        Wheel(model, truck.Moved(-130, 23, 8 - Side), 23, 16, Iron, 5, phase);
        model.Part(truck, Chrome.With(Iron, point => MathF.Abs(MathF.Abs(point.X + 22) - 10) < 1.2f))
            .Cylinder(new(-40, 29, 30), new(-4, 29, 30), 12, bevel: 3).Cylinder(new(50, 26, 32), new(80, 26, 32), 10, bevel: 3);
        model.Part(truck, Hazard).Box(new(Tail - 1, 26, 0), new(8, 13, 2 * Side + 4), 1);
        for (float z = -34; z < Side; z += 23)
            model.Part(truck, Chrome).Cylinder(new(Tail - 4, 26, z), new(Tail - 20, 26, z), 4.4f, 0.4f);
        model.Part(truck, Hazard).Plate([(134, 7), (160, 5), (144, 38), (134, 38)], 2 * Side + 2, bevel: 1);
        for (float z = -36; z < Side; z += 24)
            model.Part(truck, Chrome).Cylinder(new(144, 28, z), new(166, 34, z), 4.6f, 0.4f);
    }

    private static void Trailer(Model model, Place truck, int picture)
    {
        const float Front = 36;
        var mural = TruckMural.Draw();
        // The mural leaves a border of 4 at the top and both ends: x -146 reads column 0, and y
        // 132 reads row 0, since rows count downwards. Border points ask for pixels outside the
        // raster and rely on a clear answer to fall through to the armour. Five equal tones keep
        // the painted colour whatever the shading.
        var skin = Armour.With(point => point switch
        {
            { Z: > Side - 0.6f } when mural[(int)(point.X - Tail - 4), (int)(Roof - 4 - point.Y)] is { IsClear: false } paint =>
                new Material([paint, paint, paint, paint, paint], Finish.Glow),
            { Y: > Roof - 1 } when MathF.Abs(MathF.Abs(point.Z) - 9) < 5 => Blood.Darker,
            { Y: > Roof - 1 } when Cloth.Band(point.X, 15.5f) < 0.16f => Armour.Darker,
            _ => null,
        });
        float middle = (Tail + Front) / 2, length = Front - Tail;
        model.Part(truck, skin).Box(new(middle, (Deck + Roof) / 2, 0), new(length, Roof - Deck, 2 * Side), 1);
        var frame = model.Part(truck, Chrome).Box(new(middle, Deck, Side), new(length, 6, 3), 1);
        foreach (float z in (float[])[-Side, Side])
        {
            frame.Box(new(middle, Roof - 1, z), new(length, 4, 3), 1).Box(new(Tail + 1, (Deck + Roof) / 2, z), new(4, Roof - Deck, 4), 1)
                .Box(new(Front - 1, (Deck + Roof) / 2, z), new(4, Roof - Deck, 3), 1);
            for (float x = Tail + 2; x < Front; x += 26)
                model.Part(truck, Chrome).Cylinder(new(x, Roof, z * 0.95f), new(x - 4, Roof + 12, z * 0.95f), 3.4f, 0.3f);
        }

        // Every fourth lamp is lit, and picture / 2 moves the pattern one lamp towards the tail
        // every two pictures: lamps 0, 4 and 8 come first, then 3, 7 and 11. After eight pictures
        // it is back at the start.
        for (int lamp = 0; lamp < 12; lamp++)
            model.Disc(truck.At(Tail + 10 + lamp * 15, Deck, Side + 2), 2, (lamp + picture / 2) % 4 == 0 ? 0xFFF4B0 : 0xF07820);
    }

    /// <summary>Slanted lamps for eyes over a row of teeth.</summary>
    private static void Doors(Model model, Place doors)
    {
        // Rows climb by 0.22 per unit of z, which nearly cancels the 0.28 by which the side-on
        // view lowers them, so the face looks almost level. The teeth are tested before the dark
        // middle seam and so run across it.
        var face = Armour.Lighter.With(point => (Across: MathF.Abs(point.Z), Y: point.Y - point.Z * 0.22f) switch
        {
            { Across: > 7 and < 33 } at when at.Y < 103 + at.Across * 0.5f && at.Y > 98 + MathF.Abs(at.Across - 18) * 0.3f =>
                float.Hypot((at.Across - 19) / 2, at.Y - 107) < 3 ? Beam : RedLamp,
            { Across: < 33, Y: > 63 and < 89 } at =>
                MathF.Abs(at.Y - 76) > 2 + 22 * MathF.Abs(Cloth.Band(at.Across, 16) - 0.5f) ? Bone : Material.Glow(0x600C28),
            { Across: < 1.5f } => Dark,
            _ => null,
        });
        model.Part(doors, face).Box(new(-1, (Deck + Roof) / 2, 0), new(2, Roof - Deck - 6, 2 * Side - 6));
        model.Part(doors, RedLamp).Box(new(-1, 44, 28), new(5, 8, 20), 2).Box(new(-1, 44, -28), new(5, 8, 20), 2);
    }

    private static void Cab(Model model, Place truck, float phase)
    {
        var glare = Material.Glow(0xFFC838).With(Material.Glow(0xF07820), point => point.Y < 91);
        // The side window comes first, with its top edge sloping down to the front, from y 109 at
        // x 58 to 99 at x 86. The driver is a dark shape against its glow.
        var cab = Blood.With(point => point switch
        {
            { Z: > 33, X: > 58 and < 86, Y: > 86 and < 110 } when point.Y < 130 - point.X * 0.36f => IsDriver(point) ? Dark : glare,
            { Z: > 33, X: > 54 and < 55.4f or > 88 and < 89.4f, Y: < 84 } => Blood.Darker,
            { Y: > 78 and < 81 } => Material.Brass.Lighter,
            _ => null,
        });
        model.Part(truck, cab).Plate([(42, 38), (96, 38), (96, 84), (88, 116), (42, 126)], 72, bevel: 4);
        model.Part(truck, Blood.With(Jaws)).Plate([(92, 36), (142, 36), (146, 78), (92, 86)], 62, bevel: 5);
        model.Part(truck, Cloth.Striped(Chrome.Lighter, Iron, 4, 0.3f)).Plate([(141, 36), (147, 36), (151, 82), (144, 82)], 64, bevel: 1);
        // The arch is cut to its upper part and belongs to the cab, so it bobs over a wheel that
        // doesn't.
        model.Part(truck.Moved(108, 23, Side - 4).Scaled(1, 1, 2), Blood).Ring(default, 26, 3.6f).Only(point => point.Y > 6);
        model.Part(truck, Beam).Egg(new(139, 44, Side - 2), new(6, 4.5f, 5));
        model.Part(truck, Chrome).Plate([(78, 113), (98, 107), (86, 118)], 74).Box(new(62, 72, 37), new(8, 2.4f, 2));
        for (int pipe = 0; pipe < 3; pipe++)
            model.Part(truck.Moved(112 + pipe * 9, 80, 14), Chrome).Tube((default, 3), (new(0, 9, 0), 3), (new(-5, 14, 0), 3.4f));
        model.Part(truck, Material.Glow(0xFFD840).With(Dark, point => MathF.Abs(point.X - 108) < 1.4f))
            .Plate([(97, 81), (114, 74), (108, 71), (100, 73)], 2, z: 31);
        foreach (float z in (float[])[-30, 30])
        {
            model.Part(truck, Material.Gloss(0xF0E0C0) with { Finish = Finish.Satin })
                .Tube((new(74, 118, z), 4.6f), (new(84, 128, z), 3.8f), (new(97, 131, z), 2.6f), (new(106, 139, z), 0.5f));
        }

        foreach (float z in (float[])[-Side, Side + 2])
        {
            var stack = truck.Moved(46, 0, z);
            model.Part(stack, Chrome.With(Iron, point => point.Y is > 60 and < 96 && Cloth.Band(point.Y, 5) < 0.3f))
                .Tube((new(0, 44, 0), 4.6f), (new(0, 100, 0), 4.6f), (new(0, 104, 0), 3.4f), (new(0, 138, 0), 3.4f),
                    (new(-6, 147, 0), 3.8f));
            // Half the phase goes round once in the whole clip, which suits Exhaust because it
            // uses whole multiples of it. Adding z puts the two flames out of step.
            Exhaust(model, stack.Moved(-8, 149, 3).Pitched(-12), 46, 6.5f, phase / 2 + z);
        }
    }

    /// <summary>
    /// A round head, wide shoulders and a cap whose peak juts out in front. The window test in Cab
    /// has already cut off whatever lies below the sill.
    /// </summary>
    private static bool IsDriver(Vector3 point) =>
        float.Hypot(point.X - 69, point.Y - 96) < 5.5f || float.Hypot((point.X - 66) / 2, point.Y - 86) < 5
        || (point.Y is > 98 and < 100 && point.X is > 62 and < 79);

    /// <summary>A mouth that gapes towards the grille, tooth against tooth.</summary>
    private static Material? Jaws(Vector3 point)
    {
        // The gape widens from nothing at x 95, while the bite line sinks slowly from y 64. At x
        // 135 the mouth opens 9.6 to either side of y 60.8, and the longest teeth, 6.5, leave a
        // gap; nearer the hinge they meet.
        float gape = (point.X - 95) * 0.24f, fromBite = MathF.Abs(point.Y - 64 + (point.X - 95) * 0.08f);
        if (point.Z < 27)
            return null;
        if (fromBite < gape)
            return fromBite > gape - 13 * MathF.Abs(Cloth.Band(point.X, 8) - 0.5f) ? Bone : Dark;
        // A thin dark lip surrounds the mouth, and null leaves the rest in the cab's red.
        return fromBite < gape + 1.3f ? Dark : null;
    }
}
