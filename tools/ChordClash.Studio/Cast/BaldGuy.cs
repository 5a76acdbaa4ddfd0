/*
 * Makes the sheet "characters/bald-guy" from a look and a set of moves. The look joins materials,
 * a drawn face, body proportions and clothing; the moves are poses derived from Stance, some made
 * by the shared Moves and Beating, the rest by the methods here. Recipes wraps the drawing in a
 * function, so nothing is rendered until the recipe is baked. Static fields are set in the order
 * they are written, so the materials and Face must stay above Look, and Stance above Moves.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>A bar-room barrel on short legs, with a horseshoe moustache and arms that will not hang straight.</summary>
public sealed class BaldGuy : IRecipeBook
{
    private static readonly Material Skin = Material.Satin(0xF0A484), Denim = Material.Matt(0x5C8CC8), Braces = Material.Satin(0xD03030);
    private static readonly Material Oxblood = Material.Gloss(0x8C3430), Vest = Material.Matt(0xF0ECDC);

    /// <summary>
    /// Each line holds one row of three drawings, 11 by 11 and parted by a space, so an edit has to
    /// keep the widths. The map at the end gives the colour for m.
    /// </summary>
    private static readonly Face Face = Face.Drawn("""
        .mmm....... mmm.......m ...mm..mm..
        .mmmmm.mmmm .mmmmm.mmmm .mmm....mmm
        ..=wk=.=wk. .wwwk=.=wk. .kkkk=.=kk.
        ..---..o--. ..===..o==. ..-k-..ok-.
        ......-oo.. ......-oo.. ......-oo..
        .....=-==.. ...mmmmmmmm .....=-==..
        ...mmmmmmmm ..mmkkkkkmm ...mmmmmmmm
        ..mmmmmmmmm ..mmwwwwwmm ..mmmmmmmmm
        ..mm-kkk-mm ..mmkkkkkmm ..mmwkwkwmm
        ..mm.---.mm ..mmkrrrkmm ..mmkkkkkmm
        ..mm.....m. ..mm-kkk-m. ..mm.....m.
        """, new() { ['m'] = 0x3C2020 });

    /// <summary>
    /// The vest rides up in front: at X = 10 the skin shows below Y = 7.5. The braces are two bands
    /// 2.6 wide, centred on Z = 7 and Z = -7.
    /// </summary>
    private static readonly Look Look = new Look(Skin, Face)
    {
        Build = new()
        {
            LegLength = 0.82f,
            Shoulders = 1.22f,
            Chest = 1.25f,
            Waist = 1.3f,
            Hips = 1.22f,
            Arms = 1.32f,
            Legs = 1.18f,
            Neck = 1.45f,
            Head = 1.04f,
            Jaw = 1.2f,
            Hands = 1.25f,
            Feet = 1.05f,
            Belly = 0.8f,
            Stoop = 6,
        },
        Top = Cloth.Singlet(Cloth.Blotted(Vest, Material.Matt(0xD8C890), rarity: 2.1f), Skin)
            .With(Skin, point => point.Y < 5.5f + point.X * 0.2f && point.X > 5)
            .With(Braces, point => MathF.Abs(MathF.Abs(point.Z) - 7) < 1.3f),
        UpperArms = Skin.With(Tattoo),
        Shoes = Oxblood,
        Soles = Material.Matt(0xC8A060),
        SmearTint = 0xF0A060,
        Features =
        [
            Wardrobe.Belt(Material.Leather, Material.Brass),
            Wardrobe.Boots(Oxblood, 12, laces: Vest),
            Wardrobe.TurnUps(Material.Matt(0xB8D0E8), 11),
            Trimmings,
        ],
    }.InTrousers(Cloth.Blotted(Denim, Denim.Lighter, 19, 1.3f));

    private static readonly Pose Stance = Pose.Guard.Body(0, 60, 2, 52, 2, 4).Hands(-17, 62, 33, 70).Feet(-22, Pose.Ankle, 20, Pose.Ankle)
        .Elbows(new(-1, 0.2f, 0.3f), new(0, -1, -0.6f));

    private static readonly Moves Moves = new(Stance, Sufferings.Portly);

    /// <summary>
    /// Catalogue creates this class by reflection, so it must keep a constructor without
    /// parameters. Beating.Clips adds the six clips of being hurt, and the two names passed to it
    /// are the ones this thug uses for the first hit and the throw.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("characters/bald-guy", () => Performer.Enemy(
            Look,
            [
                ("stand-animation", Moves.Stand(bounce: 1.2f, ticks: 10)),
                ("walk-animation", Moves.Walk(ticks: 5, Look.Build, swing: 8, lift: 6).Posed(Waddling)),
                ("punch-animation", Haymaker()),
                ("kick-animation", DoorKick()),
                ("jump-animation", Moves.Jump()),
                ("flying-kick-animation", DropKick()),
                ("defense-animation", Moves.Block()),
                .. Beating.Clips(Moves, "bitten-punch", "been-throwed"),
            ])),
    ];

    /// <summary>
    /// The trunk follows the near foot: with the foot at X = 20 the lean is 2, at 10 it is 0 and at
    /// -20 it is -6, which gives the roll from side to side.
    /// </summary>
    private static Pose Waddling(Pose pose) => pose with { Lean = pose.NearFoot.X * 0.2f - 2 };

    /// <summary>Over the top from behind his ear, and it nearly takes him off his feet.</summary>
    private static Move Haymaker()
    {
        var cocked = Stance.Body(-7, 58, -14, 80, -8, -4).Hands(-36, 122, 32, 88).Feet(-22, Pose.Ankle, 20, 14, 0, 15)
            .Elbows(new(-1, -0.4f, 0.3f));
        // The near hand travels from (-36, 122) in the wind-up to (53, 92) here, up and over,
        // which is why the elbows are given a new direction too.
        var landed = Stance.Body(-1, 56, 13, -5, 4, 8).Hands(53, 92, -14, 70).Feet(-28, 11, 22, Pose.Ankle, -35)
            .Elbows(new(0, 1, 0.6f));
        // Built on the landed pose and not on Stance, so the feet stay where the blow put them
        // while the trunk and the hands sink on.
        var spent = landed.Body(6, 53, 26, -20, 10, 18).Hands(44, 50, -22, 82);
        return Move.Once(
            Stance.Swayed(-3, -3).Hands(-42, 78, 32, 80).For(4), cocked.For(9),
            cocked.Hands(-22, 134, 26, 80).Swayed(4, 0).Shouting().For(2),
            landed.Strike(5, Blur.NearHand), spent.Shouting().For(9), spent.Towards(Stance, 0.5f).Hands(12, 56, 22, 68).For(6),
            Stance.Swayed(1, -2).For(5));
    }

    private static Move DoorKick()
    {
        // The foot is lifted to (18, 42) before it shoots out to (74, 64). The same raised pose
        // serves on the way back with the foot lowered to (34, 24), so the leg folds before it
        // lands.
        var raised = Stance.Body(-2, 63, -6, 40, 12, 8).Hands(-22, 70, 26, 92).Feet(18, 42, -2, Pose.Ankle, 20);
        var boot = Stance.Body(13, 61, -26, 35, 8, 6).Hands(-16, 70, 36, 92).Feet(74, 64, -4, 9, 82, -25);
        return Move.Once(
            Stance.Body(3, 56, 12, 55).For(4), raised.For(9), boot.Strike(4, Blur.NearFoot), boot.Swayed(1, -1).Shouting().For(7),
            raised.Feet(34, 24, -2, Pose.Ankle, 25).For(6), Stance.Swayed(2, -4).For(7));
    }

    private static Move DropKick()
    {
        // Both feet are off the floor and close together, the near one at (65, 58) and the far one
        // at (65, 72).
        var flat = Stance.Body(9, 62, -52, 35, 24, 0).Hands(-36, 56, 22, 94).Feet(65, 58, 65, 72, 75, 80);
        return Move.Once(Moves.Tucked.For(5), flat.Strike(5, Blur.NearFoot), flat.Swayed(1, -2).Shouting().For(20));
    }

    /// <summary>A heart over a scroll, on the outside of the arm.</summary>
    private static Material? Tattoo(Vector3 point) => point.Y switch
    {
        < -2 and > -8 when MathF.Abs(point.X) < (point.Y + 8) * 0.6f && (point.Y < -3.2f || MathF.Abs(point.X) > 0.6f) => Braces,
        < -9.5f and > -11.5f => Material.Matt(0x486088),
        _ => null,
    };

    /// <summary>A plaster on the scalp, a roll of neck and a gold ring in the ear.</summary>
    private static void Trimmings(Model model, Rig rig)
    {
        // The second test cuts a cross out of the egg: a point must lie within 0.8 of one of the
        // two centre lines, and the sum of its distances from both must be under 3.4. Z > 0 keeps
        // the plaster to one side of the head.
        model.Part(rig.Head, Vest, edge: Edge.None).Swollen(0.4f).Egg(new(0, 2, 0), new(7.5f, 7.5f, 6.7f))
            .Only(point => point.Z > 0 && MathF.Abs(point.X - 0.5f) + MathF.Abs(point.Y - 6.4f) < 3.4f
                && MathF.Min(MathF.Abs(point.X - 0.5f), MathF.Abs(point.Y - 6.4f)) < 0.8f);
        model.Part(rig.Head, Skin, edge: Edge.Soft).Egg(new(-4.5f, -5, 0), new(4, 2.4f, 6));
        model.Part(rig.Head.Turned(-46), Material.Brass, edge: Edge.None).Ring(new(-5, -5, 7), 1.5f, 0.6f);
    }
}
