/*
 * Draws the sprite sheet characters/pin-head. The recipe holds a lambda, so the clips are put
 * together when the sheet is drawn and not when Recipes is read. Stock clips come from the shared
 * Moves, while Squat, Hooks, Gore and Bristle build theirs by hand from the same Stance. Look
 * supplies the body and calls Spikes to add the iron; Gore also calls Rush for a smear, which
 * takes its tint from Look.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>A small, crouching maniac with an ape's arms, under an iron skullcap that bristles like a sea urchin.</summary>
public sealed class PinHead : IRecipeBook
{
    private static readonly Material Skin = Material.Satin(0xE0B088), Orange = Material.Matt(0xF07820), Tape = Material.Satin(0xC83038);

    private static readonly Face Face = Face.Drawn("""
        ........... ........... ...........
        .kkkk..kkk. kkkkkk.kkkk .kk.k..k.k.
        .kwwwk.kwwk kwwwwkkwwwk ..kk....k..
        .kwwrk.kwrk kwwrwk.wrwk .kk.k..k.k.
        ..kkk..okk. .kkkk..okk. .......o...
        ......=-=.. ..k...=-=.k ......=-=..
        ..k.......k ..kkkkkkkkk ...........
        ..kkkkkkkkk ..kwkwkwkwk ...kkkkkk..
        ...kwwwwwk. ..kkkkkkkk. ...kwkwkwk.
        ....kkkkk.. ...kkrrrkk. ...kkrrkk..
        ........... ....krrrk.. .....rr....
        """);

    /// <summary>
    /// The chest straps form an X: abs(Y - 24) * 0.8 is the distance of a strap's middle from the
    /// centre line, so they cross at Y = 24 and at Y = 34 run at Z = 8 and -8, each 3.4 wide along
    /// Z. InTrousers is applied to the finished initialiser, and its result is what the field
    /// keeps.
    /// </summary>
    private static readonly Look Look = new Look(Skin, Face)
    {
        Build = new()
        {
            Size = 0.92f,
            LegLength = 0.9f,
            ArmLength = 1.14f,
            Shoulders = 1.1f,
            Waist = 0.8f,
            Hips = 0.95f,
            Arms = 0.95f,
            Legs = 1.15f,
            Head = 1.14f,
            Hands = 1.2f,
            Stoop = 18,
        },
        Top = Cloth.Muscled(Skin).With(Material.Leather, point => MathF.Abs(MathF.Abs(point.Z) - MathF.Abs(point.Y - 24) * 0.8f) < 1.7f),
        Forearms = Skin.With(Cloth.Creased(Tape, -13, -18), point => point.Y < -10),
        Gloves = Tape,
        Shoes = Material.Leather.With(Material.Steel, point => point.X > 7.5f),
        SmearTint = 0xF8B040,
        Features =
        [
            Wardrobe.Belt(Material.Leather, Material.Steel, studded: true),
            Wardrobe.Boots(Material.Leather, 9),
            Wardrobe.TurnUps(Orange, 8),
            Spikes,
        ],
    }.InTrousers(Orange);

    private static readonly Pose Stance = Pose.Guard.Body(-8, 49, 20, 42, 2, -4).Hands(2, 42, 33, 54).Feet(-25, Pose.Ankle, 17, Pose.Ankle)
        .Elbows(new(-1, 0, 0.5f));

    /// <summary>
    /// Built from Stance when the class is set up, so it has to stay below it. Cringing goes in
    /// here and so reaches the clips that Beating.Clips makes from these moves.
    /// </summary>
    private static readonly Moves Moves = new(Stance, Sufferings.Cringing);

    /// <summary>
    /// Clip names are bare strings and differ between characters: the thrown clip is "been-threw"
    /// here but "been-throwed" for Ninja and Punk. Don't even them out without changing whatever
    /// looks them up.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("characters/pin-head", () => Performer.Enemy(
            Look,
            [
                ("stand-animation", Moves.Stand(bounce: 2.2f, ticks: 5)),
                ("walk-animation", Moves.Walk(ticks: 6, Look.Build, swing: 11).Posed(pose => pose.Swayed(-4, -7))),
                ("idle-animation", Squat()),
                ("punch-combo-animation", Hooks()),
                ("punch-head-animation", Gore()),
                ("jump-animation", Moves.Jump()),
                ("defense-animation", Bristle()),
                .. Beating.Clips(Moves, "bitten-punch-1", "been-threw"),
            ])),
    ];

    /// <summary>On his haunches, rocking and scratching.</summary>
    private static Move Squat() => Move.Cycle(6, 8, angle => Stance.Body(-8, 26, 22 + MathF.Sin(angle) * 4, 45, 0, MathF.Cos(angle) * 8)
        .Hands(-4, 42 + MathF.Cos(angle * 3) * 3, 28, 20).Feet(-8, 9, 10, 9, -25, -25).Gripping(Grip.Open, Grip.Open));

    private static Move Hooks()
    {
        var wound = Stance.Body(-11, 48, 8, 10).Hands(10, 64, -14, 80);
        // The with expression applies to the whole chained pose, so the far elbow alone is turned
        // for this hook; second uses Elbows instead.
        var first = Stance.Body(-6, 53, 12, 65).Hands(-26, 66, 44, 82) with { FarElbow = new(0, -1, -1) };
        var rewound = Stance.Body(-8, 45, 16, 78).Hands(-34, 52, 26, 62);
        var second = Stance.Body(-4, 57, 8, -12, -6).Hands(44, 90, -8, 62).Feet(-25, 11, 17, Pose.Ankle, -35)
            .Elbows(new(0, -1, 0.6f));
        // Each hook is a strike followed by a held pose with the hands carried further along, 4
        // ticks for the first and 8 for the second. That keeps the fist moving after the blow
        // instead of stopping it dead.
        return Move.Once(
            Stance.Towards(wound, 0.6f).For(4), wound.For(9), first.Strike(4, Blur.FarHand), first.Hands(-30, 62, 36, 78).For(4),
            rewound.For(7),
            second.Strike(4, Blur.NearHand), second.Hands(32, 104, -12, 60).Shouting().For(8), second.Towards(Stance, 0.6f).For(6),
            Stance.Swayed(0, -2).For(5));
    }

    private static Move Gore()
    {
        var reared = Stance.Body(-14, 60, -18, 45, -26, -26).Hands(-44, 92, 14, 104).Feet(-25, Pose.Ankle, 10, 22, 0, -20).Shouting();
        var rammed = Stance.Body(-16, 56, 46, 20, 4, 72).Hands(-34, 78, -24, 88).Feet(-44, 12, 12, Pose.Ankle, -45);
        // A two-tick pose 55 percent of the way bridges the long swing from reared to rammed. Rush
        // is attached to the strike frame alone, so the smear is gone while he holds the
        // follow-through.
        return Move.Once(
            Stance.Towards(reared, 0.6f).For(4), reared.For(10), reared.Towards(rammed, 0.55f).For(2), rammed.Strike(5).With(Rush),
            (rammed.Swayed(3, -3) with { Nod = 84 }).For(9), rammed.Towards(Stance, 0.6f).For(7), Stance.Swayed(0, -2).For(5));
    }

    /// <summary>He hides behind his spikes.</summary>
    private static Move Bristle()
    {
        var curled = Stance.Body(-14, 42, 22, 25, 10, 50).Hands(16, 54, 22, 58);
        return Move.Once(Stance.Towards(curled, 0.6f).For(3), curled.For(12), curled.Swayed(-1, -1).For(12),
            Stance.Towards(curled, 0.5f).For(4));
    }

    /// <summary>
    /// The smear runs from 48 behind the head and 44 above it to 8 in front and 14 above. Squaring
    /// along makes it drop late: halfway it is still 36.5 up. The offsets are added to the head's
    /// origin in world axes, so the nodding head doesn't turn the arc.
    /// </summary>
    private static void Rush(Model model, Rig rig) => model.Smear(Look.SmearTint, 16, along =>
        (rig.Head.Origin + new Vector3(float.Lerp(-48, 8, along), 44 - along * along * 30, 0), -Vector3.UnitY));

    private static void Spikes(Model model, Rig rig)
    {
        var cap = rig.Head.Moved(0, 2, 0).Turned(-30);
        // Steel below 2.6 and the cut at 0.8 together leave a metal rim 1.8 high round the leather
        // cap.
        model.Part(cap.Pitched(14), Material.Leather.With(Material.Steel, point => point.Y < 2.6f))
            .Egg(default, new(9, 10.5f, 8.4f)).Only(point => point.Y > 0.8f);
        foreach (var (roll, count) in (ReadOnlySpan<(int, int)>)[(0, 5), (48, 4)])
        {
            for (int spike = 0; spike < count; spike++)
            {
                // Spikes fan out evenly about 102 degrees: five stand at 38, 70, 102, 134 and 166,
                // four at 54, 86, 118 and 150. Dividing by 2f matters, since whole-number division
                // would push the row of four off centre. They start 8 from the middle, inside the
                // cap's smallest radius of 8.4, so no gap shows at the base.
                model.Part(cap.Rolled(roll).Pitched(102 + (spike - (count - 1) / 2f) * 32), Material.Steel.Lighter, edge: Edge.Soft)
                    .Cylinder(new(8, 0, 0), new(roll == 0 ? 22 : 17, 0, 0), 1.4f, 0.35f, bevel: 0.1f);
            }
        }

        model.Part(rig.Chest.Moved(9.6f, 24, 0).Turned(90), Material.Steel).Ring(default, 2.4f, 1);
        // Of changes the material for the shapes that follow, so the leather knee pad and its
        // steel spike are one part.
        foreach (var limbs in rig.Sides)
            model.Part(limbs.Shin, Material.Leather).Egg(new(3, -1, 0), new(3.6f, 5.4f, 4.6f)).Of(Material.Steel)
                .Limb(new(6, -1, 0), 1.4f, new(10, 0, 0), 0.3f);
    }
}
