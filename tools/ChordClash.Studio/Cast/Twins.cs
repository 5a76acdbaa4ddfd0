/*
 * Builds a sheet for each of two fighters from shared parts. Anna and Beth each choose materials,
 * pass them with a hair feature to Kitted to get a Look, and key one punch from their own stance.
 * Sister then puts that punch among the moves they have in common. Build, the Features drawing and
 * Kitted serve both, so a change there alters both sheets. Beth's colours are stored with red and
 * green halved, so new ones for her need the same treatment.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>Two prize-fighting sisters: Anna boxes tall behind a long plait, Beth bobs in low under her bunches.</summary>
public sealed class Twins : IRecipeBook
{
    private static readonly Build Build = new()
    {
        Size = 0.9f,
        LegLength = 1.04f,
        TrunkLength = 0.92f,
        Shoulders = 0.8f,
        Chest = 0.84f,
        Waist = 0.72f,
        Hips = 1.02f,
        Arms = 0.72f,
        Legs = 0.9f,
        Neck = 0.62f,
        Head = 1.04f,
        Jaw = 0.8f,
        Feet = 0.82f,
        Bust = 1,
    };

    /// <summary>
    /// Drawn once for both sisters and coloured by the palette passed to Face.Drawn: Kitted sets
    /// just e, while Beth sets e, w, r and k.
    /// </summary>
    private const string Features = """
        .==......=. .==......=. ...==..==..
        ...==..==.. ...==..==.. ...........
        .kkkk...kk. .kkkk...kk. .kk......k.
        ..wek...ek. ..wek...ek. ...kk...k..
        ..wkk...k.. ...--...... .kk......k.
        .ww....-... .ww....-... .ww....-...
        ........... ....rrrr... ...........
        ....rrrr... ....kwwk... ....rkkr...
        .....rr.... ....kkkk... ....krrk...
        ........... .....rr.... ...........
        """;

    private static readonly Pose Upright = Pose.Guard.Body(-2, 62, 0, 48, -4).Hands(8, 84, 38, 92).Feet(-20, 9, 16, Pose.Ankle, -22);
    private static readonly Pose Crouched = Pose.Guard.Body(-4, 53, 20, 36, 6).Hands(18, 70, 36, 80).Feet(-20, 10, 17, Pose.Ankle, -28);

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/anna", Anna), new SheetRecipe("characters/beth", Beth)];

    private static Sheet Anna()
    {
        var hair = Material.Satin(0xD85828);
        var look =
            Kitted(Material.Satin(0xF4C0A0), Material.Satin(0x28B8B0), Material.Matt(0xF4F0E8), Material.Gloss(0xE83040), hair, Plait);
        var drawn = Upright.Body(-9, 58, -10, 80).Hands(-36, 92, 26, 92).Feet(-22, Pose.Ankle, 16, 8, 0, 18).Blown(0.6f, 0.2f);
        var straight = (Upright with { NearElbow = new(0, -1, 1) }).Body(10, 54, 20, -12).Hands(78, 88, 8, 74)
            .Feet(-34, 11, 26, Pose.Ankle, -40).Blown(-1.6f, 0.8f);
        return Sister(look, Upright, ("punch-1-animation", new Moves(Upright).Blow(drawn, straight, Blur.NearHand, 14)));

        void Plait(Model model, Rig rig)
        {
            var course = rig.Strand(rig.Head.At(-7, 11, 2), new(-1.6f, 0.2f, 0), 46, 4.4f, tip: 2.4f);
            // Each pair of neighbouring points makes one lock. It starts at 0.6 of the first
            // radius, swells to the second and stops 70 per cent of the way along, which notches
            // the plait. A radius of 4 begins at 2.4.
            foreach (var (from, to) in course.Zip(course.Skip(1)))
                model.Part(Place.World, hair, edge: Edge.Soft)
                    .Limb(from.At, from.Radius * 0.6f, Vector3.Lerp(from.At, to.At, 0.7f), to.Radius);
            // The ties repeat the silk colour passed to Kitted, so change both together.
            model.Part(Place.World, Material.Satin(0x28B8B0)).Ball(course[0].At, 3).Ball(course[^1].At, 2.4f);
        }
    }

    /// <summary>The game doubles her red and green and drops her blue: her tones are given as they are seen, and halved.</summary>
    private static Sheet Beth()
    {
        var hair = AsSeen(0x200400, 0x541000, 0x842000, 0xAC3400, 0xDC5C00);
        var gold = AsSeen(0x402000, 0x9C6400, 0xD8A000, 0xF8CC00, 0xFFF000);
        var green = AsSeen(0x041000, 0x103000, 0x205400, 0x347800, 0x68A800);
        var skin = AsSeen(0x381000, 0x7C3400, 0xAC5800, 0xD07C00, 0xECA000);
        // This face replaces the one Kitted has just drawn. Its colours do not pass through
        // AsSeen, so they are written already halved: 0x7C7000 is seen as 0xF8E000.
        var look = Kitted(skin, gold, green, AsSeen(0x280000, 0x700800, 0xA81400, 0xD82400, 0xFF7800), hair, Bunches) with
        {
            Face = Face.Drawn(Features, new() { ['e'] = 0x0C1C00, ['w'] = 0x7C7000, ['r'] = 0x480400, ['k'] = 0x0C0400 }),
        };
        var dipped = Crouched.Body(-8, 45, 32, 20, 10).Hands(16, 62, 14, 56).Blown(0.2f, 0);
        var poke = (Crouched with { FarElbow = new(0, -1, -1) }).Body(-2, 54, 13, 62).Hands(8, 76, 55, 84).Blown(-1.2f, 0.6f);
        return Sister(look, Crouched, ("punch-2-animation", new Moves(Crouched).Blow(dipped, poke, Blur.FarHand, 11)));

        void Bunches(Model model, Rig rig)
        {
            foreach (var tie in (Vector3[])[new(-5, 7, 6.5f), new(3, 8, -7.5f)])
            {
                var course = rig.Strand(rig.Head.At(tie), rig.Head.Towards(tie.X, 2, tie.Z), 22, 5.4f, tie.X, tip: 1.6f);
                // One point of radius 2 stands in for the strand's first two, which pinches the
                // bunch at its tie; the slice needs a strand of at least two points.
                model.Part(Place.World, hair, blend: 1).Tube([(course[0].At, 2), .. course[2..]]);
                model.Part(Place.World, gold).Ball(course[0].At, 3);
            }
        }
    }

    /// <summary>
    /// Halves in whole numbers and leaves blue as given. 0xDC5C00 becomes 0x6E2E00, which doubles
    /// back exactly, but an odd value would come back one lower.
    /// </summary>
    private static Material AsSeen(params Colour[] tones) =>
        new([.. tones.Select(tone => tone with { R = (byte)(tone.R / 2), G = (byte)(tone.G / 2) })]);

    /// <summary>
    /// Pass the stance the punch was built on, so that the punch and the common moves start from
    /// the same pose.
    /// </summary>
    private static Sheet Sister(Look look, Pose stance, (string, Move) punch)
    {
        var moves = new Moves(stance);
        // Starts from Guard and not from stance, so both sisters idle in the same pose.
        var easy = Pose.Guard.Body(0, 64, -2, 55, -4, 6).Feet(-12, Pose.Ankle, 11, Pose.Ankle);
        // The hands move in opposite directions on the cosine: at angle 0 they are at x 15 and 24,
        // close enough to tap, and half a cycle later at 5 and 32.
        var tappingGloves = Move.Cycle(6, 7, angle =>
            easy.Hands(10 + MathF.Cos(angle) * 5, 78, 28 - MathF.Cos(angle) * 4, 80).Swayed(MathF.Sin(angle), 0));
        return Performer.Enemy(look,
        [
            ("stand-animation", moves.Stand(bounce: 2.6f, ticks: 5)),
            ("idle-animation", tappingGloves),
            ("walk-animation", moves.Walk(ticks: 6, Build, swing: 3, lift: 10)),
            punch,
            ("defense-animation", moves.Block()),
            .. Beating.Clips(moves, "bitten-punch-1", "been-thrown"),
        ]);
    }

    /// <summary>
    /// Features in the constructor call is the face drawing; the one in the braces is the Look's
    /// own list. In Top the later With wins, so trim shows from 18.5 to 21 and bare skin below.
    /// </summary>
    private static Look Kitted(Material skin, Material silk, Material trim, Material gloves, Material hair, Feature hairdo) =>
        new(skin, Face.Drawn(Features, new() { ['e'] = 0x287858 }))
        {
            Build = Build,
            Top = Cloth.Singlet(silk, skin).With(trim, point => point.Y < 21).With(skin, point => point.Y < 18.5f),
            Seat = silk,
            Gloves = gloves,
            Shoes = trim,
            Soles = gloves,
            Features =
            [
                Hair.Cropped(hair, 1.5f),
                hairdo,
                Wardrobe.Belt(trim, gloves),
                Wardrobe.Boots(trim, 19, laces: gloves),
                (model, rig) =>
                {
                    model.Part(rig.Head, hair, edge: Edge.Soft)
                        .Tube((new(3, 9, -2), 3), (new(6, 7, 2), 2.6f), (new(3, 3, 7), 1.8f), (new(2, -5, 7), 0.6f));
                    foreach (var limbs in rig.Sides)
                    {
                        Wardrobe.BoxingGlove(model, limbs, gloves, trim);
                        // Trim makes a hem below -12 and, where X is near 0, a stripe 2.4 wide
                        // down the side.
                        model.Part(limbs.Thigh, silk.With(trim, point => point.Y < -12 || MathF.Abs(point.X) < 1.2f))
                            .Cylinder(new(0, 1, 0), new(0.6f, -14, 0), 7.4f, 9, bevel: 1);
                        model.Part(limbs.Shin, Cloth.Striped(silk, trim, 4, 0.35f)).Cylinder(new(-0.6f, -12, 0), new(-0.4f, -6, 0), 5.9f);
                    }
                },
            ],
        };
}
