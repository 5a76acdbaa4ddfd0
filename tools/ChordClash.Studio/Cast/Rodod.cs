/*
 * Draws the sprite sheet characters/rodod, a large figure who fights with a long signal post. The
 * recipe's lambda builds the clips when the sheet is drawn: standing and walking come from Moves,
 * the two attacks from Ram and Derail. Look calls Uniform and CowCatcher to dress the figure and
 * Signal to draw the prop. Slipstream and Steam are effects attached to single frames of the
 * attacks. Post and Butt tie the drawn signal to the poses and effects that depend on its length.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The station's boss: an ashen stationmaster with a cow-catcher for a jaw, swinging an uprooted signal.</summary>
public sealed class Rodod : IRecipeBook
{
    /// <summary>
    /// Distances along the signal's X axis from where it is held: Post towards the lamps, Butt
    /// towards the stone. Planted uses Butt + 3 as its height, so the lower end stays 3 above zero
    /// if Butt changes.
    /// </summary>
    private const float Post = 76, Butt = 42;

    private static readonly Material Skin = Material.Satin(0xA8A0B8), Crimson = Material.Matt(0xB82438), Navy = Material.Satin(0x343C70);
    private static readonly Material White = Material.Satin(0xE8E4D8), Red = Material.Satin(0xE03028), Iron = Material.Satin(0x484860);

    private static readonly Face Face = Face.Drawn("""
        kkkkkkkkkkkkk kkkkkkkkkkkkk kkkkkkkkkkkkk
        kkkkkkkkkkkkk kaakkkkkkkkak ==kkkk===kkk=
        =kaaakkkkkaak =ayyyakkkayya =kk====.===kk
        .=kayyak=ayak .=ayyyak=ayya .=kaaak..kaak
        ..=kkkk.-kkk. ..=aaak.-kak. ..=====.-===.
        ...r...=-o-=. ...r...=-o-=. ...r...=-o-=.
        ...r....===.. ...kkkkkkkkkk ...kkkkkkkkkk
        ............. ..kayayayayak ..kkwkwkwkwkk
        ............. ..kaayyyyyaak ..kkkkkkkkkkk
        """, new() { ['a'] = 0xFF8818, ['y'] = 0xFFF890 });

    /// <summary>
    /// The prop's tip is Post + 4 = 80, just past the signal head, which ends at 78. The jacket's
    /// brass buttons are two columns where Z is within 1.1 of 8.6 on either side, broken up along Y
    /// by the band test.
    /// </summary>
    internal static readonly Look Look = new Look(Skin, Face)
    {
        Build = new()
        {
            Size = 1.3f,
            LegLength = 0.96f,
            TrunkLength = 1.06f,
            Shoulders = 1.45f,
            Chest = 1.4f,
            Waist = 1.15f,
            Hips = 1.12f,
            Arms = 1.5f,
            Legs = 1.25f,
            Neck = 1.5f,
            Head = 0.9f,
            Jaw = 1.1f,
            Hands = 1.3f,
            Feet = 1.1f,
            Stoop = 8,
        },
        Shoes = Material.Leather.With(Material.Steel, point => point.X > 7.5f),
        SmearTint = 0xF84838,
        Prop = new(Signal, Tip: Post + 4) { SmearWidth = 40 },
        Features =
        [
            Wardrobe.Jacket(Crimson.With(Material.Brass, point =>
                point.X > 0 && MathF.Abs(MathF.Abs(point.Z) - 8.6f) < 1.1f && Cloth.Band(point.Y, 5) < 0.4f), 5.5f, 5),
            Wardrobe.Skirt(Crimson, 42, gap: 62, ragged: true, weight: 3.5f),
            Wardrobe.Belt(Material.Leather, Material.Brass, studded: true),
            Wardrobe.Wristbands(Material.Steel, studded: true, length: 7),
            Wardrobe.Boots(Material.Leather, 20),
            Uniform,
            CowCatcher,
        ],
    }.InTrousers(Navy);

    /// <summary>
    /// Here the far hand is on the post, so its pair in Hands is 0, 0. The attacks pass both near
    /// and far to Holding and thereby grip it with two hands.
    /// </summary>
    private static readonly Pose Stance = Pose.Guard.Body(-4, 61, 0, 50, 0, 3).Hands(-19, 60, 0, 0).Feet(-22, Pose.Ankle, 14, Pose.Ankle)
        .Holding(35, 50, 90, far: 28, z: 0).Blown(-0.4f, 0).Elbows(new(-1, 0, 0.4f));

    /// <summary>The signal stood on the floor, where it keeps still while he breathes.</summary>
    private static readonly Hold Planted = new(new(35, Butt + 3, 0), 90, Far: 32);

    private static readonly Moves Moves = new(Stance);

    /// <summary>
    /// Posed swaps the hold of every standing frame for Planted, so the body bobs while the post
    /// stays put. The walk keeps the hold from Stance.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("characters/rodod", () => Performer.Enemy(
            Look,
            [
                ("stand-animation", Moves.Stand(bounce: 1.2f, ticks: 12).Posed(pose => pose with { Hold = Planted })),
                ("walk-animation", Moves.Walk(ticks: 8, Look.Build, swing: 7)),
                ("punch-animation", Ram()),
                ("super-punch-animation", Derail()),
                .. Beating.Armed(Stance, Sufferings.Monolithic, "bitten-punch", "been-threw", Butt),
            ])),
    ];

    private static Move Ram()
    {
        var lowered = Stance.Body(-6, 59, 0, 55).Holding(4, 68, 42, near: -14, far: 18, z: 14);
        var drawn = Stance.Body(-12, 55, -6, 72).Holding(-20, 66, 3, near: -14, far: 22, z: 16);
        var thrust = Stance.Body(6, 52, 18, 25).Holding(27, 62, 0, near: -12, far: 12, z: 14).Feet(-28, 10, 24, Pose.Ankle, -30)
            .Blown(-0.2f, 0);
        // The post is levelled before the blow, from 42 degrees to 3 and then 0, so the thrust
        // travels along its own length. Afterwards he passes back through lowered, which keeps
        // both hands on the post until the last step towards Stance.
        return Move.Once(
            lowered.For(7), drawn.Swayed(4, 1).For(5), drawn.For(11), thrust.Strike(5).With(Slipstream).With(Steam),
            thrust.Swayed(2, -1).Shouting().For(12), thrust.Towards(lowered, 0.55f).For(9), lowered.For(7),
            lowered.Towards(Stance, 0.7f).For(6));
    }

    private static Move Derail()
    {
        var hefted = Stance.Body(-4, 54, 8, 45).Holding(28, 76, 82, near: -14, far: 2, z: 8);
        var raised = Stance.Body(-8, 60, -14, 62, -14, -14).Holding(-40, 122, 174, near: 0, far: -14, z: 0)
            .Feet(-22, Pose.Ankle, 16, 16, 0, 10).Shouting();
        var over = Stance.Body(-2, 64, 4, 35).Holding(4, 136, 92, near: -2, far: -14, z: 4).Shouting();
        // buried is derived from this pose, so the feet stay planted between the blow and the
        // moment the signal digs in.
        var struck = Stance.Body(2, 52, 22, 22, 8).Holding(28, 58, -3, near: -2, far: -14).Feet(-28, 10, 22, Pose.Ankle, -30)
            .Blown(-0.3f, 0);
        var buried = struck.Body(2, 43, 38, 18, 14, 14).Holding(32, 32, -17, near: -2, far: -14).Shouting();
        // The post swings from 174 degrees down to -17. The 3 ticks of over, at 92, lead the swing
        // across the top. Sparks belong to the first buried frame; the 20-tick hold after it has
        // steam instead and Blown set to zero, so the cloth comes to rest.
        return Move.Once(
            hefted.For(8), hefted.Towards(raised, 0.6f).For(7), raised.For(9).With(Steam), raised.Swayed(-2, -1).For(10).With(Steam),
            over.For(3),
            struck.Strike(3, Blur.Prop), buried.For(6).With(Flourishes.FloorSparks(Post - 8)), buried.Blown(0, 0).For(20).With(Steam),
            buried.Towards(hefted, 0.35f).For(9), buried.Towards(hefted, 0.8f).For(8), Stance.Swayed(0, -2).For(7));
    }

    private static void Slipstream(Model model, Rig rig)
    {
        // The strokes end at X = 68, beside the signal head, and trail 40, 50 and 28 behind it,
        // widening towards the head. Held.Value throws when nothing is held, so attach this just
        // to poses that hold the signal.
        foreach (var (height, length) in (ReadOnlySpan<(float, float)>)[(13, 40), (-12, 50), (-17, 28)])
            model.Stroke(0xFFE0C8, (rig.Held!.Value.At(Post - 8 - length, height, 0), 0.4f),
                (rig.Held.Value.At(Post - 8, height, 0), 1.6f));
    }

    /// <summary>He snorts like an engine.</summary>
    private static void Steam(Model model, Rig rig)
    {
        for (int puff = 0; puff < 4; puff++)
        {
            // Puffs move out evenly but rise with the square of their number: 0, 1.6, 6.4 and
            // 14.4, less 3. The sine adds up to 2 either way, and puff * 2 shifts it so that they
            // don't bob together.
            var at = rig.Head.Origin + new Vector3(17 + puff * 5.5f, puff * puff * 1.6f - 3 + MathF.Sin(rig.Phase + puff * 2) * 2, 24);
            model.Disc(at, 2 + puff * 1.2f, 0xB0B0C8);
            // Smaller than the grey disc and shifted by 0.9 on each axis, so grey remains as a
            // shaded edge on one side.
            model.Disc(at + Vector3.One * 0.9f, 1.2f + puff, 0xF8F8F8);
        }
    }

    private static void Uniform(Model model, Rig rig)
    {
        var cap = rig.Hat.Moved(0, 0.8f, 0).Turned(-10).Pitched(10);
        model.Part(cap, Red).Cylinder(new(0, 4, 0), new(0, 8, 0), 8).Of(Navy)
            .Cylinder(new(0, 8, 0), new(1.4f, 12.5f, 0), 8.4f, 11.4f, bevel: 1);
        model.Part(cap, Material.Leather).Egg(new(6.4f, 3.8f, 0), new(6, 1, 6.6f));
        model.Part(cap, Material.Brass, edge: Edge.Soft).Egg(new(9.4f, 8.4f, 0), new(1.4f, 2.8f, 2.6f));
        foreach (var limbs in rig.Sides)
        {
            // The coat tail hangs from the thigh and so follows the leg. Cutting it at X = 1.4
            // opens the front, and brass from 0.2 onwards trims the cut edge. Multiplying by Side
            // mirrors the turn for the other leg.
            model.Part(limbs.Thigh.Turned(limbs.Side * -35), Crimson.With(Material.Brass, point => point.X > 0.2f), edge: Edge.Soft)
                .Cylinder(new(0, 3, 0), new(-1.5f, -27, 0), 7.6f, 9.6f).Only(point => point.X < 1.4f);
            var shoulder = rig.Chest.Moved(0, 38.5f, limbs.Side * 13.5f).Rolled(limbs.Side * 14);
            // Below Y = 1.6 the angle round the shoulder splits the brass into light and dark
            // strands, which reads as a fringe under the plain top.
            model.Part(shoulder, Material.Brass.With(Material.Brass.Darker, point =>
                point.Y < 1.6f && Cloth.Band(MathF.Atan2(point.Z, point.X), 0.4f) < 0.4f))
                .Cylinder(new(0, -2, 0), new(0, 2, 0), 6.6f, 6).Egg(new(0, 2.4f, 0), new(6.4f, 2, 6.4f));
        }
    }

    private static void CowCatcher(Model model, Rig rig)
    {
        // The metal jaw covers the mouth, so it drops by 2.4 in any mood but Calm to show it open.
        // The brass piece at the end hangs on the head itself and stays where it is.
        var jaw = rig.Head.Moved(0, rig.Pose.Mood == Mood.Calm ? 0 : -2.4f, 0);
        // The dark gaps stop at -5.6 and -12 while the jaw runs from -4 to -13.5, which leaves a
        // solid steel rail above and below the bars.
        model.Part(jaw, Material.Steel.With(Material.Leather, point =>
            point.Y is < -5.6f and > -12 && Cloth.Band(MathF.Atan2(point.Z, point.X), 0.5f) < 0.38f))
            .Cylinder(new(2, -4, 0), new(4.8f, -13.5f, 0), 7, 8.6f).Only(point => point.X > -1);
        model.Part(rig.Head, Material.Brass).Cylinder(new(0, -3, 5), new(0, -3, 8.4f), 2.6f);
    }

    /// <summary>A striped post with its lamps, and the lump of platform that came up with it.</summary>
    private static void Signal(Model model, Place place)
    {
        // Ends at X = 56, 6 inside the signal head that begins at 50, so the joint is hidden.
        model.Part(place, White.With(Iron, point => Cloth.Band(point.X + point.Y, 16) < 0.5f))
            .Cylinder(new(-Butt, 0, 0), new(Post - 20, 0, 0), 2.4f);
        model.Part(place, Cloth.Blotted(Material.Matt(0x989090), Material.Matt(0x686070), 6, 1))
            .Plate([(-Butt, -5), (2 - Butt, -8), (7 - Butt, -6), (11 - Butt, -2), (8 - Butt, 3), (6 - Butt, 7), (-Butt, 6)], 10,
                bevel: 1.5f);
        var head = place.Moved(Post - 12, 0, 0);
        // The box is 28 by 16, so the limits of 12.6 and 6.6 leave a white border 1.4 wide on all
        // four sides.
        model.Part(head, Iron.With(White, point => MathF.Abs(point.Y) > 6.6f || MathF.Abs(point.X) > 12.6f))
            .Box(default, new(28, 16, 7), 2.6f);
        foreach (var (along, lens) in (ReadOnlySpan<(float, Material)>)[(5.8f, Material.Glow(0xFF3828)), (-5.8f, Material.Gloss(0x289860))])
        {
            model.Part(head, Material.Steel).Ring(new(along, 0, 4), 4.4f, 0.9f);
            // X is measured from the middle of the signal head, not of the lens. The lens at 5.8
            // spans 1.8 to 9.8 and gets the bright spot; the one at -5.8 lies wholly below zero
            // and stays unlit.
            model.Part(head, lens.With(Material.Glow(0xFFE8B0), point => point.X > 0 && point.Z > 5.7f), edge: Edge.None)
                .Egg(new(along, 0, 4), new(4, 4, 2));
        }
    }
}
