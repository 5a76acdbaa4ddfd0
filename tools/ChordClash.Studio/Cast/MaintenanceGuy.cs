/*
 * Draws the track worker with the sledgehammer and supplies his sheet of enemy clips. Recipes
 * defers the work to a lambda that joins Look with moves derived from Stance: standard ones from
 * the shared Moves object, and his attacks from DriveSpike, Boot and FlyingHammer. Kit and
 * Sledgehammer are handed to Look as a feature and as the prop. Static fields initialise in
 * textual order, so materials and Face must stay above Look, and Stance above Moves.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>A slab of a track worker in hard hat and warning vest, slow as the sledgehammer that he carries.</summary>
public sealed class MaintenanceGuy : IRecipeBook
{
    /// <summary>
    /// Distance along the prop's x axis from its origin to the middle of the hammer's head. The tip
    /// adds 6, half the head's thickness of 12, and the floor sparks of DriveSpike are given the
    /// same length.
    /// </summary>
    private const float Haft = 48;

    private static readonly Material Skin = Material.Satin(0xC88858), Yellow = Material.Satin(0xF8C820), Canvas = Material.Matt(0x787058);
    private static readonly Material Reflector = Material.Matt(0xE8F0E0), Hide = Material.Satin(0xA87840), Glove = Material.Matt(0xC8C0A8);
    /// <summary>
    /// Worn both as Top and as the sleeves, so the check carries on from body to arms.
    /// </summary>
    private static readonly Material Shirt = Cloth.Tartan(Material.Matt(0x4878A8), Material.Matt(0x283058), 6);

    /// <summary>
    /// Three drawings side by side, 12 characters by 12 rows each; an edit has to keep the columns
    /// aligned.
    /// </summary>
    private static readonly Face Face = Face.Drawn("""
        ============ ============ ============
        =kkkkk==kkkk =kkkk====kkk ===kkk==kk==
        .==wwk=.=wk= .=wwwkk=kwk= .kkkk==.=kkk
        ..===-..o==. ..===-..o==. ..-k-...o-k.
        .......-oo.. .......-oo.. .......-oo..
        .s....=-===. .s....=-===. .s....=-===.
        .ss.ssssssss .sskkkkkkkks .ss.ssssssss
        .ssskkkkkkks .sskwwwwwwks .sskkkkkksss
        .sskss----ks .sskkkkkkkks .sskwwkwwkks
        ..ssssssssss ..skrrrrrkss ..skkkkkwwks
        ...sssss=sss ...skwwwwkss ...sssskkkss
        ....ssss=ss. ....kkkkkks. ....sssssss.
        """, new() { ['s'] = 0x84604C });

    /// <summary>
    /// On the vest, the reflector is a belt from y 15 to 18.5 plus two braces above it. The inner
    /// Abs folds left and right together, so z from 7.2 to 9.8 is a brace on both sides.
    /// </summary>
    private static readonly Look Look = new Look(Skin, Face)
    {
        Build = new()
        {
            Size = 1.06f,
            LegLength = 0.95f,
            Shoulders = 1.3f,
            Chest = 1.25f,
            Waist = 1.15f,
            Hips = 1.1f,
            Arms = 1.25f,
            Legs = 1.18f,
            Neck = 1.3f,
            Head = 0.98f,
            Jaw = 1.25f,
            Hands = 1.1f,
            Feet = 1.1f,
            Stoop = 5,
        },
        Top = Shirt,
        Gloves = Glove,
        Shoes = Hide,
        SmearTint = 0xF8D050,
        Prop = new(Sledgehammer, Tip: Haft + 6) { SmearWidth = 22 },
        Features =
        [
            Wardrobe.Jacket(Material.Matt(0xFF7018).With(Reflector, point =>
                point.Y is > 15 and < 18.5f || point.Y > 15 && MathF.Abs(MathF.Abs(point.Z) - 8.5f) < 1.3f), 2.5f, 6),
            Wardrobe.Sleeves(Shirt, 16),
            Wardrobe.Belt(Hide, Material.Steel),
            Wardrobe.Boots(Hide, 9, laces: Glove),
            Wardrobe.Gauntlets(Glove, 4),
            Wardrobe.TurnUps(Reflector, 15),
            Hair.Cropped(Material.Matt(0x382828)),
            Kit,
        ],
    }.InTrousers(Canvas);

    private static readonly Pose Stance = Pose.Guard.Body(-4, 60, 4, 42).Feet(-22, Pose.Ankle, 17, Pose.Ankle)
        .Holding(-4, 62, 32, near: -6, far: 26, z: 15);

    private static readonly Moves Moves = new(Stance);

    /// <summary>
    /// Jump and block are re-posed to keep both hands on the hammer. In the jump it follows the
    /// near hand at half its travel: a hand at 80 puts it at 70.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new SheetRecipe("characters/maintenance-guy", () => Performer.Enemy(
            Look,
            [
                ("stand-animation", Moves.Stand(bounce: 1.2f, ticks: 11)),
                ("walk-animation", Moves.Walk(ticks: 6, Look.Build, swing: 3, lift: 6)),
                ("punch-animation", DriveSpike()),
                ("kick-animation", Boot()),
                ("jump-animation", Moves.Jump().Posed(pose => pose.Holding(2, pose.NearHand.Y * 0.5f + 30, 28, near: -6, far: 26, z: 15))),
                ("flying-hammer-animation", FlyingHammer()),
                ("defense-animation", Moves.Block().Posed(pose => pose.Holding(24, 78, 68, near: -4, far: 18, z: 8))),
                .. Beating.Armed(Stance, Sufferings.Monolithic, "bitten-punch-1", "been-threw"),
            ])),
    ];

    /// <summary>
    /// The blow starts at tick 32 of 73, after a long wind-up. The hammer's angle falls all the
    /// way, 195, 192, 105, 4, -32; writing the first as -165 would break that run of numbers.
    /// </summary>
    private static Move DriveSpike()
    {
        // Holding names only the near hand, so the far one stays free at 26, 72, where Hands puts
        // it.
        var dipped = Stance.Body(-7, 55, 10, 70).Hands(0, 0, 26, 72).Holding(-24, 60, 195, near: 0);
        // Here both hands are on the haft, 9 apart, and the grip stays so through the swing.
        var raised = Stance.Body(-7, 63, -14, 62, -12, -12).Holding(-36, 126, 192, near: 0, far: -9, z: 2)
            .Feet(-22, Pose.Ankle, 17, 12, 0, -20);
        var over = Stance.Body(-4, 65, 2, 35).Holding(-6, 136, 105, near: 0, far: -9, z: 4).Shouting();
        var struck = Stance.Body(-5, 55, 18, 20, 8).Holding(22, 68, 4, near: 0, far: -9);
        var landed = Stance.Body(-6, 46, 36, 15, 16, 20).Holding(28, 38, -32, near: 0, far: -9).Shouting();
        return Move.Once(
            Stance.Swayed(-1, -3).For(4), dipped.For(7), dipped.Towards(raised, 0.55f).For(6), raised.For(12), over.For(3),
            struck.Strike(3, Blur.Prop), landed.For(5, blur: Blur.Prop).With(Flourishes.FloorSparks(Haft)), landed.Swayed(0, 1).For(18),
            landed.Towards(Stance, 0.45f).For(8), Stance.Swayed(0, -3).For(7));
    }

    /// <summary>
    /// The kick lands after 15 ticks of warning, in a move of 41. Its blur follows the near foot,
    /// since the hammer is not what strikes.
    /// </summary>
    private static Move Boot()
    {
        var back = Stance.Body(0, 62, 16, 50).Feet(-36, 26, 8, Pose.Ankle, -70).Holding(10, 70, 38, near: -6, far: 22);
        // The hammer goes back in the near hand alone while the far hand is thrown forward,
        // against the leg that kicks.
        var punt = Stance.Body(3, 63, -22, 35, 8).Feet(65, 58, 4, 8, 65, -15).Hands(0, 0, 28, 92).Holding(-24, 70, 150, near: 0, z: 20);
        return Move.Once(
            Stance.Towards(back, 0.5f).For(5), back.For(10), punt.Strike(4, Blur.NearFoot),
            punt.Feet(61, 70, 4, 8, 80, -15).Shouting().For(8),
            punt.Body(2, 62, -8, 40).Feet(20, 28, 4, Pose.Ankle, -10).For(7), Stance.Swayed(2, -3).For(7));
    }

    /// <summary>
    /// Starts from the tucked pose of a jump and lasts 5 + 5 + 20 = 30 ticks. It ends in the air,
    /// with no key that returns to Stance.
    /// </summary>
    private static Move FlyingHammer()
    {
        var swung = Moves.Tucked.Body(-14, 62, 14, 20, 10).Feet(-36, 34, 2, 32, -70, -25).Holding(7, 72, -12, near: 0, far: -9);
        return Move.Once(
            Moves.Tucked.Holding(-16, 126, 130, near: 0, far: -9, z: 4).For(5), swung.Strike(5, Blur.Prop),
            swung.Holding(10, 68, -24, near: 0, far: -9).Shouting().For(20));
    }

    /// <summary>The hard hat with its lamp, and the pouch on his belt.</summary>
    private static void Kit(Model model, Rig rig)
    {
        // Dome, brim and lamp are all placed in this one frame, so the hat keeps together when its
        // tilt is changed.
        var hat = rig.Hat.Moved(0, 4.6f, 0).Turned(-12).Pitched(6);
        // Only cuts the eggs off at y 0 to leave a dome. The second egg is narrow in z and reaches
        // 9.8 against 8.6, so it stands out as a ridge along the top.
        model.Part(hat, Yellow).Egg(default, new(9, 8.6f, 8.4f)).Egg(new(0, 1, 0), new(9, 8.8f, 2)).Only(point => point.Y > 0);
        // A separate part, so that the cut at y 0 does not take off the brim's lower half.
        model.Part(hat, Yellow).Egg(new(1.6f, 0.2f, 0), new(12, 1, 9.6f));
        // Of the lamp's length from x 7 to 11, the last 0.8 glows as the lens; the rest is its
        // rubber casing.
        model.Part(hat, Material.Rubber.With(Material.Glow(0xFFFCD8), point => point.X > 10.2f))
            .Cylinder(new(7, 4.4f, 0), new(11, 4.4f, 0), 2.6f);
        // Hangs from the thigh and not the pelvis, so the pouch goes with the near leg.
        var pouch = rig.Near.Thigh.Moved(-1, -6, 7.6f);
        // Two tool handles, the second switched to steel by Of. They reach y 9 and 8, past the
        // pouch's top at 5, and so stick out.
        model.Part(pouch, Material.Satin(0xD83028)).Limb(new(-1.6f, 3, 0), 1.1f, new(-2.4f, 9, 0), 1.2f).Of(Material.Steel)
            .Limb(new(1.6f, 3, 0), 0.8f, new(2, 8, 0), 1.2f);
        model.Part(pouch, Hide.With(Hide.Darker, point => point.Y is > 0.4f and < 1.4f)).Box(default, new(8, 10, 4), 1.4f);
    }

    private static void Sledgehammer(Model model, Place place)
    {
        // The haft is red behind -8 and beyond 37, which marks the butt and the last stretch
        // before the head.
        model.Part(place, Material.Satin(0xD8A860).With(Material.Satin(0xC83028), point => point.X < -8 || point.X > Haft - 11))
            .Cylinder(new(-15, 0, 0), new(Haft, 0, 0), 1.9f);
        // The head is 23 tall, so its ends are at 11.5 either way; beyond 8.4 they are bright
        // steel, as the striking faces.
        model.Part(place.Moved(Haft, 0, 0).Turned(24), Material.Satin(0x687090).With(Material.Steel.Lighter, point =>
            MathF.Abs(point.Y) > 8.4f))
            .Box(default, new(12, 23, 11), 1.8f);
    }
}
