/*
 * Draws the old man with the mop and supplies his sheet of enemy clips. Recipes wraps the work in
 * a lambda, so clips are built when the recipe is drawn; that joins Look, which holds body,
 * clothes and prop, with moves made from Stance. Standard moves come from the shared Moves object
 * and the attacks from Charge, Swats, Jabs and Scoop. Static fields initialise in textual order,
 * so materials and Face must stay above Look, and Stance above Moves.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>A bent old caretaker in a long work coat, who has seen one footprint too many on his wet floor.</summary>
public sealed class Janitor : IRecipeBook
{
    /// <summary>
    /// Distance along the prop's x axis from its origin to the end of the pole, where the cords
    /// begin. Look, Mop and Splash all measure from it, so a new length moves the tip, the head and
    /// the spray together.
    /// </summary>
    private const float Handle = 44;

    private static readonly Material Skin = Material.Satin(0xE0A890), Coat = Material.Matt(0xB89058), Grey = Material.Matt(0xE0E0E8);
    private static readonly Material Rubber = Material.Satin(0xF8D830), Wellington = Material.Satin(0x388850);

    /// <summary>
    /// Three drawings side by side, 11 characters by 11 rows each; g and n get their colours from
    /// the table below the rows.
    /// </summary>
    private static readonly Face Face = Face.Drawn("""
        ww........w www......ww ...ww..ww..
        .wwww..www. ..wwww.www. www......ww
        .kgggkkkggk .kgggkkkggk .kgkgkkkgkk
        .kggkk.kgkk .kgkgk.kkgk .kkgkk.kkgk
        ..kkk.nnkk. ..kkk.nnkk. ..kkk.nnkk.
        .-...=nnnn. .-...=nnnn. .-...=nnnn.
        ..-.wwwwwww ...wwwwwwww ..-.wwwwwww
        ...wwwwwwww ..wwkkkkkww ...wwwwwwww
        ...w-kkkk-w ...kkwkkkk. ...wkkkkk.w
        ....-....-. ...kkrrrk.. ....kkwkk..
        ......--... ....kkkk... ......--...
        """, new() { ['g'] = 0xB8E8F0, ['n'] = 0xE88070 });

    /// <summary>
    /// The prop's tip lies 14 beyond the pole, the reach of the longest cord point in Mop. The dark
    /// red on Top is a strip down the front alone: x above 0 and z within 1.4 of the middle.
    /// </summary>
    private static readonly Look Look = new Look(Skin, Face)
    {
        Build = Build.Lanky with
        {
            Size = 0.98f,
            LegLength = 0.98f,
            Waist = 1,
            Arms = 0.78f,
            Head = 1.08f,
            Jaw = 0.88f,
            Feet = 1.1f,
            Stoop = 26,
        },
        Top = Grey.With(Material.Matt(0xA02838), point => point.X > 0 && MathF.Abs(point.Z) < 1.4f),
        Gloves = Rubber,
        Shoes = Wellington,
        SmearTint = 0x70C8F0,
        Prop = new(Mop, Tip: Handle + 14),
        Features =
        [
            Wardrobe.Jacket(Coat, gap: 3, hem: 0),
            Wardrobe.Sleeves(Coat, 30),
            CoatSkirts,
            Wardrobe.Boots(Wellington, 18),
            Wardrobe.Gauntlets(Rubber, 8),
            Hair.Cropped(Grey),
            Belongings,
        ],
    }.InTrousers(Material.Matt(0x585470));

    private static readonly Pose Stance = Pose.Guard.Body(-9, 57, 6, 40, 0, -2).Feet(-21, Pose.Ankle, 11, Pose.Ankle)
        .Holding(6, 66, 46, near: -12, far: 20, z: 12);

    private static readonly Moves Moves = new(Stance);

    /// <summary>
    /// Jump and block are re-posed so that the mop stays in both hands. In the jump it follows the
    /// near hand at half its travel: a hand at 80 gives 72, one at 120 gives 92. The butt of 34
    /// matches the pole's rear end at -34 in Mop.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("characters/janitor", () => Performer.Enemy(
            Look,
            [
                ("stand-animation", Moves.Stand(bounce: 1.2f, ticks: 8)),
                ("walk-animation", Moves.Walk(ticks: 4, Look.Build, lift: 3)),
                ("run-animation", Charge()),
                ("punch-combo-animation", Swats()),
                ("stab-combo-animation", Jabs()),
                ("uppercut-animation", Scoop()),
                ("jump-animation", Moves.Jump().Posed(pose => pose.Holding(12, pose.NearHand.Y * 0.5f + 32, 40, near: -12, far: 18))),
                ("defense-animation", Moves.Block().Posed(pose => pose.Holding(31, 76, 80, near: -8, far: 16, z: 8))),
                .. Beating.Armed(Stance, Sufferings.Cringing, "bitten-punch-1", "been-threw", butt: 34),
            ])),
    ];

    /// <summary>
    /// Uses its own Moves, since the run starts from a crouched stance with the mop low in front.
    /// Posed comes after Walk, so the drop of 4 is added to the walk's own motion in each picture.
    /// </summary>
    private static Move Charge() =>
        new Moves(Stance.Body(0, 50, 18, 30, -8, -8).Holding(22, 44, -36, near: -24, far: -2).Shouting())
            .Walk(ticks: 4, Look.Build, lift: 20, speed: 1.1f, pictures: 8).Posed(pose => pose.Swayed(0, -4));

    /// <summary>
    /// Two swats, starting at ticks 14 and 30 of 56. For the downward one the near hand is closer
    /// to the mop's head, at -4 against -16; for the upward one the far hand leads, at -2 against
    /// -16.
    /// </summary>
    private static Move Swats()
    {
        var raised = Stance.Body(-11, 60, -10, 65, -16, -8).Holding(-24, 98, 150, near: -4, far: -16, z: 10);
        var down = Stance.Body(-4, 54, 14, 20).Holding(20, 78, 4, near: -4, far: -16);
        var low = down.Body(-6, 50, 22, 15).Holding(16, 52, -44, near: -4, far: -16);
        var up = Stance.Body(-4, 60, 0, 50, -8).Holding(22, 80, 16, near: -16, far: -2);
        return Move.Once(
            Stance.Holding(24, 84, 84, near: -8, far: 8).For(4), raised.For(10), down.Strike(4, Blur.Prop).With(Splash),
            low.Shouting().For(4),
            low.Swayed(-3, -1).For(8), up.Strike(4, Blur.Prop).With(Splash), up.Holding(22, 92, 62, near: -16, far: -2).Shouting().For(9),
            up.Towards(Stance, 0.6f).For(7), Stance.Swayed(0, -2).For(6));
    }

    /// <summary>
    /// Three jabs of 12 ticks, each drawn back for 6 and struck for 6. The grip rises with the
    /// angle: 4, -12 and 20 degrees give heights of 71.2, 66.4 and 76, so they land level, low and
    /// high.
    /// </summary>
    private static Move Jabs()
    {
        var drawn = Stance.Body(-13, 54, 2, 62).Holding(-10, 68, 6, near: -18, far: 14);
        return Move.Once(
        [
            Stance.Towards(drawn, 0.6f).For(4), drawn.For(3),
            .. ((float[])[4, -12, 20]).SelectMany(angle => (Key[])
            [
                drawn.Shouting().For(6),
                Stance.Body(-2, 53, 14, 30).Holding(19, 70 + angle * 0.3f, angle, near: -14, far: 14).Strike(6).With(Splash),
            ]),
            drawn.Swayed(8, 0).For(7), Stance.Swayed(0, -2).For(7),
        ]);
    }

    /// <summary>
    /// Lasts 12 + 4 + 5 + 20 = 41 ticks and ends in the air: no key brings him back to Stance.
    /// </summary>
    private static Move Scoop()
    {
        var low = Stance.Body(-8, 44, 24, 30).Holding(6, 42, -36, near: -20, far: 0).Shouting();
        var rising = Stance.Body(-10, 62, -4, 50, -14, -10).Holding(8, 76, 30, near: -18, far: 2).Feet(-21, 10, 11, Pose.Ankle, -30);
        var aloft = rising.Body(-4, 68, -8, 55, -24, -22).Holding(24, 112, 78, near: -20, far: 0).Feet(-12, 12, 14, 28, -50, -25)
            .Shouting();
        return Move.Once(low.For(12), rising.Strike(4, Blur.Prop), aloft.For(5, blur: Blur.Prop).With(Splash), aloft.Swayed(0, -1).For(20));
    }

    private static void Splash(Model model, Rig rig)
    {
        for (int drop = -3; drop <= 3; drop++)
        {
            // Starts 4 beyond the pole's end, so a key with this effect needs a held prop. The
            // seven drops fan from -108 to 108 degrees.
            var ray = rig.Held!.Value.Moved(Handle + 4, 0, 8).Pitched(drop * 36);
            // The remainder keeps the sign of drop, so the two sides differ: from -3 to 3 the
            // distances are 15, 15, 11, 11, 15, 15 and 19.
            float far = 11 + Math.Abs(drop) * 2 + drop % 2 * 2;
            model.Stroke(0x90D8F8, (ray.At(far - 4, 0, 0), 0.5f), (ray.At(far, 0, 0), 1.4f));
            model.Dot(ray.At(far, 0, 2), 0xFFFFFF);
        }
    }

    /// <summary>Stiff drill that goes with the thighs, hemmed and pocketed.</summary>
    private static void CoatSkirts(Model model, Rig rig)
    {
        var pocketed = Coat.With(Coat.Darker, point => point.Y < -22.5f || MathF.Abs(point.X) < 4 && point.Y is > -15 and < -13.6f);
        // Hips, thighs and the middle panel are added to one blended part, so the cloth closes
        // over the joints while In moves to another frame for each shape.
        var skirts = model.Part(rig.Pelvis, pocketed, blend: 3, Edge.None).Egg(new(-0.6f, 0, 0), new(9.6f, 10, 12));
        foreach (var limbs in rig.Sides)
            skirts.In(limbs.Thigh).Cylinder(new(0, -1, 0), new(-1, -26, 0), 8.6f, 10.5f, bevel: 1);
        // The midpoint between the knees, pushed along the trail. The panel towards it fills the
        // space between the legs in a stride and swings behind the movement.
        var knees = (rig.Near.Shin.Origin + rig.Far.Shin.Origin) / 2 + rig.Trail * 2;
        skirts.In(Place.Bone(rig.Pelvis.Origin, knees, Vector3.UnitZ)).Cylinder(default, new(0, -26, 0), 7, 11, bevel: 1);
    }

    /// <summary>A flat cap over wild tufts of hair, and the keys to every door in the building.</summary>
    private static void Belongings(Model model, Rig rig)
    {
        var tweed = Cloth.Tartan(Material.Matt(0x687888), Material.Matt(0x404860), 4);
        model.Part(rig.Hat.Turned(-20).Moved(0, 0.8f, 0), tweed, blend: 2).Egg(new(0, 8, 0), new(9.6f, 3.8f, 8.2f))
            .Egg(new(7, 6, 0), new(6, 1.1f, 6));
        // Each tuft starts 2 lower than the last but ends 4.5 lower, so they fan out.
        for (int tuft = 0; tuft < 3; tuft++)
            model.Part(rig.Head.Turned(-46), Grey, edge: Edge.Soft)
                .Limb(new(-6, 2 - tuft * 2, 3), 2.2f, new(-13, 4 - tuft * 4.5f, 3), 0.5f);
        // Takes only the position from the pelvis and the axes from the world, so the keys hang
        // straight down however he bends.
        var ring = Place.World.On(rig.Pelvis.At(-1, 0, 17));
        model.Part(ring, Material.Steel, edge: Edge.Soft).Ring(default, 3, 0.7f);
        // Keys hang 26 degrees apart and swing together by up to 10 as the phase runs.
        for (int key = -1; key <= 1; key++)
            model.Part(ring.Pitched(key * 26 + MathF.Sin(rig.Phase) * 10), key == 0 ? Material.Brass : Material.Steel)
                .Box(new(0, -6.5f, 0), new(2, 7, 1));
    }

    private static void Mop(Model model, Place place)
    {
        model.Part(place, Material.Satin(0x3888D8)).Cylinder(new(-34, 0, 0), new(Handle, 0, 0), 1.5f);
        model.Part(place, Material.Satin(0xD83030)).Cylinder(new(Handle - 5, 0, 0), new(Handle, 0, 0), 2, 4.4f);
        for (int cord = -3; cord <= 3; cord++)
        {
            // Cords fan from -45 to 45 degrees. The remainder puts odd ones at z -2 or 2 and even
            // ones at 0, which gives the head some depth.
            var ray = place.Moved(Handle, 0, cord % 2 * 2).Pitched(cord * 15);
            // Built in world space because the sag pulls down world y whatever the angle of the
            // pole. It grows from 1 to 4 to 10 towards the loose end.
            model.Part(Place.World, cord % 2 == 0 ? Grey : Material.Matt(0xB0B8B0), edge: Edge.Soft)
                .Tube((ray.At(1, cord * 0.6f, 0), 1.8f), (Sagged(ray.At(8, cord * 0.6f, 0), 1), 2), (Sagged(ray.At(13, 0, 0), 4), 1.7f),
                    (Sagged(ray.At(14, 0, 0), 10), 1.1f));
        }

        // The floor of 2 keeps a cord's centre line above the ground when the mop is held low.
        static Vector3 Sagged(Vector3 point, float by) => point with { Y = MathF.Max(2, point.Y - by) };
    }
}
