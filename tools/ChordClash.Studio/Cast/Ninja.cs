/*
 * Draws the sprite sheet characters/ninja. Recipes hands out Draw as a delegate, and Draw pairs
 * clip names with moves built from variations of one base pose, Stance. The look carries the build
 * and materials together with two callbacks, Outfit and Sword, which add the clothes and the blade
 * to the model at the places they are given. Dressed makes such a look from two materials, so the
 * same figure can be had in other colours. The static fields read one another while the class is
 * set up, so their order matters.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>Low, wide and quiet, under a straw hat, with a short sword and a scarf that is never still.</summary>
public sealed class Ninja : IRecipeBook
{
    /// <summary>
    /// Dressed passes this to the prop as its tip and Sword ends the blade there, so both follow
    /// one number.
    /// </summary>
    private const float BladeLength = 38;

    private static readonly Material Indigo = Material.Matt(0x4C58B8), Crimson = Material.Matt(0xE03040), Straw = Material.Matt(0xE0B868);
    /// <summary>
    /// Adding half of X to Y tilts the bands, so that they wind round the limb at a slant instead
    /// of lying level.
    /// </summary>
    private static readonly Material Wraps = Material.Matt(0xC8C8D8)
        .With(Material.Matt(0x7C7C9C), point => Cloth.Band(point.Y + point.X * 0.5f, 3) < 0.3f);

    private static readonly Face Face = Face.Drawn("""
        ........... ........... ...........
        ########### ########## ##########
        tkkkttttkkt tkkkttttkkt ttttktttktt
        sswwksskwss swwwksskwws skkksssskks
        .sssssssss. .swwsssssw. .sssssssss.
        ..=======.. ..=======.. ..=======..
        ........... ........... ...........
        ..=....=... ....===.... ....===....
        ...==.=.... ....===.... ...=...=...
        """, new() { ['s'] = 0xF0BC94, ['t'] = 0xB87C68 });

    /// <summary>
    /// Static initialisers run from top to bottom and Dressed reads Face and Wraps, so this has to
    /// stay below both or it would pick them up unset.
    /// </summary>
    private static readonly Look Look = Dressed(Indigo, Crimson);

    /// <summary>
    /// The base that the poses below are derived from. The first pair of Hands is the near hand,
    /// left at 0, 0 because Holding with near: 0 puts it on the hilt; the second pair places the
    /// free far hand.
    /// </summary>
    private static readonly Pose Stance = Pose.Guard.Body(-3, 45, 20, 48).Hands(0, 0, 36, 72).Feet(-31, Pose.Ankle, 22, Pose.Ankle)
        .Gripping(Grip.Fist, Grip.Open).Holding(-12, 58, 28, near: 0, z: 22).Blown(-1.3f, 0.7f);

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/ninja", Draw)];

    /// <summary>
    /// The collar is a V on the front of the chest, found from abs(Z) - (Y - 20) * 0.45. At Y = 30
    /// the V is 4.5 wide to each side: Z = 3 gives -1.5 and tartan, Z = 6 gives 1.5 and the wrapped
    /// border, Z = 7 gives 2.5 and null, which names no material of its own. Below Y = 20 the V has
    /// closed and just the tip of the border is left.
    /// </summary>
    internal static Look Dressed(Material suit, Material sash) => new(suit, Face)
    {
        Build = new()
        {
            Size = 0.95f,
            Shoulders = 0.92f,
            Chest = 0.9f,
            Waist = 0.84f,
            Arms = 0.84f,
            Legs = 0.9f,
            Head = 1.04f,
            Hands = 0.85f,
            Feet = 0.85f,
        },
        Top = suit.With(point => point is { X: > 0, Y: > 12 } ? (MathF.Abs(point.Z) - (point.Y - 20) * 0.45f) switch
        {
            < 0 => Cloth.Tartan(Material.Matt(0x9098B0), Material.Leather, 2.4f),
            < 2 => Wraps,
            _ => null,
        } : null),
        Forearms = Wraps,
        Shins = Wraps,
        Gloves = Material.Leather,
        Shoes = Material.Leather,
        Features = [Wardrobe.Sleeves(suit, 19), Wardrobe.Belt(sash, sash), Outfit(suit, sash)],
        Prop = new(Sword, BladeLength) { SmearWidth = 22 },
    };

    private static Sheet Draw()
    {
        var moves = new Moves(Stance);
        // The walk needs its own Moves because the sword is carried differently and the body leans
        // further; the with expression works on a copy, so Stance keeps its values for the other
        // clips.
        var creeping = new Moves(Stance.Holding(-24, 52, 195, near: 0, z: 20) with { Lean = 34 });
        return Performer.Enemy(Look,
        [
            ("stand-animation", moves.Stand(bounce: 1, ticks: 7)),
            ("walk-animation", creeping.Walk(ticks: 6, Look.Build, swing: 3, lift: 13).Posed(pose => pose.Swayed(0, -9))),
            ("jump-animation", Somersault()),
            ("punch-combo-animation", TwoCuts()),
            ("throw-shouriken-animation", StarThrow()),
            .. Beating.Armed(Stance, Sufferings.Plain, "bitten-punch-1", "been-throwed"),
        ]);
    }

    private static Move TwoCuts()
    {
        // low, coiled and up are derived from down, and high from up, so the footing set in down
        // carries through the rest of the combination. Moving those feet moves all of these poses.
        var raised = Stance.Body(-8, 52, -6, 60).Hands(0, 0, 28, 80).Holding(-30, 104, 140, near: 0);
        var down = Stance.Body(8, 46, 24, -5).Hands(0, 0, -18, 66).Feet(-34, 10, 28, Pose.Ankle, -35).Holding(45, 72, 0, near: 0);
        var low = down.Body(8, 40, 36, 0, 8).Holding(30, 40, -60, near: 0);
        var coiled = down.Body(4, 38, 32, 40, 8).Holding(2, 38, -150, near: 0);
        var up = down.Body(12, 54, 10, -10).Holding(48, 88, 22, near: 0);
        var high = up.Body(10, 59, -6, 10, -8).Holding(24, 122, 105, near: 0);
        return Move.Once(
            Stance.Towards(raised, 0.55f).For(4), raised.For(10), down.Strike(4, Blur.Prop), low.Shouting().For(5, blur: Blur.Prop),
            coiled.For(7), up.Strike(4, Blur.Prop), high.Shouting().For(4, blur: Blur.Prop), high.Swayed(-1, -1).For(7),
            high.Towards(Stance, 0.6f).For(6), high.Towards(Stance, 0.9f).For(5));
    }

    private static Move StarThrow()
    {
        var cocked = Stance.Body(-10, 48, -4, 40).Hands(0, 0, 26, 104).Holding(-20, 52, 170, near: 0);
        var loosed = Stance.Body(4, 36, 32, 66).Hands(0, 0, 68, 50).Holding(-24, 66, 150, near: 0).Shouting();
        // The star is attached to the two frames before the throw and left off from the one
        // labelled "release", so it vanishes from the hand exactly where the label sits.
        return Move.Once(
            Stance.Towards(cocked, 0.6f).For(4).With(Star), cocked.For(8).With(Star), loosed.For(4, "release", Blur.FarHand),
            loosed.Swayed(1, -1).For(7), loosed.Towards(Stance, 0.65f).For(6));

        static void Star(Model model, Rig rig)
        {
            // Four triangular plates at 20, 110, 200 and 290 degrees make the star. It takes its
            // position from the hand but its axes from the world, so it doesn't tilt with the
            // wrist.
            for (int point = 0; point < 4; point++)
                model.Part(Place.World.On(rig.Far.Hand.At(0, -13, 0)).Pitched(20 + point * 90), Material.Steel)
                    .Plate([(0, -2), (8, 0), (0, 3)], 2);
        }
    }

    private static Move Somersault()
    {
        var rising = Stance.Body(0, 66, 4, 35).Hands(0, 0, 22, 124).Feet(-8, 6, 12, 28, -60, -30).Holding(-18, 66, 220, near: 0)
            .Blown(-0.4f, -1);
        var ball = Stance.Body(0, 58, 24, 30, 30, 45).Hands(0, 0, 26, 56).Feet(4, 38, 10, 40, -40, -40).Holding(14, 58, 200, near: 0);
        var falling = Stance.Body(0, 62, 12, 48).Hands(0, 0, 38, 98).Feet(-18, 12, 18, 16, -30, -20).Holding(-32, 92, 160, near: 0);
        // Spin goes from -20 in steps of 48 to -308 over seven frames of 6 ticks. One more step
        // would be -356, almost a full turn, which is where the unspun falling pose takes over
        // without a visible jump.
        return Move.Once(
        [
            rising.For(14),
            .. Enumerable.Range(0, 7).Select(step => (ball with { Spin = -20 - step * 48 }).For(6)),
            falling.Blown(-0.8f, 2).For(10),
            falling.Swayed(0, 3).Blown(-0.5f, 2.6f).For(12),
        ]);
    }

    private static void Sword(Model model, Place place)
    {
        // The sword lies along X with the origin inside the grip. Grip, guard and blade meet at X
        // = 5 and X = 7, so a change to one end needs the same change in its neighbour.
        model.Part(place, Crimson.With(Material.Leather, point => Cloth.Band(point.X, 3) < 0.4f))
            .Cylinder(new(-9, 0, 0), new(5, 0, 0), 1.7f);
        model.Part(place, Material.Brass).Cylinder(new(5, 0, 0), new(7, 0, 0), 4.2f);
        model.Part(place, Material.Glow(0xA0B0D0).With(Material.Glow(0xFFFFF4), point => point.Y < 0.3f))
            .Plate([(7, -1.8f), (BladeLength - 6, -1.6f), (BladeLength, 2), (7, 1.8f)], 1.6f);
    }

    /// <summary>Hat, scarf, sash, scabbard, shoulder plate and baggy breeches.</summary>
    private static Feature Outfit(Material suit, Material sash) => (model, rig) =>
    {
        // Atan2 turns the position into an angle round the hat's axis, which makes the bands run
        // as spokes; 0.52 radians is about a twelfth of a full turn.
        var woven = Straw.With(Straw.Darker, point => Cloth.Band(MathF.Atan2(point.Z, point.X), 0.52f) < 0.22f);
        model.Part(rig.Hat.Turned(-46).Pitched(6).Rolled(-9), woven).Cylinder(new(0, 4.6f, 0), new(0, 13.5f, 0), 17, 1);
        model.Part(rig.Chest, sash, blend: 2).Egg(new(1, 38.5f, 0), new(9, 3.6f, 9));
        // The counter makes the two tails unequal: the scarf ends are 38 and 29 long, and their
        // directions and offsets differ too, so they don't move as one. Strand starts from a point
        // that At has already placed, hence Place.World for the tubes.
        for (int end = 0; end < 2; end++)
        {
            model.Part(Place.World, sash)
                .Tube(rig.Strand(rig.Chest.At(-7, 40, 0), new(-1, 0.6f - end * 0.6f, 0), 38 - end * 9, 2.8f, end * 2, 1.2f));
            model.Part(Place.World, sash).Tube(rig.Strand(rig.Pelvis.At(7, 4, 6), new(0.4f * end, -2, 0), 15, 1.8f, end, 1.2f));
        }

        // The floor pushes the scabbard aside until it lies along his legs.
        var hilt = rig.Back.Moved(-6, 6, -6);
        // Tries 32, 40 and so on up to 168 degrees and takes the first that keeps the scabbard's
        // end, at X = -31, above height 1. If none does, the result is 100 rather than the 0 that
        // FirstOrDefault would otherwise give. The -31 must match the cylinder below.
        int slant = Enumerable.Range(0, 18).Select(step => 32 + step * 8)
            .FirstOrDefault(angle => hilt.Pitched(angle).At(-31, 0, 0).Y > 1, 100);
        model.Part(hilt.Pitched(slant), Material.Leather.With(Material.Brass, point => point.X < -27))
            .Cylinder(new(-31, 0, 0), new(8, 0, 0), 2.2f);
        // The egg reaches from Y = -11 to 7; cutting it at -7 leaves an open lower edge like a
        // plate's.
        model.Part(rig.Near.UpperArm, Cloth.Striped(Material.Steel, Material.Leather, 3.6f, 0.25f))
            .Egg(new(0, -2, 0), new(7.8f, 9, 7.8f)).Only(point => point.Y > -7);
        foreach (var limbs in rig.Sides)
        {
            // In carries the same part on into the shin's place, so thigh and shin cloth blend
            // into one leg that still bends at the knee.
            model.Part(limbs.Thigh, Cloth.Creased(suit, -10, -24), blend: 4).Limb(new(0, -5, 0), 7, new(0, -24, 0), 8.6f)
                .In(limbs.Shin).Limb(default, 7, new(0, -6, 0), 5.6f);
        }
    };
}
