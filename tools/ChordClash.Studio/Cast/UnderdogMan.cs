/*
 * Describes a fighter with a chain and keys the moves for his sheet. The chain is drawn in one of
 * two ways, both ending in Links: SlackChain, a feature of Look, hangs it from his near hand,
 * while Chain gives a single key a curve of its own. Lash marks its poses Unarmed so that
 * SlackChain steps aside for Chain. Draw joins these hand-keyed moves to the ones shared through
 * Moves and Beating.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>The junkyard's keeper: a gaunt, one-eyed scarecrow in a wolfskin collar, who cracks his dog's chain like a whip.</summary>
public sealed class UnderdogMan : IRecipeBook
{
    /// <summary>
    /// Least straight-line distance from one end of a link to the other; Links draws nothing until
    /// its curve has moved this far.
    /// </summary>
    private const float LinkLength = 4.4f;

    private static readonly Material Skin = Material.Satin(0xD8A480), Oilskin = Material.Matt(0x5C9048), Felt = Material.Matt(0x8C5434);
    private static readonly Material Fur = Material.Matt(0xC8C0B8), Whiskers = Material.Matt(0xD8D8E0);

    private static readonly Face Face = Face.Drawn("""
        kk........... kk........... kk...........
        ..kkk....kkkk ..kkk....kkkk ..kk.....kkkk
        .==kkkkkkkkkk .=wkkkkkkkkkk .k..kkkkkkkkk
        .=wwyk=.=kkkk .=wwyk=.=kkkk .=kkkk=.=kkkk
        ..===...o.kk. ..=ww=..o.kk. .k.--...o.kk.
        .-=.....o.... .-=.....o.... .-=.....o....
        ..-....=-=... ..-....=-=... ..-....=-=...
        ...ggggggggg. ...ggggggggg. ...ggggggggg.
        ..ggkwywwkgg. ..ggkwywwkgg. ..gg.kkkk.gg.
        ..gg.kkkk.g.. ..ggkkkkkkg.. ..ggkwywwkg..
        ..gg......g.. ..ggkrrrrkg.. ..ggkkkkkkg..
        ..g.......... ..g..kkkk.... ..g..........
        """, new() { ['y'] = 0xF0C030, ['g'] = 0xE8E8F0 });

    internal static readonly Look Look = new Look(Skin, Face)
    {
        Build = new()
        {
            Size = 1.12f,
            LegLength = 1.06f,
            ArmLength = 1.08f,
            Shoulders = 1.02f,
            Chest = 0.92f,
            Waist = 0.84f,
            Hips = 0.88f,
            Arms = 0.86f,
            Legs = 0.8f,
            Neck = 0.8f,
            Head = 0.98f,
            Hands = 1.05f,
            Stoop = 16,
        },
        Gloves = Felt,
        Shoes = Felt,
        Features =
        [
            Hair.Mane(Whiskers, 15),
            Wardrobe.Jacket(Oilskin, gap: 5, hem: 3),
            Wardrobe.Sleeves(Oilskin, 33),
            Wardrobe.Skirt(Oilskin, 48, gap: 82, ragged: true, weight: 2),
            Wardrobe.Belt(Material.Matt(0xB83030), Material.Brass, studded: true),
            Wardrobe.Boots(Felt, 19),
            Trophies,
            SlackChain,
        ],
    }.InTrousers(Material.Matt(0x484460));

    private static readonly Pose Stance = Pose.Guard.Body(-3, 61, 4, 52).Hands(-22, 70, 32, 76).Feet(-20, Pose.Ankle, 16, Pose.Ankle)
        .Gripping(Grip.Fist, Grip.Open).Blown(-0.2f, 0);

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/underdog-man", Draw)];

    private static Sheet Draw()
    {
        var moves = new Moves(Stance);
        return Performer.Enemy(Look,
        [
            ("stand-animation", moves.Stand(bounce: 1.2f, ticks: 9)),
            ("walk-animation", moves.Walk(ticks: 7, Look.Build, swing: 6, lift: 6)),
            ("jump-animation", HopBack()),
            ("defense-animation", moves.Block()),
            ("punch-animation", Lash()),
            ("dog-taunt-animation", Taunt()),
            .. Beating.Armed(Stance, Sufferings.Cringing, "bitten-punch-1", "been-thrown"),
        ]);
    }

    private static Move HopBack()
    {
        var sprung = Stance.Body(-4, 64, -12, 45, -8).Hands(-4, 84, 36, 98).Feet(6, 8, 22, 12, -45, -35).Blown(1, -0.4f);
        var folded = Stance.Body(-6, 62, 22, 40).Hands(-24, 84, 44, 84).Feet(4, 28, 22, 32, -20, 0).Blown(0.6f, 1.2f);
        var landing = Stance.Body(-4, 62, 16, 50).Hands(-32, 92, 42, 92).Feet(-26, 10, 10, 16, -30, -20).Blown(-0.6f, 2);
        // The in-between keys are 60 per cent blends, so they sit nearer the pose to come. The hop
        // lasts 54 ticks.
        return Move.Once(
            sprung.For(10), sprung.Towards(folded, 0.6f).For(9), folded.For(13), folded.Towards(landing, 0.6f).For(10), landing.For(12));
    }

    private static Move Lash()
    {
        // The poses back, over, flung and spent come from armed and so inherit Unarmed. A key
        // built from Stance and given a Chain would show two chains.
        var armed = Stance with { Unarmed = true, NearElbow = new(-0.4f, -1, 1) };
        var back = armed.Body(-8, 58, -8, 78, -10).Hands(-44, 104, 30, 92).Blown(0.3f, 0.2f);
        var over = armed.Body(0, 60, 4, 50, -8).Hands(-20, 132, 24, 76);
        var flung = armed.Body(10, 54, 16, -10).Hands(62, 84, -18, 68).Feet(-30, 11, 26, Pose.Ankle, -38).Blown(-1.5f, 0.7f);
        var spent = flung.Body(10, 51, 26, -14).Hands(50, 54, -20, 76).Blown(-0.5f, 0.3f);
        // The chain's end goes behind him, up and over, then out in front: (-42, 14), (-104, 60),
        // (-124, 122), (-76, 184), (144, 95). The strike comes after 23 ticks of wind-up, and the
        // keys after it let the chain sink to the floor. The last key has no Chain.
        return Move.Once(
            armed.Towards(back, 0.6f).For(5).With(Chain(new(-60, 60), new(-70, 20), new(-42, 14))),
            back.For(6).With(Chain(new(-80, 120), new(-110, 96), new(-104, 60))),
            back.Swayed(-2, -1).For(8).With(Chain(new(-70, 150), new(-110, 156), new(-124, 122))),
            over.Shouting().For(4).With(Chain(new(0, 196), new(-40, 210), new(-76, 184))),
            flung.Strike(4).With(Chain(new(100, 122), new(122, 100), new(144, 95))).With(Crack),
            flung.Swayed(1, -1).Shouting().For(5).With(Chain(new(96, 78), new(128, 104), new(144, 76))),
            spent.For(7).With(Chain(new(84, 60), new(104, 20), new(136, 12))),
            spent.Swayed(-2, 0).For(9).With(Chain(new(66, 0), new(84, 0), new(122, 5))),
            spent.Towards(armed, 0.55f).For(7).With(Chain(new(30, 10), new(50, 0), new(72, 12))),
            spent.Towards(Stance, 0.9f).For(5));

        // Goes on the strike key alone, on top of its chain. It is placed in the world, so it does
        // not follow the rig.
        static void Crack(Model model, Rig rig) => model.SmearArc(Look.SmearTint, 20, Place.World.Moved(40, 84, 0), 110, 78, 10);
    }

    private static Move Taunt()
    {
        var whistling = Stance.Body(-4, 63, -6, 50, -14, -12).Hands(-22, 70, 9, 94);
        var pointing = Stance.Body(2, 59, 8, 66).Hands(-26, 72, 66, 98).Gripping(Grip.Fist, Grip.Fist).Shouting();
        // The last key leans 40 per cent towards pointing, which softens the jump back to
        // whistling when the move loops.
        return Move.Looped(
            whistling.For(9).With(Whistle(0)), whistling.Swayed(0, 1).For(9).With(Whistle(7)),
            whistling.Towards(pointing, 0.6f).For(4), pointing.For(9).With(Finger), pointing.Swayed(-2, 1).For(6).With(Finger),
            pointing.Swayed(1, 0).For(9).With(Finger), whistling.Towards(pointing, 0.4f).For(5));

        // The far hand is a fist while pointing, so the finger is added as a limb of its own, 9
        // long.
        static void Finger(Model model, Rig rig) => model.Part(rig.Far.Hand, Felt).Limb(new(2.4f, -6, 0), 1.6f, new(2.4f, -15, 0), 1.2f);

        static Feature Whistle(float distance) => (model, rig) =>
        {
            // Three strokes fan out at 2, 20 and 38 degrees on world axes, so a tilt of the head
            // does not turn them. A distance of 7 moves them from 22 and 31 out to 29 and 40.8, so
            // they grow as they travel.
            for (int ray = -1; ray <= 1; ray++)
            {
                var place = Place.World.On(rig.Head.At(8, -5, 0)).Pitched(20 + ray * 18);
                model.Stroke(0xFFF0A0, (place.At(22 + distance, 0, 20), 0.6f), (place.At(31 + distance * 1.4f, 0, 20), 1.3f));
            }
        };
    }

    /// <summary>The chain in flight: a curve from his fist, drawn by two points towards a third.</summary>
    private static Feature Chain(Vector2 first, Vector2 second, Vector2 end) => (model, rig) =>
    {
        // The three points are world positions, not offsets from the fist, so they need changing
        // by hand if the poses of Lash move. Depth goes from the fist's Z through 8 to 0.
        var fist = rig.Near.Grasp.Origin;
        Links(model, fist, new(first, fist.Z), new(second, 8), new(end, 0));
    };

    private static void SlackChain(Model model, Rig rig)
    {
        if (rig.Pose.Unarmed)
            return;
        var course = rig.Strand(rig.Near.Grasp.Origin, new(-0.2f, -1, 0.2f), 40, 2, tip: 4);
        // Every second point of the strand is used, so it must have at least seven. The curve
        // passes through the first and last of these and is merely drawn towards the other two.
        Links(model, course[0].At, course[2].At, course[4].At, course[6].At);
    }

    /// <summary>Links along a cubic curve, ending in the dog's spare spiked collar.</summary>
    private static void Links(Model model, Vector3 from, Vector3 first, Vector3 second, Vector3 to)
    {
        // The end of the previous link is kept in last, which changes just when a link is drawn.
        // Flipping flat alternates a ring seen face on with a bar seen edge on, as links sit in a
        // real chain.
        var (last, flat) = (from, true);
        // Some 250 small steps keep each link close to LinkLength. A remainder shorter than one
        // link is not drawn, and the collar is placed at the end point itself, so it does not
        // depend on t reaching exactly 1.
        for (float t = 0; t <= 1; t += 0.004f)
        {
            float u = 1 - t;
            // A cubic Bezier with its middle terms folded together. At t 0.5 the four points weigh
            // 1/8, 3/8, 3/8 and 1/8.
            var at = u * u * u * from + 3 * u * t * (u * first + t * second) + t * t * t * to;
            if (Vector3.Distance(at, last) < LinkLength)
                continue;
            var link = model.Part(Place.World, Material.Steel, edge: Edge.Soft);
            _ = flat ? link.Ring((at + last) / 2, 2, 1) : link.Limb(last, 1.1f, at, 1.1f);
            (last, flat) = (at, !flat);
        }

        model.Part(Place.World, Material.Satin(0xD03038)).Ring(to, 4.2f, 1.7f);
        // Six spikes, 60 degrees apart. The ring reaches 4.2 + 1.7 = 5.9, so they start just
        // outside it at 6.
        for (int angle = 0; angle < 360; angle += 60)
            model.Part(Place.World.On(to).Pitched(angle), Material.Steel, edge: Edge.None).Limb(new(6, 0, 0), 1.3f, new(9.5f, 0, 0), 0.5f);
    }

    /// <summary>A slouch hat ringed with fangs, the wolfskin, and a bone on a string.</summary>
    private static void Trophies(Model model, Rig rig)
    {
        var hat = rig.Hat.Turned(-46).Pitched(4).Rolled(-6).Moved(0, 6.4f, 0);
        model.Part(hat, Felt, blend: 2).Egg(default, new(17, 1.5f, 14)).Limb(new(-15, 1, 0), 1.5f, new(-18, 4, 0), 1);
        model.Part(hat, Felt.With(Material.Leather, point => point.Y < 4)).Cylinder(default, new(-1, 12, 0), 8.6f, 6.6f, 2);
        // Six fangs, from 20 to 160 degrees, hang from the top edge of the leather band at Y 4.
        for (int angle = 20; angle < 170; angle += 28)
            model.Wire(0xFFF8EC, hat.Turned(angle).At(9, 4, 0), hat.Turned(angle).At(9.2f, 2, 0));
        for (int tuft = 0; tuft < 15; tuft++)
        {
            // Fifteen tufts run from 40 to 320 degrees, which leaves the collar open at the front.
            // Scaling comes before turning, so the ring as a whole is an oval. The tips alternate
            // between heights -5 and 3.
            var round = rig.Chest.Moved(-1, 36, 0).Scaled(0.75f, 1, 1.1f).Turned(40 + tuft * 20);
            model.Part(round, Fur, blend: 1, Edge.Soft).Limb(new(10, 2, 0), 4.2f, new(19, tuft % 2 * 8 - 5, 0), 1);
        }

        var bone = model.Part(rig.Chest.Moved(10.5f, 24, 0), Material.Matt(0xFFF4D8)).Limb(new(0, 0, -3), 1, new(0, 0, 3), 1);
        foreach (int side in (int[])[-1, 1])
        {
            bone.Limb(new(0, -1, side * 3.6f), 1.2f, new(0, 1, side * 3.6f), 1.2f);
            // Both strings start at Y 25, the top of the bone, whose centre is at 24 and radius 1;
            // move them with it.
            model.Wire(0x402028, rig.Chest.At(10.5f, 25, 0), rig.Chest.At(9, 34, side * 4));
        }
    }
}
