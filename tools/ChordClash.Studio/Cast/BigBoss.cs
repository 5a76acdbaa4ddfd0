/*
 * Makes the sheet "characters/big-boss". Look describes the figure, with Cape and Finery as
 * features that build their shapes from the rig they are handed and keep no state between calls.
 * Draw runs when the recipe is baked and gathers the clips: shared ones from Moves and Beating,
 * and his own attacks, whose poses are derived from Stance. Static fields are set in the order
 * they are written, so the materials and Face must stay above Look.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>B.B., the mogul: a wardrobe of a man in pinstripes, crown and cape, with a gold record round his neck.</summary>
public sealed class BigBoss : IRecipeBook
{
    private static readonly Material Skin = Material.Satin(0xD8946C), Silk = Material.Satin(0x30C0A8), Velvet = Material.Matt(0xC02040);

    /// <summary>
    /// The stripes depend on the angle round the Y axis and not on the height, so they run
    /// lengthwise and draw closer together where a limb is thin.
    /// </summary>
    private static readonly Material Suit = Material.Matt(0x6840B0).With(Material.Matt(0x9878D8), point =>
        Cloth.Band(MathF.Atan2(point.Z, point.X), 0.52f) < 0.16f);

    /// <summary>
    /// The product passes 0.74 just where both sines are near 1 or both near -1, which leaves small
    /// scattered spots. A higher limit makes them smaller.
    /// </summary>
    private static readonly Material Ermine = Material.Matt(0xFFF8EC).With(Material.Leather, point =>
        MathF.Sin(point.Z * 0.9f) * MathF.Sin(point.Y * 0.9f + point.X * 0.7f) > 0.74f);

    /// <summary>
    /// Each line holds one row of three drawings, 13 by 13 and parted by a space, so an edit has to
    /// keep the widths. The map gives the colours for y and f.
    /// </summary>
    private static readonly Face Face = Face.Drawn("""
        .kkk......kkk .kkk......kkk ...kk....kk..
        ...kkk..kkk.. ...kkk..kkk.. yyyyyy.......
        yyyyyyyyyyyyy yyyyyyyyyyyyy .kwkkkyyyyyyy
        .kwrkkk.kwrkk .kwfffk.kwffk .kkwkk..kwkkk
        .krkkk..orkkk .kfffk..offfk ..kkk...okwkk
        ..kkk...o.kk. ..kkk...o.kk. ........o.kk.
        .-.....=-=... .-.....=-=... .-.....=-=...
        .-k.kkkkkkk.. ...kkkkkkkkk. ....kkkkkkk..
        ..kwwwywwwwk. ...kwwywwwwk. ...kkwywwkk..
        ...kwwwwwwk.. ...kkkkkkkkk. ..kkrrrrrrkk.
        ....kkkkkk... ...kkrrrrkk.. ..kkkkkkkkk..
        ............. ....kwwwwk... .............
        .......=..... .....kkkk.... .......=.....
        """, new() { ['y'] = 0xF8C838, ['f'] = 0xFF4838 });

    /// <summary>
    /// The shirt is open in a wedge that widens upwards: at Y = 31 the skin shows where Z is within
    /// 2 of the middle, and at Y = 26 or below not at all. The shoes are leather at X above 8 and
    /// below 0, and pale between.
    /// </summary>
    internal static readonly Look Look = new Look(Skin, Face)
    {
        Build = new()
        {
            Size = 1.32f,
            LegLength = 0.9f,
            TrunkLength = 1.08f,
            Shoulders = 1.56f,
            Chest = 1.5f,
            Waist = 1.4f,
            Hips = 1.32f,
            Arms = 1.42f,
            Legs = 1.36f,
            Neck = 1.3f,
            Head = 0.96f,
            Jaw = 1.22f,
            Hands = 1.35f,
            Feet = 1.05f,
            Belly = 0.45f,
        },
        Top = Silk.With(Skin, point => point.X > 0 && MathF.Abs(point.Z) < (point.Y - 26) * 0.4f),
        Seat = Suit,
        Thighs = Suit,
        Shins = Suit,
        Shoes = Material.Satin(0xF4F0F0).With(Material.Leather, point => point.X is > 8 or < 0),
        Soles = Material.Brass,
        SmearTint = 0xF8B838,
        Features =
        [
            Hair.Beard(Material.Leather, 5),
            Wardrobe.Jacket(Suit, gap: 4.4f, hem: 3),
            Wardrobe.Sleeves(Suit, 34),
            Wardrobe.Wristbands(Material.Brass, length: 3.5f),
            Wardrobe.Belt(Velvet, Material.Brass),
            Cape,
            Finery,
        ],
    };

    private static readonly Pose Stance =
        Pose.Guard.Body(-2, 61, 0, 55, -3, -3).Hands(-23, 68, 25, 84).Feet(-20, Pose.Ankle, 17, Pose.Ankle).Blown(-0.12f, 0);

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/big-boss", Draw)];

    private static Sheet Draw()
    {
        var moves = new Moves(Stance, Sufferings.Regal);
        // The hands are set as whole points because Hands takes no depth, and here the arms need
        // one each to cross: Z = 11 for the near hand and 14 for the far one.
        var armsFolded = Stance.Body(0, 64, -4, 62, -4, -6).Feet(-15, Pose.Ankle, 14, Pose.Ankle) with
        {
            NearHand = new(15, 85, 11),
            FarHand = new(1, 81, 14),
            NearElbow = new(-0.3f, -1, 1),
            FarElbow = new(1, -0.8f, 0.6f),
        };
        // The idle clip has a Moves of its own, so that it sways about the folded arms and not
        // about the fighting stance. Beating.Clips is given his own names for both hits and the
        // throw, while the fall keeps its default name.
        return Performer.Enemy(Look,
        [
            ("stand-animation", moves.Stand(bounce: 1.1f, ticks: 10)),
            ("idle-animation", new Moves(armsFolded).Stand(bounce: 0.6f, ticks: 14)),
            ("walk-animation", moves.Walk(ticks: 8, Look.Build, swing: 7, lift: 7)),
            ("punch-combo-animation", Haymakers()),
            ("kick-animation", BigBoot()),
            ("jump-attack-animation", Swoop()),
            .. Beating.Clips(moves, "been-punch-1", "been-throwed", "been-punch-2"),
        ]);
    }

    /// <summary>A swing from behind his hip, then both fists brought down together.</summary>
    private static Move Haymakers()
    {
        var drawn = Stance.Body(-10, 54, -6, 80).Hands(-58, 62, 26, 90).Blown(-0.7f, 0);
        // The near hand swings from (-58, 62) to (46, 82), and the stronger Blown values send the
        // cloth after it.
        var hook = Stance.Body(-9, 54, 6, -4, -4, -6).Hands(46, 82, -40, 66).Feet(-36, 10, 16, Pose.Ankle, -32).Blown(-1.6f, 0.6f);
        var raised = Stance.Body(-6, 64, -10, 40, -10, -14).Hands(-40, 124, -12, 134)
            .Blown(-1.2f, 0).Elbows(new(-1, -0.6f, 0.2f));
        // Built on the hook, so the feet return to where that blow planted them, and the
        // follow-through in turn is built on this pose.
        var smash = hook.Body(-7, 50, 20, 20, 8, 10).Hands(33, 64, 33, 68).Blown(-1, 1.6f);
        var through = smash.Body(-6, 46, 28, 20, 12, 16).Hands(28, 44, 32, 46).Blown(-0.8f, 1);
        // Two blows share the clip. The blends between them and after them keep the body from
        // jumping, and the last frame is 0.88 of the way to Stance, close enough for a clip that
        // starts there to follow on.
        return Move.Once(
            Stance.Towards(drawn, 0.6f).For(5), drawn.For(15), hook.Strike(4, Blur.NearHand), hook.Swayed(1.5f, -1).Shouting().For(4),
            hook.Towards(raised, 0.6f).For(3), raised.Shouting().For(8), smash.Strike(4).With(Arc), through.Shouting().For(11),
            through.Towards(Stance, 0.5f).For(6), through.Towards(Stance, 0.88f).For(4));

        // The smear of the double blow is placed in the world and not on the rig, about a centre
        // at height 100: above it the raised hands at 124 and 134, below it the landed ones at 64
        // and 68.
        static void Arc(Model model, Rig rig) =>
            model.SmearArc(Look.SmearTint, 22, Place.World.Moved(0, 100, 0).Scaled(0.8f, 1, 1), 78, 105, -4);
    }

    private static Move BigBoot()
    {
        var chambered = Stance.Body(-2, 64, -10, 36, 8).Hands(-26, 82, 24, 96).Feet(18, 42, -2, Pose.Ankle, 10).Blown(-0.5f, 0);
        var boot = Stance.Body(7, 63, -26, 38, 10).Hands(-34, 80, 12, 100).Feet(68, 70, -2, Pose.Ankle, 80).Blown(-1, 0.6f);
        // The kicking foot comes down in front, at X = 24, while Stance has it at -20. The final
        // blend towards Stance brings it most of the way back.
        var stamp = Stance.Body(5, 54, 12, 30).Hands(-6, 62, 28, 70).Feet(24, Pose.Ankle, -8, Pose.Ankle);
        return Move.Once(
            Stance.Body(-3, 55, 10, 62).Feet(-22, 10, 8, Pose.Ankle, -35).For(7), chambered.For(13), boot.Strike(4, Blur.NearFoot),
            boot.Swayed(1, 0).Shouting().For(8), boot.Towards(chambered, 0.6f).For(5), stamp.For(9), stamp.Towards(Stance, 0.7f).For(6));
    }

    /// <summary>Knee first, with the cape spread behind him.</summary>
    private static Move Swoop()
    {
        var knee = Stance.Body(14, 58, -12, 40, 10).Hands(-26, 104, 40, 92).Feet(-22, 12, 34, 36, -60, -35).Shouting();
        // The nine frames after the strike hold one body pose and change the wind alone: its
        // second value climbs from 0.4 in steps of 0.22 to 2.16.
        return Move.Once(
        [
            Stance.Body(2, 64, 4, 40).Hands(-16, 72, 24, 112).Feet(-10, 8, 14, 26, -55, -30).For(5),
            knee.Blown(-1.4f, 0).Strike(9, Blur.FarFoot),
            .. Enumerable.Range(0, 9).Select(step => knee.Blown(-2, 0.4f + step * 0.22f).For(10)),
        ]);
    }

    private static void Cape(Model model, Rig rig)
    {
        for (int fold = -3; fold <= 3; fold++)
        {
            // The seven folds hang from roots 4.2 apart, from Z = -12.6 to 12.6. X goes from -8 in
            // the middle to -5.9 at the ends, so the row curves round his back.
            var root = rig.Chest.At(-8 + MathF.Abs(fold) * 0.7f, 35, fold * 4.2f);
            var spread = rig.Chest.Towards(-0.7f + fold * 0.1f, -1, fold * 0.2f);
            // Once he lies on it, no wind moves it.
            var course = rig.Strand(root, spread, 74, 4.4f, fold * 0.7f, tip: 4.6f, weight: root.Y < 16 ? 20 : 1.7f);
            // The course starts from a root already placed in the world, so the tube is drawn
            // there; placing it on the chest would move it twice. A brass ball weights the last
            // point of each fold.
            model.Part(Place.World, Velvet, blend: 3, Edge.Soft).Tube(course).Of(Material.Brass).Ball(course[^1].At, 6.2f);
        }

        // Each side has its own tube, mirrored in Z, and both end at (-8, 42, 0), so the halves
        // meet behind the neck.
        var collar = model.Part(rig.Chest, Ermine, blend: 2);
        foreach (int side in (int[])[-1, 1])
            collar.Tube((new(5, 35, side * 11), 2.6f), (new(0, 39.5f, side * 12), 4), (new(-6, 41, side * 7), 4), (new(-8, 42, 0), 4));
    }

    /// <summary>The crown, the gold record on its chain, a rose and knuckledusters.</summary>
    private static void Finery(Model model, Rig rig)
    {
        // The crown tips to 24 instead of 12 when he is hurt, as if the blow had knocked it.
        var crown = rig.Hat.Turned(-46).Pitched(rig.Pose.Mood == Mood.Hurt ? 24 : 12).Moved(0, 7, 0);
        model.Part(crown, Velvet).Egg(new(0, 3, 0), new(5.6f, 4.6f, 5.6f));
        var gold = model.Part(crown, Material.Brass.Lighter).Cylinder(default, new(0, 3, 0), 6.8f, 7.2f);
        // The angles run 30, 90 and so on to 330, which gives six points, each with a jewel on the
        // band below it.
        for (int angle = 30; angle < 360; angle += 60)
        {
            gold.In(crown.Turned(angle)).Limb(new(6, 3, 0), 1.8f, new(8.4f, 9, 0), 0.7f);
            model.Disc(crown.Turned(angle).At(7.8f, 1.6f, 0), 1.3f, 0x20D8C0);
        }

        // The record takes its position and slant from the chest but its turn from the pose's
        // twist less 80, so it does not simply follow the chest's own facing.
        var record = Place.World.On(rig.Chest.At(12.4f, 21, 0)).Pitched(rig.Chest.Slant).Turned(rig.Pose.Twist - 80);
        // The rings go by distance from the centre, and the first match wins. The diagonal shine
        // is tested after the label and before the dark groove from 5.6 to 6.6, so it crosses the
        // groove but not the label; null leaves the plain gold.
        var grooved = Material.Glow(0xF0B830).With(point => point.AsVector2().Length() switch
        {
            < 1 => Material.Leather,
            < 3.4f => Velvet,
            _ when MathF.Abs(point.X - point.Y) < 2 => Material.Glow(0xFFF8C0),
            > 5.6f and < 6.6f => Material.Glow(0xB87820),
            _ => null,
        });
        model.Part(record, grooved).Cylinder(new(0, 0, 0), new(0, 0, 2), 9);
        model.Part(rig.Chest, Velvet.Lighter).Ball(new(9.6f, 29, 9.6f), 1.8f);
        foreach (var limbs in rig.Sides)
        {
            // Both halves of the chain start at Z = 0, above the centre of the record, and part to
            // either side of the neck.
            model.Part(rig.Chest, Material.Brass, edge: Edge.Soft)
                .Tube((new(11.6f, 25, 0), 0.8f), (new(9.4f, 33, limbs.Side * 3.6f), 0.8f), (new(3, 39, limbs.Side * 5), 0.8f));
            // The bar is shaped to a closed hand, so a hand with another grip goes without.
            if (limbs.Grip == Grip.Fist)
                model.Part(limbs.Hand, Material.Brass.With(Material.Brass.Darker, point => Cloth.Band(point.X, 2.4f) < 0.3f))
                    .Box(new(0, -7, 0), new(9.6f, 3, 8.4f), 1.2f);
        }
    }
}
