/*
 * Describes a heavy fighter who carries a wrench, and supplies the recipe for his sheet. Look
 * gathers his proportions, materials and features, and the methods it refers to run later, to
 * colour or model a figure in a given pose. The recipe hands Look to Performer.Enemy with named
 * moves, some taken from the shared Moves and two keyed by hand in Pistons and Swing. Static
 * fields are set in the order written, so the materials and Face must stay above Look, and Stance
 * above Moves.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The street's boss: a mountain of a mechanic in oily overalls, with a pipe wrench as long as his leg on his shoulder.</summary>
public sealed class Ted : IRecipeBook
{
    private static readonly Material Skin = Material.Satin(0xE89C78), Ginger = Material.Matt(0xD86420), Red = Material.Satin(0xD82C28);
    private static readonly Material Drill = Material.Matt(0x54886C), Shirt = Material.Matt(0xE8DCB8), Hide = Material.Satin(0xB88040);
    private static readonly Material Overalls = Cloth.Blotted(Drill, Material.Matt(0x304044), 17, 1.9f);

    private static readonly Face Face = Face.Drawn("""
        ###.......... ###.........# ....##..##...
        .#####..##### .#####..##### .####....####
        ..=wwkg.gwk=. .wwwkwg.gwkw. ..kkkk=.=kkk.
        ..=====.o===. ..wwww=.owww. .k--k-..o-k..
        .==....nnn... .==....nnn... .==....nnn...
        ..==..=nnnn.. ..==..=nnnn.. ..==..=nnnn..
        ....gg=====g. ...gggg====gg ....gg=====g.
        ...gggggggggg ..ggkkkkkkkgg ...gggggggggg
        ..gggkkkkkggg ..gkwwwkwwwkg ..gggkkkkkggg
        ..ggkwwwwwkgg ..gkkkkkkkkkg ..ggkwkwkwkgg
        ..gggkkkkkggg ..gkkrrrrrkkg ..ggkrrrrrkgg
        ..ggggggggggg ..ggkwwwwwkgg ..gggkkkkkggg
        ..ggggggggggg ..gggkkkkkggg ..ggggggggggg
        """, new() { ['g'] = 0xA8441C, ['n'] = 0xE87868 });

    /// <summary>
    /// The prop's Tip of 56 is the furthest X drawn in Wrench, and Swing gives its floor sparks the
    /// same 56, so change the three together.
    /// </summary>
    internal static readonly Look Look = new Look(Skin, Face)
    {
        Build = new()
        {
            Size = 1.32f,
            LegLength = 0.86f,
            TrunkLength = 1.08f,
            Shoulders = 1.25f,
            Chest = 1.3f,
            Waist = 1.35f,
            Hips = 1.3f,
            Arms = 1.35f,
            Legs = 1.3f,
            Neck = 1.4f,
            Head = 0.92f,
            Jaw = 1.15f,
            Hands = 1.25f,
            Feet = 1.18f,
            Belly = 1,
        },
        Top = Cloth.Blotted(Shirt, Shirt.Darker).With(Bib),
        Forearms = Cloth.Blotted(Skin, Skin.Darker, 12, 1.8f),
        Gloves = Hide,
        Shoes = Material.Satin(0x6C442C).With(Material.Steel, point => point.X > 8),
        SmearTint = 0xF07848,
        Prop = new(Wrench, Tip: 56) { SmearWidth = 30 },
        Features =
        [
            Wardrobe.Sleeves(Shirt, 10),
            Wardrobe.Gauntlets(Hide, 5),
            Wardrobe.TurnUps(Material.Matt(0x98C0A0), 3, 5.2f),
            Wardrobe.Rag(Cloth.Blotted(Red, Shirt, 5, 1.8f)),
            Hair.Cropped(Ginger),
            Wardrobe.Cap(Material.Satin(0x484460), peak: -7),
            Goggles,
            BeardAndCigar,
            Fittings,
        ],
    }.InTrousers(Overalls);

    private static readonly Pose Stance = Pose.Guard.Body(0, 61, -2, 50).Hands(0, 70, 33, 70).Feet(-21, Pose.Ankle, 19, Pose.Ankle)
        .Holding(-6, 80, 118, near: 0, z: 21);

    private static readonly Moves Moves = new(Stance);

    /// <summary>
    /// In the jump the wrench is placed afresh from the pose's near hand: a hand height of 70 holds
    /// it at 78 with 102 as the third number, so it turns as the arm rises.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("characters/ted", () => Performer.Enemy(
            Look,
            [
                ("stand-animation", Moves.Stand(bounce: 1.2f, ticks: 10)),
                ("walk-animation", Moves.Walk(ticks: 7, Look.Build, swing: 6, lift: 9)),
                ("punch-animation", Pistons()),
                ("super-punch-animation", Swing()),
                ("jump-animation", Moves.Jump().Posed(pose =>
                    pose.Holding(-14, pose.NearHand.Y + 8, 60 + pose.NearHand.Y * 0.6f, near: 0, z: 21))),
                .. Beating.Armed(Stance, Sufferings.Portly, "bitten-punch", "been-throwed"),
            ])),
    ];

    /// <summary>Four jabs like an engine turning over. Only the first is marked: the rest follow from it.</summary>
    private static Move Pistons()
    {
        var drawn = Stance.Body(-7, 57, -8, 15, 4, 6).Hands(0, 70, 22, 72).Holding(0, 80, 130, near: 0, z: 21);
        var back = Stance.Body(-4, 57, 5, 40).Hands(0, 70, 30, 82).Holding(-9, 76, 125, near: 0, z: 21).Shouting();
        // Taken from back rather than Stance, so the jab keeps the shout.
        var jab = back.Body(-1, 56, 10, 62).Hands(0, 70, 57, 80).Holding(-17, 74, 132, near: 0, z: 21);
        // The strike comes after 21 ticks of wind-up. Between jabs the arm returns through back
        // for 3 ticks, and the far hand aims at height 80, then 66, then 90, so the repeats
        // differ. The last jab is held for 10.
        return Move.Once(
            Stance.Towards(drawn, 0.6f).For(6), drawn.For(15), jab.Strike(4, Blur.FarHand),
            back.For(3), jab.Hands(0, 70, 64, 66).For(3, blur: Blur.FarHand),
            back.For(3), jab.Hands(0, 70, 66, 90).For(3, blur: Blur.FarHand),
            back.For(3), jab.Swayed(2, -1).For(10, blur: Blur.FarHand),
            jab.Towards(Stance, 0.55f).For(8), Stance.Swayed(0, -2).For(6));
    }

    private static Move Swing()
    {
        // The near hand is given as 0, 0 because Holding, with near 0, then puts it on the wrench.
        // The far hand stays off the wrench until struck, which passes a far grip of -10 as well.
        var heaved = Stance.Body(-6, 60, -14, 60, -10, -10).Hands(0, 0, 34, 98).Holding(-44, 112, 168, near: 0, z: 12)
            .Feet(-21, Pose.Ankle, 19, 16, 0, 10).Gripping(Grip.Fist, Grip.Open);
        var over = Stance.Body(-2, 62, -2, 35).Hands(0, 0, 30, 84).Holding(-14, 134, 105, near: 0, z: 12).Shouting();
        var struck = Stance.Body(-8, 54, 10, 25, 6).Holding(10, 66, -4, near: 0, far: -10, z: 18);
        var buried = Stance.Body(-6, 48, 30, 20, 14, 12).Holding(20, 42, -23, near: 0, far: -10, z: 16).Shouting();
        // From heaved to buried the third number of Holding falls through 168, 105, -4 and -23,
        // which brings the wrench over and down. The strike comes after 28 ticks, and the sparks
        // belong to the key after it, when the wrench is at its lowest.
        return Move.Once(
            Stance.Swayed(-2, -4).For(6), Stance.Towards(heaved, 0.7f).For(6), heaved.For(13), over.For(3), struck.Strike(4, Blur.Prop),
            buried.For(5).With(Flourishes.FloorSparks(56)), buried.Swayed(0, 1).For(14), buried.Towards(Stance, 0.4f).For(8),
            Stance.Swayed(0, -3).For(7));
    }

    /// <summary>
    /// Colours one point of the chest, with null leaving the shirt to show. The pocket is tested
    /// first, or the bib would cover it: on the front at Y 22, Z 4 is its pale edge and Z 2 its
    /// dark middle.
    /// </summary>
    private static Material? Bib(Vector3 point)
    {
        float aside = MathF.Abs(point.Z);
        if (point.X > 0 && aside < 4.4f && point.Y is > 19 and < 26)
            return aside > 3.6f || point.Y is < 19.8f or > 25 ? Drill.Lighter : Drill.Darker;
        // Reads as three cases, since && binds before ||: everything below 15, the bib up to 29
        // within 7.6 of the middle, and straps from 5 to 7.8 out at any height. At Y 33, Z 6 is
        // strap and Z 2 is shirt.
        return point.Y < 15 || point.Y < 29 && aside < 7.6f || aside is > 5 and < 7.8f ? Overalls : null;
    }

    private static void BeardAndCigar(Model model, Rig rig)
    {
        var beard = model.Part(rig.Head, Ginger.With(Ginger.Darker, point =>
            Cloth.Band(point.Z - point.X, 3.2f) < 0.3f), blend: 1.5f, Edge.Soft);
        beard.Tube((new(0.4f, -1, 6.4f), 1.4f), (new(1, -7, 6), 2.6f), (new(4.6f, -11.6f, 0), 3.2f), (new(1, -7, -6), 2.6f));
        for (int tuft = -2; tuft <= 2; tuft++)
        {
            // The middle tuft ends lowest and furthest forward, at X 8.5 and Y -18; the outer two
            // stop at 6.5 and -14.8, which gives the beard its point.
            int aside = Math.Abs(tuft);
            beard.Limb(new(5 - aside, -11, tuft * 2.4f), 2.8f, new(8.5f - aside, -18 + aside * 1.6f, tuft * 3), 1);
        }

        // Any other mood drops the cigar. The part beyond X 13.4, the last 1.6 of its length,
        // glows.
        if (rig.Pose.Mood == Mood.Calm)
        {
            model.Part(rig.Head.Turned(-30), Material.Matt(0x784428).With(Material.Glow(0xFFA030), point => point.X > 13.4f))
                .Cylinder(new(7, -5, 4), new(15, -4, 4), 1.2f);
        }
    }

    private static void Goggles(Model model, Rig rig)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The cylinder runs along X and ends at 12, so the glass colour takes just the tip,
            // within 2 of the axis, and leaves a brass rim 1 wide.
            model.Part(rig.Hat.Turned(side * 24).Pitched(44), Material.Brass.With(Material.Gloss(0x58D0C8), point =>
                point.X > 11.6f && point.Y * point.Y + point.Z * point.Z < 4))
                .Cylinder(new(8, 0, 0), new(12, 0, 0), 3);
        }
    }

    /// <summary>The bib's buckles, and a spanner and a screwdriver in the leg pocket.</summary>
    private static void Fittings(Model model, Rig rig)
    {
        // Z 6.4 is the middle of the straps that Bib paints from 5 to 7.8, so the buckles and
        // straps must move together.
        foreach (int side in (int[])[-1, 1])
            model.Part(rig.Chest, Material.Brass).Box(new(9.6f, 29.5f, side * 6.4f), new(1.6f, 2.8f, 2.6f));
        var thigh = rig.Far.Thigh.Turned(50);
        model.Part(thigh, Drill.Lighter).Box(new(6.4f, -18, 0), new(2.4f, 9, 7), 1);
        model.Part(thigh, Material.Steel).Limb(new(7, -14, 1.6f), 0.8f, new(7.4f, -9, 2), 0.8f).Ball(new(7.4f, -8, 2), 1.6f);
        model.Part(thigh, Material.Satin(0xF8C830)).Limb(new(7, -13, -1.6f), 1, new(7.4f, -9, -2), 1.1f);
    }

    /// <summary>
    /// Drawn along X with the near hand's grip at 0, the butt at -16 and the hook's far edge at 56.
    /// The far grip of -10 used in Swing therefore lies on the handle.
    /// </summary>
    private static void Wrench(Model model, Place place)
    {
        model.Part(place, Cloth.Blotted(Red, Material.Steel, 9, 2.2f).With(Red.Darker, point =>
            MathF.Abs(point.Y) < 0.9f && point.X is > 6 and < 28))
            .Plate([(-16, -2.2f), (30, -3.2f), (33, -9), (41, -9), (41, 5), (30, 3.2f), (-16, 2.2f)], 5, bevel: 1);
        // The zigzag runs in the two outlines are teeth facing each other across the gap: the
        // hook's lie between 49.5 and 51, the lower jaw's between 43 and 44.5.
        model.Part(place, Material.Steel)
            .Plate([(26, 4), (26, 8.5f), (52, 8.5f), (56, 4), (56, -10), (53, -12), (50, -11), (51, -8), (49.5f, -6), (51, -4),
                (49.5f, -2), (50, 4)], 4)
            .Plate([(41, -10), (44, -10), (43, -7), (44.5f, -5), (43, -3), (44, 0), (41, 2)], 4);
        model.Part(place, Material.Brass.With(Material.Brass.Darker, point => Cloth.Band(point.Y, 2) < 0.4f))
            .Cylinder(new(32, 6, 0), new(37, 6, 0), 4.4f);
    }
}
