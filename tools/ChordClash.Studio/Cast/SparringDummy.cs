/*
 * Draws the clips of a dummy that has no legs, only a spring under its hips. Draw lists the moves,
 * built from Stance with the help of Bent, Tipped and Twang, pairs each key with a phase and has a
 * puppet turn the pairs into pictures through Sculpt. Sculpt makes a rig from the pose, and Stand,
 * Body and Head model their parts around it before the arms and the key's own effect are added.
 * The pose's Spin is what tells Stand whether the base stays on the ground or tips with the hips.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>A straw-stuffed sack in boxing gloves, bolted to a lorry spring in a tyre. The spring stands in for a figure's legs.</summary>
public sealed class SparringDummy : IRecipeBook
{
    /// <summary>
    /// Outer radius of the tyre: Stand draws a ring of radius 13.5 and thickness 5.5, which add up
    /// to 19. The lift for a tipped base uses it too.
    /// </summary>
    private const float BaseRadius = 19;

    private static readonly Material Sacking = Material.Matt(0xD8B078), Paint = Material.Matt(0xD83838), Chalk = Material.Matt(0xF4ECD8);
    private static readonly Material Rope = Cloth.Striped(Material.Matt(0xA87848), Material.Matt(0x70482C), 2);
    private static readonly Material Wood = Material.Matt(0x9C6438), Glove = Material.Gloss(0x3878E0);

    private static readonly Look Look = new(Sacking, Face.Drawn("""
        .kkk....... .kkk....... ...........
        kkwkk..k.k. kkwkk..k.k. .k..k..k.k.
        kkkkk...k.. kkkkk...k.. ..kk....k..
        .kkk...k.k. .kkk...k.k. ..kk...k.k.
        ........... ........... .k..k......
        .k.......k. ........... ...........
        ..k.k.k.k.. ...kkkk.... ...k.k.k...
        ..kkkkkkk.. ..kkkkkk... ..kkkkkkk..
        ...k.k.k... ...kkkk.... .k.k.k.k.k.
        """))
    { Build = new() { Size = 0.95f } };

    private static readonly Pose Stance = Pose.Guard.Body(0, 60, 0, 52).Hands(-20, 70, 28, 84).Feet(0, Pose.Ankle, 0, Pose.Ankle);

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/sparring-dummy", Draw)];

    private static Sheet Draw()
    {
        var moves = new Moves(Stance);
        var puppet = new Puppet<(Key Key, float Phase)>(Sculpt);
        (string Name, Move Move)[] clips =
        [
            ("stand-animation", Move.Cycle(8, 9, angle => Bent(MathF.Sin(angle) * 2.5f))),
            ("bitten-punch-animation", Twang(Bent(-22).Hurt() with { Nod = -45 })),
            ("bitten-punch-2-animation", Twang(Bent(-12).Hurt() with { Lean = 16, Curl = 24, Nod = 36 })),
            ("bitten-falldown-animation", moves.FallDown()),
            ("been-throwed-animation", moves.Thrown()),
            ("recover-animation", Move.Once(
                Tipped(72, 22).For(7), Tipped(44, 45).For(6), Tipped(14, 59).For(5), Bent(16).For(6), Bent(-7).For(5), Bent(3).For(4))),
            ("dizzy-animation", Move.Looped(
                [.. Move.Cycle(6, 9, angle => Bent(MathF.Sin(angle) * 10).Hurt()).Keys.Select(key => key.With(Flourishes.Stars))])),
        ];
        // Phase goes once round the circle over a clip, so the third of 8 keys gets a quarter
        // turn. The rig receives it in Sculpt. Loop is copied from the move afterwards, since Once
        // is given only the name and the beats.
        return Sheet.Of(
            from clip in clips
            let keys = clip.Move.Keys
            let beats = keys.Select((key, i) => new Beat<(Key, float)>((key, i * MathF.Tau / keys.Count), key.Ticks, key.Mark))
            select puppet.Once(clip.Name, beats) with { Loop = clip.Move.Loop });
    }

    /// <summary>
    /// Hips shift by half the angle and sink by 0.12 of its size, whichever way it leans: 16
    /// degrees gives 8 across, 1.92 down and a nod of 24. Spin is untouched, so the base stays put
    /// while the spring bends.
    /// </summary>
    private static Pose Bent(float degrees) =>
        Stance.Swayed(degrees * 0.5f, -MathF.Abs(degrees) * 0.12f) with { Lean = degrees, Nod = degrees * 1.5f };

    /// <summary>
    /// The height is the one wanted for the hips, not an offset, because Stance's own is subtracted
    /// first.
    /// </summary>
    private static Pose Tipped(float spin, float height) => Stance.Hurt().Shifted(0, height - Stance.Hip.Y) with { Spin = spin, Nod = -12 };

    /// <summary>
    /// After the blow the swings shrink from 13 to -6 to 3 degrees, 23 ticks in all.
    /// </summary>
    private static Move Twang(Pose struck) =>
        Move.Once(struck.For(5), struck.Swayed(-3, -1).For(5), Bent(13).Hurt().For(5), Bent(-6).For(4), Bent(3).For(4));

    private static void Sculpt(Model model, (Key Key, float Phase) picture)
    {
        var rig = new Rig(Look, picture.Key.Pose, phase: picture.Phase);
        Stand(model, rig);
        Body(model, rig);
        Head(model, rig);
        foreach (var limbs in rig.Sides)
        {
            model.Part(limbs.UpperArm, Sacking).Limb(new(0, -1, 0), 5.4f, new(0, -9, 0), 4).Of(Rope)
                .Cylinder(new(0, -12, 0), new(0, -9, 0), 4);
            model.Part(limbs.UpperArm, Wood).Limb(default, 2, new(0, -20, 0), 2).In(limbs.Forearm).Limb(default, 2, new(0, -18, 0), 2);
            model.Part(limbs.Forearm, Material.Steel).Ball(default, 3);
            Wardrobe.BoxingGlove(model, limbs, Glove, Chalk);
        }

        picture.Key.Effect?.Invoke(model, rig);
    }

    private static void Stand(Model model, Rig rig)
    {
        var (spin, hip) = (rig.Pose.Spin, rig.Pelvis.Origin);
        // Upright, the foot keeps to one spot however the hips sway. Tipped, it lies 51 below the
        // hips along the tilted axis.
        var foot = spin == 0 ? Place.World.Moved(0, 6, 0) : Place.World.On(hip).Pitched(spin).Moved(0, -51, 0);
        // A tilted tyre reaches lower, so its least height grows with the sine of the spin: 6
        // upright, about 16.5 at 72 degrees, 17 at 90. A base already higher than that is left
        // where it is.
        float clearance = 6 + MathF.Abs(float.SinPi(spin / 180)) * (BaseRadius - 8);
        foot = foot.On(foot.Origin with { Y = MathF.Max(foot.Origin.Y, clearance) });
        var tyre = Material.Matt(0x4C485C);
        model.Part(foot.Rolled(90), tyre.With(tyre.Darker, point => Cloth.Band(MathF.Atan2(point.Y, point.X), 0.35f) < 0.35f))
            .Ring(default, BaseRadius - 5.5f, 5.5f);
        model.Part(foot, Material.Matt(0xA8A4A8)).Cylinder(default, new(0, 7, 0), 12, 9);
        model.Part(foot, Paint).Cylinder(new(0, 6, 0), new(0, 12, 0), 6);
        Vector3 bottom = foot.At(0, 12, 0), bow = foot.At(0, 32, 0), top = rig.Pelvis.At(0, -8, 0);
        // Fifty-one points take along from 0 to 1 inclusive, and 36 degrees a step makes five full
        // coils. The nested Lerps bend the spring so that it leaves the foot along the foot's own
        // axis and ends under the pelvis.
        model.Part(Place.World, Material.Steel).Tube([.. Enumerable.Range(0, 51).Select(i =>
        {
            float along = i / 50f;
            var centre = Vector3.Lerp(Vector3.Lerp(bottom, bow, along), Vector3.Lerp(bow, top, along), along);
            return (foot.On(centre).Turned(i * 36).At(6.5f, 0, 0), 1.7f);
        })]);
    }

    private static void Body(Model model, Rig rig)
    {
        // The target is measured from height 23 on the front; the back gets 99, which misses every
        // ring. Height 27 with Z 3 is 5 away, so chalk. Other points are tested for the seam,
        // which widens in bands to form stitches, and null leaves plain sacking.
        var painted = Sacking.With(point => (point.X > 0 ? new Vector2(point.Y - 23, point.Z).Length() : 99) switch
        {
            < 2.8f or > 6 and < 9 => Paint,
            < 6 => Chalk,
            _ => MathF.Abs(point.X + 2) < (Cloth.Band(point.Y, 3) < 0.34f ? 2 : 0.5f) ? Sacking.Darker.Darker : null,
        });
        model.Part(rig.Chest, painted, blend: 5).Box(new(0, 24, 0), new(21, 29, 27), 9)
            .In(rig.Pelvis)
            .Of(Cloth.Creased(Sacking, 2).With(Material.Matt(0x5C8C68), point => point is { Y: > -6 and < 1, X: > 4, Z: > 0 }))
            .Egg(new(0, 1, 0), new(11, 11, 12));
        model.Part(rig.Waist, Rope).Cylinder(new(0, 7, 0), new(0, 11, 0), 12, bevel: 1.5f);
        Straw(model, rig.Pelvis.Moved(0, -7, 0).Pitched(180), 11, 12);
    }

    private static void Head(Model model, Rig rig)
    {
        var head = model.Part(rig.Head, Sacking, blend: 3).Egg(new(0, -1, 0), new(9, 9.5f, 8.6f)).Limb(new(0, 7, 0), 3, new(-1, 11, 0), 2);
        model.Stamp(Look.Face[rig.Pose.Mood], head, rig.Head.Origin, new(-3, -3), rig.Head.Slant);
        model.Part(rig.Head, Paint).Cylinder(new(0, 4.4f, 0), new(0, 7, 0), 8.2f, 6.6f);
        model.Part(Place.World, Paint).Tube(rig.Strand(rig.Head.At(-7, 5, 4), new(-1, 0.3f, 0), 15, 1.6f, tip: 1));
        model.Part(rig.Chest, Rope).Cylinder(new(0, 37, 0), new(0, 41, 0), 5.6f, bevel: 1.5f);
        Straw(model, rig.Head.Moved(-1, 10, 0), 6, 6);
    }

    private static void Straw(Model model, Place tuft, int stalks, float length)
    {
        for (int stalk = 0; stalk < stalks; stalk++)
        {
            // Turning 137 degrees a stalk keeps successive stalks apart, while the pitch cycles
            // through 25, 43 and 61. Nothing is random, so the tuft keeps its shape from picture
            // to picture.
            var ray = tuft.Turned(stalk * 137).Pitched(25 + stalk % 3 * 18);
            model.Part(ray, Material.Satin(0xF0D050), edge: Edge.Soft).Limb(default, 1.5f, new(0, length + stalk % 2 * 2, 0), 0.7f);
        }
    }
}
