/*
 * Describes the hairdresser's looks and moves, and offers them as one sprite sheet. Look gathers
 * his build, clothes, face and scissors, with Coiffure and Scissors as drawing callbacks. Stance
 * is the pose the moves grow from, and Moves supplies the common clips based on it. The wind set
 * on a pose drives the hair: HairWhip raises it to Whiplash, and Coiffure turns that into the
 * stretched, fanned-out lash. Sweep and Glint are added to single striking keys for their smears
 * and sparkle.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>A glam-rock hairdresser in leopard skin and platforms. He fights with his scissors and with his own best work.</summary>
public sealed class HairFighter : IRecipeBook
{
    /// <summary>The wind that stretches his hair to its full length.</summary>
    private const float Whiplash = 7;

    /// <summary>
    /// Static fields are set in written order, so these materials must stay above Look, which reads
    /// them.
    /// </summary>
    private static readonly Material Skin = Material.Satin(0xF0B888), Mane = Material.Satin(0xF04898), Streak = Material.Satin(0xFFB8D8);
    private static readonly Material Leopard = Cloth.Blotted(Material.Matt(0xE8B848), Material.Matt(0x583030), 5.5f, 1.05f);
    private static readonly Material Patent = Material.Satin(0xF0ECF0);

    /// <summary>
    /// Three faces side by side, each 11 columns by 11 rows with a space between, so an edit must
    /// keep every row's width.
    /// </summary>
    private static readonly Face Face = Face.Drawn("""
        ..kkk....k. kk.......k. ...kk..kk..
        .kbbbk.kbb. .kkkk..kkk. .kkbb..bbk.
        kkkkkk.kkkk kbwwkb.bwkk .bkkkb.kkk.
        ..wwk..owk. ..bbb..obb. ..b.b..ob..
        .......o... .......o... ..b....o...
        .--....=-.. .--....=-.. .......=-..
        ..--.k..... ..-.rrrrr.. ...........
        ......rrr.. ....rwwwr.. .....rrrr..
        ......rrr.. ....rkkkr.. ....rkkkr..
        ........... ....rkkkr.. ....rrrrr..
        ........... .....rrr... ...........
        """, new() { ['b'] = 0x4878D8 });

    /// <summary>
    /// Sweep and Glint read SmearTint back from here, so one change recolours those effects too.
    /// </summary>
    private static readonly Look Look = new(Skin, Face)
    {
        Build = Build.Lanky with
        {
            LegLength = 1.08f,
            Shoulders = 0.98f,
            Waist = 0.76f,
            Hips = 0.82f,
            Jaw = 0.88f,
            Hands = 0.85f,
            Feet = 0.9f,
            Stoop = -5,
        },
        Seat = Leopard,
        Thighs = Leopard,
        Shins = Leopard,
        Shoes = Patent,
        Soles = Mane,
        SmearTint = 0xF878B8,
        Prop = new(Scissors, Tip: 20) { Rest = rig => rig.Near.Grasp.Pitched(-80), SmearWidth = 9 },
        Features =
        [
            Wardrobe.Jacket(Material.Leather, gap: 6, hem: 17, studded: true),
            Wardrobe.Belt(Patent, Material.Brass),
            Wardrobe.Wristbands(Material.Satin(0x38C8D8), length: 6),
            Wardrobe.Boots(Patent, 24),
            Wardrobe.TurnUps(Patent, 22, 6.8f),
            Hair.Cropped(Mane, 1.4f),
            Coiffure,
        ],
    };

    /// <summary>
    /// The slight backward wind keeps the hair a little behind him at rest.
    /// </summary>
    private static readonly Pose Stance = Pose.Guard.Body(1, 64, -5, 52, 0, -6).Hands(10, 78, 26, 98).Feet(-15, Pose.Ankle, 15, 9, 0, -22)
        .Gripping(Grip.Fist, Grip.Open).Blown(-0.15f, 0);

    /// <summary>
    /// Must stay below Stance, which it reads as it is built.
    /// </summary>
    private static readonly Moves Moves = new(Stance);

    /// <summary>
    /// The drawing sits inside a lambda, so listing the recipes does not draw anything. Each clip's
    /// name is paired with its move, and the suffering clips are spliced in at the end. The jump
    /// keeps 40% of each pose's vertical wind and sets the sideways part to -1.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("characters/hair-fighter", () => Performer.Enemy(
            Look,
            [
                ("stand-animation", Moves.Stand(bounce: 1, ticks: 9)),
                ("walk-animation", Moves.Walk(ticks: 6, Look.Build, swing: 4, lift: 13)),
                ("idle-animation", Preen()),
                ("punch-combo-animation", HairWhip()),
                ("stab-combo-animation", Snips()),
                ("jump-animation", Moves.Jump().Posed(pose => pose.Blown(-1, pose.Wind.Y * 0.4f))),
                ("flying-kick-animation", GrandJete()),
                ("defense-animation", Moves.Block()),
                .. Beating.Armed(Stance, Sufferings.Vain, "bitten-punch-1", "been-threw"),
            ])),
    ];

    /// <summary>
    /// The far hand works between heights 111 and 121 while the head's last angle sways by 7 and
    /// the wind runs from -0.1 to -0.9. All of it is sine or cosine, so the eight pictures loop.
    /// </summary>
    private static Move Preen() => Move.Cycle(8, 9, angle =>
        Stance.Body(2, 65, -6, 58, -3, -12 + MathF.Sin(angle) * 7).Hands(-9, 72, 10, 116 + MathF.Cos(angle) * 5)
            .Blown(-0.5f - MathF.Sin(angle) * 0.4f, 0).Elbows(new(-1, 0, 0.2f), new(1, -0.3f, -0.3f)));

    private static Move HairWhip()
    {
        // He bends back first, with the wind behind him, so that the lash has a long way to
        // travel.
        var arched = Stance.Body(0, 60, -24, 50, -22, -40).Hands(-30, 62, 20, 104).Feet(-22, Pose.Ankle, 20, Pose.Ankle).Blown(-1.4f, 0);
        var rising = arched.Body(0, 62, 6, 40, 0, 10).Hands(-20, 70, 22, 80).Blown(-2, 5).Shouting();
        var lashed = arched.Body(-2, 52, 42, 30, 18, 66).Hands(-28, 84, -14, 92).Blown(Whiplash, 0.6f);
        // The wind tells the story: -1.4, -2, 3, then the full 7 on the strike, then 4, 0.8 and
        // below zero, so the hair flies out and swings back past rest. Coiffure's whip goes with
        // it: 3 gives 0.43, 7 gives 1, 4 gives 0.57, and negative winds give 0.
        return Move.Once(
            Stance.Towards(arched, 0.6f).For(5), arched.For(11), rising.For(3), rising.Towards(lashed, 0.6f).Blown(3, 5).For(2),
            lashed.Strike(6).With(Sweep), lashed.Swayed(1, -3).Blown(4, -2).Shouting().For(6), lashed.Swayed(0, -3).Blown(0.8f, -1).For(9),
            lashed.Towards(Stance, 0.7f).Blown(-1, 3).For(6), Stance.Blown(-1.6f, 0.6f).For(6));
    }

    private static Move Snips()
    {
        var poised = Stance.Body(-5, 58, -6, 70).Hands(0, 0, 30, 96).Holding(-26, 98, 8, near: 0).Feet(-22, Pose.Ankle, 20, Pose.Ankle);
        var drawn = poised.Body(0, 56, 8, 35).Hands(0, 0, -6, 108).Holding(16, 82, 10, near: 0).Shouting();
        // Each height becomes a stab of 4 ticks and a pull back of 5, so the four blows take 36
        // ticks and each has its own strike. High and low alternate so that they read as separate
        // stabs.
        return Move.Once(
        [
            Stance.Swayed(-3, -3).For(4), poised.For(9),
            .. ((float[])[90, 72, 98, 80]).SelectMany(height => (Key[])[Stab(height).Strike(4).With(Glint), drawn.For(5)]),
            drawn.Holding(22, 100, 80, near: 0).For(7), Stance.Swayed(0, -2).For(6),
        ]);

        // The scissors are level at height 86 and tilt by 1.2 degrees for each unit away from it:
        // 98 points them 14.4 up, 72 points them 16.8 down.
        Pose Stab(float height) => drawn.Body(4, 54, 14, -5).Hands(0, 0, -24, 106).Holding(52, height, (height - 86) * 1.2f, near: 0);
    }

    private static Move GrandJete()
    {
        var leap = Stance.Body(-17, 58, -10, 55, -6, -12).Hands(-48, 96, 4, 128).Feet(-62, 44, 47, 58, -110, 10).Blown(-3, 1);
        // The strike covers only the first 5 ticks of the leap; the same pose is then held for 20
        // more without it.
        return Move.Once(Moves.Tucked.For(5), leap.Strike(5, Blur.FarFoot), leap.Blown(-3, 2).Shouting().For(20));
    }

    /// <summary>
    /// The arc is fixed in the world and does not read the rig, so it fits only the lashed pose.
    /// Move that pose and the arc must be moved by hand.
    /// </summary>
    private static void Sweep(Model model, Rig rig) =>
        model.SmearArc(Look.SmearTint, 22, Place.World.Moved(36, 86, 0), 70, 96.257f, 4.584f);

    /// <summary>
    /// Needs a prop in hand, as in the stabs: on a pose holding nothing, reading Value throws.
    /// </summary>
    private static void Glint(Model model, Rig rig)
    {
        var point = rig.Held!.Value.At(17, 0, 4);
        model.Wire(0xFFFFFF, point - Vector3.UnitY * 7, point + Vector3.UnitY * 7);
        model.Disc(point, 2, 0xFFFFFF);
        // The two speed lines run along the scissors and draw in towards them at the front. The
        // uneven -7 and 8 keep them from mirroring each other.
        foreach (int side in (int[])[-7, 8])
            model.Stroke(Look.SmearTint, (rig.Held.Value.At(-26, side, 0), 0.4f), (rig.Held.Value.At(6, side * 0.8f, 0), 1.1f));
    }

    /// <summary>A teased crown of tufts, and under it the locks that reach his knees.</summary>
    private static void Coiffure(Model model, Rig rig)
    {
        var profile = rig.Head.Turned(-46).Moved(-1, 2, 0);
        // 0 for calm or backward wind, 1 at Whiplash and beyond.
        float whip = Math.Clamp(rig.Pose.Wind.X / Whiplash, 0, 1);
        for (int tuft = 0; tuft < 9; tuft++)
        {
            // Nine tufts fan from 48 to 216 degrees, alternating in depth and length so the crown
            // looks ragged.
            var ray = profile.Pitched(48 + tuft * 21).Moved(0, 0, tuft % 2 * 4 - 1);
            model.Part(ray, tuft % 4 == 1 ? Streak : Mane, blend: 1, Edge.Soft)
                .Tube((new(8.5f, 0, 0), 3.2f), (new(12, 1, 0), 3.6f), (new(18 + tuft % 2 * 2, 5, 0), 0.6f));
        }

        for (int tress = 0; tress < 6; tress++)
        {
            // The roots fan from 150 to 225 degrees at rest; a full whip swings them round to
            // between 80 and 155.
            var ray = profile.Pitched(150 + tress * 15 - whip * 70);
            // The remainder varies the locks as 0, 4, 8, 12, 0, 4, so their ends do not line up.
            float length = 54 + tress * 5 % 4 * 4 + whip * 2;
            var course = rig.Strand(ray.At(9, 0, tress - 6), ray.Towards(1, 0.3f, -0.1f), length, 5, tress * 0.5f);
            // A strong wind would lay the tresses on top of each other, so a whip fans them out again.
            var fan = Vector3.UnitY * (1 - tress) * whip * 1.1f;
            // The shift grows with the link's number, so the roots stay on the head and the ends
            // spread most. At full whip the first lock rises 1.1 a link, the second stays and the
            // last sinks 4.4.
            model.Part(Place.World, tress == 2 ? Streak : Mane, blend: 1, Edge.Soft)
                .Tube([.. course.Select((point, link) => (point.At + fan * link, point.Radius))]);
        }
    }

    private static void Scissors(Model model, Place place)
    {
        // Two mirrored halves turned 13 degrees each way stand 26 degrees open. The points end
        // about 20.6 from the grip, in line with the Tip of 20 given in Look, so change the two
        // together.
        foreach (int side in (int[])[-1, 1])
        {
            model.Part(place.Moved(7, 0, 2).Pitched(side * 13), Material.Steel.Lighter)
                .Plate([(-3, -1.3f), (3, -1.8f), (14, 0), (3, 1.8f), (-3, 1.3f)], 1.4f)
                .Of(Material.Brass).Ring(new(-5, side * 1.6f, 1), 2.4f, 0.9f);
        }
    }
}
