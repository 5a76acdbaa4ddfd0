/*
 * Renders two looping clips of cyclists, one sheet for each rider. Ride is shared: it takes a
 * look, a seated pose and a method that builds the bicycle's frame, and turns one angle through a
 * full circle in twelve pictures. That angle drives the wheels, cranks, feet and sway, so they
 * stay in step and the loop closes. RunningGear adds the moving parts common to both bicycles, and
 * Performer draws the rider into the same Model.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>Two passers-by who ride to the right. The sunset tint takes out blue, so they are painted in red and green.</summary>
public sealed class Cyclists : IRecipeBook
{
    private const int Pictures = 12;
    private const float WheelRadius = 22, Crank = 9;

    /// <summary>
    /// Hubs sit one wheel radius above y 0, which keeps the tyres on the ground. The frames, chain,
    /// cranks and feet are all placed from these points.
    /// </summary>
    private static readonly Vector3 Rear = new(-34, WheelRadius, 0), Front = new(38, WheelRadius, 0), Bracket = new(-4, 19, 0);
    private static readonly Material White = Material.Matt(0xD8E0E0), Green = Material.Satin(0x30A858), Tan = Material.Satin(0xD0A078);
    private static readonly Material Red = Material.Satin(0xB83030), Straw = Material.Matt(0xA89050), Fair = Material.Satin(0xE0B898);

    private static readonly Look Racer = new(Tan, Unruffled("""
        ...........
        kkkkkkkkkkk
        .kwkkkkkwkk
        ..kkk..okk.
        .......o...
        ......=-=..
        ...........
        ....kkkkk..
        ....kwwwk..
        .....---...
        """))
    {
        Build = Build.Lanky with { Size = 0.92f, LegLength = 1, Legs = 0.95f, Hands = 0.8f, Feet = 0.9f, Head = 1.06f },
        Top = Green.With(White, point => point.Y is > 20 and < 27).With(Red, point => point.Y is > 22.4f and < 24.6f),
        UpperArms = Tan.With(Green, point => point.Y > -11),
        Gloves = White,
        Seat = Material.Leather,
        Thighs = Tan.With(Material.Leather, point => point.Y > -21),
        Shins = Tan.With(White, point => point.Y < -22),
        Shoes = Red,
        Features = [Hair.Cropped(Material.Matt(0x483028)), Helmet],
    };

    private static readonly Look Shopper = new(Fair, Unruffled("""
        ...........
        ..===...==.
        .kkkk..kkk.
        ..wwk...wk.
        ...........
        .......-...
        ...........
        ....rwwwr..
        .....rrr...
        """))
    {
        Build = Build.Lanky with
        {
            Size = 0.9f,
            LegLength = 1,
            Shoulders = 0.8f,
            Arms = 0.7f,
            Jaw = 0.8f,
            Hands = 0.75f,
            Feet = 0.8f,
            Head = 1.08f,
            Bust = 0.9f,
        },
        Top = Cloth.Striped(White, Red, 6),
        UpperArms = Fair.With(Red, point => point.Y > -8),
        Seat = Material.Matt(0x406890),
        Thighs = Material.Matt(0x406890),
        Shins = Fair.With(Material.Matt(0x406890), point => point.Y > -13),
        Shoes = White,
        Features = [Hair.Mane(Material.Satin(0x884424), 24), SunHat],
    };

    /// <summary>
    /// The hands are fixed points that have to meet the handlebars, here around (39, 63) in
    /// RacingBicycle and, for the upright pose, the grip at (17, 75) in TownBicycle. Move one and
    /// the other must follow.
    /// </summary>
    private static readonly Pose Crouched = Pose.Guard.Body(-17, 70, 48, 15, 18, 4).Hands(36, 66, 36, 66);
    private static readonly Pose Upright = Pose.Guard.Body(-17, 68, 12, 25, 0, -4).Hands(18, 77, 18, 77);

    /// <summary>
    /// Both clips have twelve pictures, so a turn of the pedals takes 36 ticks for the racer and 48
    /// for the shopper.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("characters/cyclist-male", () => Ride(Racer, Crouched, ticks: 3, RacingBicycle)),
        new SheetRecipe("characters/cyclist-female", () => Ride(Shopper, Upright, ticks: 4, TownBicycle)),
    ];

    /// <summary>
    /// All three drawings are the same, so the face does not change.
    /// </summary>
    private static Face Unruffled(string drawing) => new(new(drawing), new(drawing), new(drawing));

    private static Sheet Ride(Look look, Pose seated, int ticks, Action<Model, Place> frame) =>
        new Sheet().Add(new Clip("ride", true, [.. Enumerable.Range(0, Pictures).Select(picture =>
        {
            float angle = picture * MathF.Tau / Pictures;
            // The bicycle takes the rider's size, because the pose is given in the bicycle's units
            // and the hands and feet would otherwise miss it.
            var (model, place) = (new Model(), Place.World.Scaled(look.Build.Size));
            // The minus sign turns the crank clockwise, as riding to the right needs: at picture 3
            // the near pedal is at its lowest, 9 below the bracket.
            var crank = new Vector3(MathF.Cos(angle) * Crank, -MathF.Sin(angle) * Crank, 7);
            // The ankle is held behind and above the pedal, so that the sole and not the ankle
            // rests on it.
            var ankle = Bracket + new Vector3(-5, 7, 0);
            // The feet are always half a turn apart. At picture 0 the near foot is at (0, 26, 7)
            // and the far one at (-18, 26, -7). The back sways twice in each turn, once for each
            // leg's push.
            var pose = seated.Blown(-2.4f, 0.5f) with
            {
                NearFoot = ankle + crank, FarFoot = ankle - crank, NearToe = -14 + crank.X, FarToe = -14 - crank.X,
                Curl = seated.Curl + MathF.Sin(angle * 2) * 2,
            };
            frame(model, place);
            RunningGear(model, place, angle, crank);
            Performer.Draw(model, look, new Rig(look, pose, phase: angle * 2));
            return new Frame(model.Render(), ticks);
        })]));

    private static void RunningGear(Model model, Place place, float angle, Vector3 crank)
    {
        foreach (var hub in (Vector3[])[Rear, Front])
        {
            var wheel = place.Moved(hub).Pitched(-float.RadiansToDegrees(angle));
            model.Part(wheel, Material.Rubber).Ring(default, WheelRadius - 1.5f, 1.6f).Of(Material.Steel)
                .Ring(default, WheelRadius - 3.4f, 1)
                .Ball(default, 2.4f);
            // Bunched, since evenly spaced spokes would seem to turn backwards.
            foreach (int spoke in (int[])[-12, 12, 78, 102])
                model.Wire(0x9098A8, wheel.Pitched(spoke).At(-18, 0, 0), wheel.Pitched(spoke).At(18, 0, 0));
            // The spokes look the same after a quarter turn; this one spot off the hub does not,
            // so the wheel has to go fully round within the clip.
            model.Disc(wheel.At(13, 0, 1), 1.8f, 0xFFB030);
        }

        var bracket = place.Moved(Bracket);
        // The crank arms end at the same offsets that Ride adds to the ankle, one on each side of
        // the frame.
        model.Part(bracket, Material.Steel).Ring(new(0, 0, 3), 5, 1).Limb(new(0, 0, 4), 1.2f, crank, 1)
            .Limb(new(0, 0, -4), 1.2f, -crank, 1);
        // The chain runs over the sprocket at the rear hub and is left open at the front, where
        // the chainring closes it.
        model.Wire(0x484058, bracket.At(0, 6, 3), place.At(Rear + new Vector3(0, 3, 3)), place.At(Rear + new Vector3(0, -3, 3)),
            bracket.At(0, -6, 3));
        model.Part(place, Material.Leather).Egg(new(-18, 60, 0), new(9, 2.4f, 5));
    }

    /// <summary>Seat tube, stays, down tube and fork, which both bicycles have.</summary>
    private static Part Tubes(Model model, Place place, Material paint) => model.Part(place, paint)
        .Tube((new(-17, 59, 0), 1.3f), (Bracket, 1.8f), (Rear, 1.2f), (new(-14, 51, 0), 1.2f))
        .Tube((Bracket, 2), (new(29, 49, 0), 1.8f))
        .Tube((new(26, 59, 0), 1.9f), (new(33, 31, 2), 1.5f), (Front + Vector3.UnitZ * 2, 1.1f));

    private static void RacingBicycle(Model model, Place place)
    {
        Tubes(model, place, Red).Limb(new(-15, 53, 0), 1.6f, new(27, 55, 0), 1.6f);
        model.Part(place, White).Limb(new(6, 33, 0), 2.6f, new(13, 39, 0), 2.6f)
            .Tube((new(26, 61, 0), 1.3f), (new(39, 63, 8), 1.4f), (new(45, 59, 8), 1.4f), (new(43, 52, 8), 1.4f), (new(35, 51, 8), 1.4f));
    }

    private static void TownBicycle(Model model, Place place)
    {
        // The second tube dips low in place of a crossbar, starting on the seat tube at about half
        // its height.
        Tubes(model, place, Green).Tube((new(-8, 31, 0), 1.5f), (new(4, 33, 0), 1.5f), (new(15, 43, 0), 1.5f), (new(27, 56, 0), 1.5f));
        // The slanted cut keeps the upper part of the ring and lets it reach lower behind the
        // wheel: the limit is y -4 at x -20, but 12 at x 20.
        foreach (var hub in (Vector3[])[Rear, Front])
            model.Part(place.Moved(hub), White).Ring(default, WheelRadius + 2, 1.5f).Only(point => point.Y > 4 + point.X * 0.4f);
        model.Part(place, Material.Steel)
            .Tube((new(26, 59, 0), 1.2f), (new(25, 72, 0), 1.2f), (new(26, 75, 8), 1.2f), (new(17, 75, 14), 1.2f));
        model.Part(place, Cloth.Tartan(Straw, Straw.Darker, 4)).Cylinder(new(40, 52, 0), new(40, 67, 0), 8, 10.5f);
        model.Part(place, Cloth.Striped(Material.Satin(0xB88840), Straw.Lighter, 5, 0.3f))
            .Limb(new(41, 64, -3), 2.6f, new(50, 86, -3), 2.4f);
        model.Part(place, Green).Ball(new(36, 69, 2), 4).Ball(new(33, 72, 0), 2.6f);
        model.Part(place, Red).Ball(new(44, 68, 5), 3);
    }

    /// <summary>
    /// Cutting away everything below y 3.6 keeps the shell, which would reach down to -2, off the
    /// face.
    /// </summary>
    private static void Helmet(Model model, Rig rig) =>
        model.Part(rig.Head.Turned(-30), White.With(Red, point => Cloth.Band(point.X, 5) < 0.35f && point.Y > 6), blend: 3)
            .Egg(new(0, 5, 0), new(10, 7, 8.4f)).Limb(new(-4, 7, 0), 4, new(-15, 7, 0), 1.4f).Only(point => point.Y > 3.6f);

    /// <summary>
    /// The flat egg is the brim, with its top at y 8, and the red band starts right there on the
    /// crown.
    /// </summary>
    private static void SunHat(Model model, Rig rig) =>
        model.Part(rig.Head.Turned(-46).Pitched(14), Straw.Lighter.With(Red, point => point.Y is > 8 and < 10.4f))
            .Egg(new(0, 7, 0), new(15, 1, 13)).Cylinder(new(0, 7, 0), new(0, 14, 0), 8, 7, bevel: 2);
}
