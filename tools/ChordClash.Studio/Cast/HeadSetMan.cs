/*
 * Turns one enemy's look, poses and timings into a recipe for a sprite sheet. Recipes hands over
 * Draw as a delegate, and Draw gathers the named clips and passes them with Look to
 * Performer.Enemy. The clips grow from two base poses: the idle groove moves around Stance, while
 * the fighting moves start from Fighting, and the attacks on the ground settle back towards
 * Stance. Static fields initialise in textual order, so the materials and Face must stay above
 * Look, and Stance above Fighting.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>A long, loose dancer in a tracksuit, who fights without taking his headphones off or missing a beat.</summary>
public sealed class HeadSetMan : IRecipeBook
{
    private static readonly Material Skin = Material.Satin(0xA86844), Teal = Material.Satin(0x20B8B0), White = Material.Matt(0xF4F0E8);
    private static readonly Material Orange = Material.Satin(0xFF8420), Navy = Material.Matt(0x384088), Pink = Material.Matt(0xF04890);

    private static readonly Material Curls = Material.Matt(0x302438);

    /// <summary>
    /// Three drawings stand side by side, each 11 characters wide and 11 rows high with one space
    /// between them, so an edit must keep the columns aligned. The letter p takes its colour from
    /// the dictionary at the end.
    /// </summary>
    private static readonly Face Face = Face.Drawn("""
        ........... ........... ..kk...kk..
        kkkkkkkkkkk kkkkkkkkkkk .wwkw..wkw.
        .kwppkkkwpk .kwppkkkwpk kkkkkk.....
        .kpppk.kppk .kpppk.kppk .kwppkkkkkk
        ..kkk..okk. ..kkk..okk. .kpppk.kwpk
        .....=-o-.. .....=-o-.. ..kkk.-okk.
        ...k..==... ...kkkkkkk. ......==...
        ...kwwwwwk. ...kwwwwwk. .....kkk...
        ....kwwwk.. ...kkkkkkk. ....kwwwk..
        .....kkk... ....krrrk.. ....krrkk..
        ......kk... .....kkk... .....kk....
        """, new() { ['p'] = 0xE050B0 });

    private static readonly Look Look = new(Skin, Face)
    {
        Build = new()
        {
            Size = 0.98f,
            LegLength = 1.12f,
            Shoulders = 0.98f,
            Chest = 0.95f,
            Arms = 0.92f,
            Legs = 1.02f,
            Neck = 0.85f,
            Feet = 1.25f,
        },
        Top = Material.Matt(0xF8D840),
        UpperArms = Piped(Teal),
        Forearms = Piped(Teal),
        Seat = Navy,
        Thighs = Piped(Cloth.Creased(Navy, -26)),
        Shins = Piped(Cloth.Creased(Navy, -5, -20)),
        Shoes = White.With(Orange, point => point.X is > 1 and < 4.5f),
        Soles = Pink,
        SmearTint = 0x50E0D0,
        Features =
        [
            Wardrobe.Jacket(Teal.With(White, point => Chevron(point) is > 0 and < 3).With(Pink, point =>
                Chevron(point) is > -3 and <= 0), 3.5f, 4),
            Wardrobe.Wristbands(White, length: 3),
            Wardrobe.Boots(White, 7, laces: Orange),
            Hair.Cropped(Curls, 0.6f),
            Stereo,
        ],
    };

    private static readonly Pose Stance = Pose.Guard.Body(2, 62, -7, 48, 4).Hands(-22, 106, 32, 78).Feet(-15, Pose.Ankle, 17, 7, 0, 14)
        .Gripping(Grip.Horns, Grip.Fist).Elbows(new(-1, -0.8f, 0));

    /// <summary>
    /// Keeps the body and feet of Stance but closes both fists, puts the near elbow back to the
    /// guard's and sets the far toe to 0, so the idle gestures don't leak into the attacks.
    /// </summary>
    private static readonly Pose Fighting = Stance.Gripping(Grip.Fist, Grip.Fist) with { NearElbow = Pose.Guard.NearElbow, FarToe = 0 };

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/head-set-man", Draw)];

    private static Sheet Draw()
    {
        var moves = new Moves(Fighting.Hands(2, 78, 34, 78), Sufferings.Gangling);
        var strut = new Moves(Fighting.Hands(-4, 70, 20, 72)).Walk(ticks: 7, Look.Build, swing: 15, lift: 11);
        return Performer.Enemy(
            Look,
            [
                ("stand-animation", Groove()),
                ("walk-animation", strut.Posed(pose => pose with { Nod = MathF.Abs(pose.NearFoot.X) - 10 })),
                ("punch-animation", SpinningBackFist()),
                ("kick-animation", HighKick()),
                ("jump-animation", moves.Jump()),
                ("flying-kick-animation", ScissorKick(moves)),
                ("defense-animation", moves.Block()),
                .. Beating.Clips(moves, "bitten-punch", "been-throwed"),
            ]);
    }

    private static Move Groove()
    {
        var groove = Move.Cycle(8, 5, angle =>
        {
            // The hips trace a circle that only sinks from Stance: at angle 0 they are level with
            // it, with the nod at -9 and the toe at 24; half a turn later they are 4 lower, with
            // the nod at 9 and the toe at 0. Sine and cosine repeat after a full turn, so the loop
            // closes without a jump.
            var (sin, cos) = MathF.SinCos(angle);
            var pose = Stance.Swayed(sin * 2, cos * 2 - 2);
            return pose with { Nod = -cos * 9, FarToe = 12 + cos * 12, FarHand = pose.FarHand + new Vector3(0, sin * 6, 0) };
        });
        // The note is attached key by key, so the cycle's keys are rebuilt into a new looped move.
        return Move.Looped([.. groove.Keys.Select(key => key.With(Quaver))]);
    }

    private static Move SpinningBackFist()
    {
        var coiled = Fighting.Body(-3, 57, 8, 10, 8).Hands(18, 84, 4, 92);
        var spinning = Fighting.Body(3, 63, 0, 30).Hands(10, 88, 14, 92).Feet(-2, 22, 3, 9, -40, -25);
        var lashed = Fighting.Body(1, 57, 8, 72, 0, -4).Hands(-8, 80, 62, 92).Feet(-24, 10, 20, Pose.Ankle, -30);
        // Turn goes to -110, then -230, and lashed returns to the Turn that Fighting has, which
        // reads as one full spin. Swish draws its arc to the far hand's grasp, so it belongs on
        // the key where that fist is stretched out.
        return Move.Once(
            coiled.For(7), (spinning with { Turn = -110 }).For(4), (spinning with { Turn = -230 }).For(4),
            lashed.Strike(4).With(Swish), lashed.Swayed(1, -2).Shouting().For(8), lashed.Towards(Stance, 0.55f).For(6),
            Stance.Swayed(0, -3).For(5));
    }

    private static Move HighKick()
    {
        var dipped = Fighting.Body(-4, 52, 16, 60, 6).Hands(-30, 70, 24, 62);
        var chambered = Fighting.Body(-7, 63, -12, 55, 8).Hands(-22, 82, 18, 96).Feet(-10, Pose.Ankle, 14, 44, 0, -30);
        var snapped = Fighting.Body(-11, 65, -30, 62, 10, -6).Hands(-56, 66, 8, 108).Feet(-14, 9, 46, 88, -22, 80)
            .Gripping(Grip.Open, Grip.Horns);
        return Move.Once(
            dipped.For(7), chambered.For(6), snapped.Strike(4, Blur.FarFoot), snapped.Feet(-14, 9, 42, 100, -22, 85).Shouting().For(7),
            chambered.For(6), Stance.Swayed(0, -4).For(6));
    }

    private static Move ScissorKick(Moves moves)
    {
        var split = Fighting.Body(-16, 54, 4, 55, 8).Hands(-44, 104, 26, 100).Feet(-67, 38, 49, 54, -80, 75).Gripping(Grip.Open, Grip.Open);
        // The last key holds the split for 20 with no landing or return to Stance, so the clip
        // ends in the air.
        return Move.Once(moves.Tucked.For(5), split.Strike(5, Blur.FarFoot), split.Hands(-40, 114, 24, 108).Shouting().For(20));
    }

    private static Material Piped(Material cloth) => cloth.With(White, point => MathF.Abs(point.X) < 1.1f);

    /// <summary>
    /// Height above a V-shaped line, which the jacket cuts into two touching bands. At Z 0, white
    /// covers Y 17 to 20 and pink 14 to 17; at Z 8 or -8 both sit 4 higher.
    /// </summary>
    private static float Chevron(Vector3 point) => point.Y - 17 - MathF.Abs(point.Z) * 0.5f;

    /// <summary>A flat-top, the headphones over it, their lead to the tape player on his hip, and a medallion.</summary>
    private static void Stereo(Model model, Rig rig)
    {
        model.Part(rig.Head, Cloth.Blotted(Curls, Curls.Lighter, 3, 1.5f)).Cylinder(new(0, 6, 0), new(0, 12.5f, 0), 7, 8, bevel: 2);
        // The band, ear cups and upper end of the lead are placed from this one tilted frame, so
        // they move together when the tilt changes.
        var set = rig.Head.Turned(-14).Moved(-2, 0, 0);
        model.Part(set, Material.Steel)
            .Tube((new(0, 2, 10), 1.2f), (new(0, 10.5f, 9), 1.2f), (new(0, 14, 4), 1.3f), (new(0, 14, -4), 1.3f), (new(0, 2, -10), 1.2f));
        foreach (int side in (int[])[-1, 1])
        {
            model.Part(set, Material.Rubber).Cylinder(new(0, -1, side * 5), new(0, -1, side * 8.5f), 5.2f, bevel: 1.5f);
            model.Part(set, Orange.With(White, point => MathF.Abs(point.Z) > 11.8f)).Egg(new(0, -1, side * 9), new(4.6f, 4.8f, 3.2f));
        }

        // The box spans Y -4 to 7, being 11 high around 1.5. That leaves orange on the top 2 units
        // and a rubber stripe from -0.3 to 2.3.
        model.Part(rig.Pelvis, Material.Steel.With(Orange, point => point.Y > 5).With(Material.Rubber, point =>
            MathF.Abs(point.Y - 1) < 1.3f))
            .Box(new(1, 1.5f, 12), new(8, 11, 4));
        // The lead ends at Y 7, the top of the tape player, so the two must move together. Only
        // the waist point is shifted by the rig's Trail, which lets the middle swing while both
        // ends stay attached.
        model.Wire(0xFF8420, set.At(0, -6, 10), rig.Chest.At(6, 28, 14), rig.Waist.At(6, 14, 13) + rig.Trail * 2, rig.Pelvis.At(1, 7, 13));
        model.Wire(0xF8D860, rig.Chest.At(6, 37, 5), rig.Chest.At(12, 27, 0), rig.Chest.At(6, 37, -5));
        // With a radius of 3.2 around Y 24, the disc reaches 27.2 and so meets the lowest point of
        // its chain at Y 27.
        model.Part(rig.Chest, Material.Brass).Cylinder(new(10, 24, 0), new(12, 24, 0), 3.2f);
    }

    /// <summary>A note that drifts up from his ear.</summary>
    private static void Quaver(Model model, Rig rig)
    {
        // The offset is added to the head's origin instead of going through the head's frame, so
        // the note's path doesn't tilt with the nod. It rises faster than it drifts: Phase 5 puts
        // it 21 behind the head's origin and 22 above it.
        var at = rig.Head.Origin + new Vector3(-16 - rig.Phase, 14 + rig.Phase * 1.6f, 10);
        model.Disc(at, 2, 0xFFE860);
        model.Wire(0xFFE860, at - Vector3.UnitX * 1.5f, at + new Vector3(-1.5f, 8, 0), at + new Vector3(-4.5f, 5, 0));
    }

    /// <summary>The level arc of a fist that has come all the way round.</summary>
    private static void Swish(Model model, Rig rig) => model.Smear(Look.SmearTint, 11, along =>
        (new(float.Lerp(-30, rig.Far.Grasp.Origin.X, MathF.Sin(along * MathF.PI / 2)),
            rig.Far.Grasp.Origin.Y - 4 - MathF.Sin(along * MathF.PI) * 14, 0), Vector3.UnitY));
}
