/*
 * Draws one sheet, characters/blonde, from a face typed as text, body proportions, materials and
 * keyed poses. The recipe holds Draw as a delegate, and Draw hands Look and the named moves to
 * Performer.Enemy. The moves grow out of Stance, directly or through Moves, so a change to Stance
 * is felt across the sheet. Glamour is the last of Look's features and places its parts from the
 * posed rig it is given.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>A glam rocker under a mountain of lacquered hair. She struts with a hand on her hip, and slaps.</summary>
public sealed class Blonde : IRecipeBook
{
    private static readonly Material Skin = Material.Satin(0xF4BC9C), Gold = Material.Satin(0xF8D058), Pink = Material.Gloss(0xF04898);

    /// <summary>
    /// The two distances from 0.5 are added before the range test, which traces a diamond outline
    /// instead of a square one. Distances of 0.25 and 0.25 make 0.5 and count as thread; 0 and 0,
    /// or 0.5 and 0.5, fall outside the range and stay skin.
    /// </summary>
    private static readonly Material Fishnet = Skin.With(Material.Matt(0x684060), point =>
        MathF.Abs(Cloth.Band(point.Y, 5) - 0.5f)
            + MathF.Abs(Cloth.Band(MathF.Atan2(point.Z, point.X), 0.9f) - 0.5f) is > 0.39f and < 0.61f);

    /// <summary>
    /// Each row carries three blocks of eleven signs with a space between, and all ten rows keep
    /// those widths. The table colours only b, e, p and l; the other signs have no entry in it.
    /// </summary>
    private static readonly Face Face = Face.Drawn("""
        ..==....==. .==......=. ...==..==..
        .=bbb...bb. .bb==..==b. .bbb....bb.
        kkkkk...kkk kkkkk...kkk kk.......kk
        ..wek...ek. ..wek...ek. ..kkk...k..
        ........... ..ww....w.. .k.......k.
        .pp....-... .pp....-... .pp....-...
        ..k........ ....llll... ...........
        ....llll... ....kwwk... ....llll...
        .....ll.... ....kkkk... ....lkkl...
        ........... .....ll.... .....ll....
        """, new() { ['b'] = 0x9868E0, ['e'] = 0x3078D8, ['p'] = 0xF08888, ['l'] = 0xE01848 });

    /// <summary>
    /// Static initialisers run from top to bottom and this one reads Skin, Face and Fishnet, so it
    /// has to stay below them. The leather top covers heights 15 to 30 only, with skin above and
    /// below.
    /// </summary>
    private static readonly Look Look = new(Skin, Face)
    {
        Build = new()
        {
            Size = 0.93f,
            LegLength = 1.12f,
            TrunkLength = 0.9f,
            Shoulders = 0.8f,
            Chest = 0.82f,
            Waist = 0.66f,
            Hips = 1,
            Arms = 0.62f,
            Legs = 0.8f,
            Neck = 0.58f,
            Head = 1.06f,
            Jaw = 0.78f,
            Hands = 0.8f,
            Feet = 0.74f,
            Bust = 1.05f,
        },
        Top = Material.Leather.With(Skin, point => point.Y is > 30 or < 15),
        Seat = Material.Leather,
        Thighs = Fishnet,
        Shins = Pink,
        Shoes = Pink,
        Soles = Material.Leather,
        SmearTint = 0xF878B8,
        Features =
        [
            Hair.Mane(Gold, 30),
            Wardrobe.Jacket(Pink, gap: 7, hem: 19, studded: true),
            Wardrobe.Sleeves(Pink, 24),
            Wardrobe.Belt(Material.Matt(0xF4F0E8), Material.Brass),
            Wardrobe.Wristbands(Cloth.Striped(Material.Brass, Material.Gloss(0x40D0D8), 3), length: 6),
            Wardrobe.Skirt(Material.Leather, 17),
            Glamour,
        ],
    };

    /// <summary>
    /// The elbow is changed on a copy of Pose.Guard before the chain of calls begins. Slaps has to
    /// set an elbow of its own, because this one suits a hand resting on the hip.
    /// </summary>
    private static readonly Pose Stance = (Pose.Guard with { NearElbow = new(-1, 0, 0.5f) }).Body(-3, 64, -3, 58, -8, -4)
        .Hands(-10, 70, 30, 96).Feet(-9, 9, 17, 9, -20, -20).Gripping(Grip.Fist, Grip.Open);

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/blonde", Draw)];

    private static Sheet Draw()
    {
        var moves = new Moves(Stance, Sufferings.Vain);
        // Only the walk uses this second set of moves. Its near hand is then pinned to the hip
        // plus a fixed offset in each picture, so that it rides along as the hips move.
        var strutting = new Moves(Stance.Hands(-10, 70, 14, 62));
        return Performer.Enemy(Look,
        [
            ("stand-animation", Move.Cycle(6, 8, angle =>
                Stance.Swayed(MathF.Sin(angle) * 2, MathF.Cos(angle) * 0.6f) with { Lean = -3 - MathF.Sin(angle) * 3 })),
            ("walk-animation", strutting.Walk(ticks: 7, Look.Build, swing: 8, lift: 11)
                .Posed(pose => pose with { NearHand = pose.Hip + new Vector3(-7, 6, 18) })),
            ("jump-animation", moves.Jump()),
            ("flying-kick-animation", moves.FlyingKick()),
            ("punch-combo-animation", Slaps()),
            .. Beating.Clips(moves, "been-punch-1", "been-throwed", "been-punch-2", "been-falldown"),
        ]);
    }

    /// <summary>
    /// The near hand slaps forwards, from x -56 to 62, and the far hand follows with a backhand,
    /// from 24 to 58. Each blur names the hand that is striking, so swapping hands means changing
    /// both.
    /// </summary>
    private static Move Slaps()
    {
        var open = Stance.Gripping(Grip.Open, Grip.Open) with { NearElbow = new(-0.4f, -1, 1) };
        var raised = open.Body(-7, 62, -12, 80, -8).Hands(-56, 112, 26, 86).Blown(0.4f, 0.2f);
        // The step taken here passes on to the poses derived from it, down to flourish, so she
        // holds her ground until she eases back to Stance.
        var forehand = open.Body(6, 59, 14, -8).Hands(62, 96, -12, 72).Feet(-24, 12, 20, 9, -45, -20).Blown(-1.2f, 0.6f);
        var through = forehand.Body(7, 57, 22, -28, 8, 10).Hands(38, 66, -14, 84).Blown(0.8f, 1);
        var crossed = forehand.Body(2, 59, 4, -15).Hands(4, 66, 24, 124);
        var backhand = forehand.Body(3, 61, 8, 70, -6, -8).Hands(-28, 76, 58, 96).Blown(-1.6f, 0.8f);
        var flourish = backhand.Body(4, 62, -6, 76, -12, -16).Hands(-24, 68, 50, 74);
        // The return ends nine tenths of the way to Stance, leaving the last tenth to whichever
        // picture comes next.
        return Move.Once(
            Stance.Towards(raised, 0.6f).For(4), raised.For(9), forehand.Strike(4, Blur.NearHand), through.Shouting().For(5),
            crossed.For(6), backhand.Strike(4, Blur.FarHand), flourish.For(10), flourish.Towards(Stance, 0.55f).For(6),
            flourish.Towards(Stance, 0.9f).For(4));
    }

    /// <summary>The teased crown of her hair, a hoop earring, padded shoulders, boot tops and heels.</summary>
    private static void Glamour(Model model, Rig rig)
    {
        for (int tuft = 0; tuft < 8; tuft++)
        {
            // Eight tufts fan out from 42 to 217 degrees in steps of 25. Odd ones gain an extra
            // unit of height and each gains 0.4 over its forerunner, so the first three measure
            // 10.5, 11.9 and 11.3 and the crown looks ragged.
            var ray = rig.Head.Moved(-1, 3, 0).Turned(-46).Pitched(42 + tuft * 25);
            float height = 10.5f + tuft % 2 + tuft * 0.4f;
            // The points are already in world space, hence Place.World. Only the outer two take
            // the trail, so the roots stay on the head while the tips stream.
            model.Part(Place.World, Gold, blend: 2, Edge.Soft).Tube(
                (ray.At(7, -2, 0), 3), (ray.At(height, 0, 1), 4.2f), (ray.At(height + 0.5f, 4, 1) + rig.Trail, 3.6f),
                (ray.At(height - 3, 8, 4) + rig.Trail, 1.4f));
        }

        model.Part(rig.Head.Moved(0, -6, 8).Turned(-46), Material.Gloss(0x40D0D8), edge: Edge.None).Ring(default, 2.4f, 0.8f);
        foreach (var limbs in rig.Sides)
        {
            model.Part(rig.Chest, Pink).Box(new(0, 36, limbs.Side * 15), new(12, 6, 12), 2.4f);
            model.Part(limbs.Shin, Pink).Cylinder(new(0, -4, 0), new(0.6f, 4, 0), 5, 6.8f);
            // Any spin at all, however small, leaves the heels off.
            if (rig.Pose.Spin == 0)
                model.Part(limbs.Foot, Material.Leather).Limb(new(-2, -4, 0), 2, new(-0.5f, -9.5f, 0), 1.1f);
        }
    }
}
