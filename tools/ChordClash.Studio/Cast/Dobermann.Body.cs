/*
 * Builds the dog's model for one stance. Sculpt turns the stance's points and angles into frames
 * for chest, rump and head, then hands them to Foreleg, HindLeg, Collar and Head, which add their
 * parts to the model they are given. The legs are solved backwards from where the paws should be,
 * so a stance names paw positions and not joint angles. Bust skips the body and reuses Collar and
 * Head. Nothing is kept between calls; the shared fields are read-only materials and eye stamps.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

public sealed partial class Dobermann
{
    private static readonly Material Coat = new([0x0C0814, 0x201A30, 0x342E4A, 0x4C4868, 0x8C90B8], Finish.Gloss);
    private static readonly Material Tan = Material.Satin(0xD07838), Gums = Material.Matt(0xD84860), Fang = Material.Glow(0xFFF8EC);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Glare and
    /// Wince, which read it.
    /// </summary>
    private static readonly Dictionary<char, Colour> EyeColours = new() { ['t'] = 0xE89048, ['y'] = 0xFFE040 };

    private static readonly Stamp Glare = new("""
        .tt...
        kkktt.
        kyykkk
        .yyry.
        """)
    { Colours = EyeColours };

    private static readonly Stamp Wince = new("""
        ...ttt
        .tt...
        ..wwkw
        .wwkkk
        ..wwk.
        """)
    { Colours = EyeColours };

    /// <summary>His head and neck alone, barking, for a close-up.</summary>
    internal static void Bust(Model model, Place head)
    {
        // The neck, which Sculpt would otherwise stretch from the chest.
        model.Part(head, Coat).Limb(new(-3, -2, 0), 5.4f, new(-12, -26, 0), 9);
        // A third of the way down that neck: it drops 24 while going back 9, so at y -10 it has
        // reached x -6, and its slant of about 20 degrees is the collar's pitch.
        Collar(model, head.Moved(-6, -10, 0).Pitched(-20));
        Head(model, head, new Stance { Jaw = 34 });
        // A solid eye for the larger scale, with an upright pupil 0.7 wide around x 4.6.
        model.Part(head, Material.Glow(0xFFE040).With(Material.Glow(0x200818), point => MathF.Abs(point.X - 4.6f) < 0.35f))
            .Plate([(1.8f, 3.2f), (6.4f, 1.4f), (3.4f, 0.8f)], 1, z: 5.7f, bevel: 0.1f);
        model.Part(head, Tan).Limb(new(1.6f, 4.2f, 5), 0.8f, new(6.4f, 2.4f, 5), 0.6f);
    }

    private static void Sculpt(Model model, Stance stance)
    {
        var root = Place.World.Moved(new(stance.Offset, 0));
        var spine = stance.Chest - stance.Rump;
        // The default chest (12, 38) and rump (-22, 41) give a spine of (34, -3), about 5 degrees
        // nose-down. Both body frames take this slope.
        float slope = float.RadiansToDegrees(MathF.Atan2(spine.Y, spine.X));
        Place chest = root.Moved(new(stance.Chest, 0)).Pitched(slope), rump = root.Moved(new(stance.Rump, 0)).Pitched(slope);
        // The head hangs from the root and not from the chest, so a stance that moves the chest
        // must move the head as well. The neck limb stretches to fill whatever gap is left.
        var head = root.Moved(new(stance.Head, 2)).Pitched(stance.Nose).Turned(14);
        Vector3 withers = chest.At(4, 4, 0), nape = head.At(-3, -2, 0);
        // The neck and belly join points from different frames, so they are worked out with At
        // first and drawn in world space.
        model.Part(chest, Coat.With(Tan, point => point is { X: > 10.5f, Y: > -5 and < 1 }), blend: 5).Egg(new(-1, 0, 0), new(15, 12.5f, 9))
            .Of(Coat).In(Place.World).Limb(chest.At(-8, 2, 0), 8.5f, rump.At(6, 2, 0), 5).Limb(withers, 8, nape, 5.2f)
            .In(rump).Egg(default, new(9, 7.5f, 7));
        // Only the tail's foot follows the rump. Its angle is taken from the root, so the slope of
        // the spine does not add to Tail.
        model.Part(root.On(rump.At(-6, 4, 0)).Pitched(stance.Tail), Coat).Limb(default, 2.6f, new(12, -1, 0), 1.2f);
        Foreleg(model, root, chest, stance.Fore.Near, 1);
        Foreleg(model, root, chest, stance.Fore.Far, -1);
        HindLeg(model, root, rump, stance.Hind.Near, 1);
        HindLeg(model, root, rump, stance.Hind.Far, -1);
        Collar(model, Place.Bone(Vector3.Lerp(withers, nape, 0.6f), withers, Vector3.UnitZ));
        Head(model, head, stance);
        // Speed lines start alternately 14 and 24 behind the rump and trail along the world's X,
        // so they stay level however the body slopes.
        for (int line = 0; stance.Rushing && line < 4; line++)
        {
            var start = rump.At(-14 - line % 2 * 10, 14 - line * 8, -20);
            model.Stroke(0xFFF8E0, (start, 1.1f), (start - Vector3.UnitX * 28, 0.5f));
        }
    }

    private static void Foreleg(Model model, Place root, Place chest, Vector2 paw, int side)
    {
        var shoulder = chest.At(4, -1, side * 6);
        // A lifted paw hangs from its wrist, and one that reaches out points ahead.
        float swing = Math.Clamp((root.At(new(paw, 0)).X - shoulder.X) * 2.4f - MathF.Min(paw.Y, 9) * 4, -70, 70);
        // The foot's frame sits 2.4 above the paw's point so that the sole rests on the floor. In
        // Stretched the near paw is about 28 ahead of the shoulder and over 9 high, so swing is 28
        // * 2.4 - 36, about 31 degrees.
        var foot = root.Moved(new(paw.X, paw.Y + 2.4f, side * 6));
        // The leg is solved to the wrist, 7 up the swung foot, with the elbow bending backwards.
        var (elbow, wrist) = Rig.Reach(shoulder, foot.Pitched(swing).At(0, 7, 0), 14.2f, new(-1, -0.3f, 0));
        // Measured from the wrist that Reach returns, so the foot stays joined to the leg even if
        // the paw asked for is too far away.
        var toes = wrist - foot.Pitched(swing).Towards(0, 1, 0) * 7;
        var (coat, tan) = Shaded(side);
        model.Part(Place.World, coat, blend: 2, Edge.None).Limb(shoulder, 6, elbow, 3.5f).Limb(elbow, 3.2f, wrist, 2.2f)
            .Of(tan).Limb(Vector3.Lerp(elbow, wrist, 0.7f), 2.4f, wrist, 2.4f).Limb(wrist, 2.2f, toes, 2)
            .Egg(toes + Vector3.UnitX * 2, new(4.2f, 2.5f, 3));
    }

    private static void HindLeg(Model model, Place root, Place rump, Vector2 paw, int side)
    {
        Vector3 hip = rump.At(0, -1, side * 5), toes = root.At(paw.X, paw.Y + 2.4f, side * 7);
        // Guessed from the height alone: Moping puts the rump at 10, while the other stances keep
        // it above 30. A new low stance would also fold its hind legs this way.
        bool sitting = hip.Y < 15;
        // The vector from toes to hock, 12 long. Standing, it points at the hip but leans back;
        // sitting, it lies almost flat along the floor.
        var heel = sitting ? new Vector3(-12, 1, 0) : Vector3.Normalize(Vector3.Normalize(hip - toes) - Vector3.UnitX * 0.3f) * 12;
        var (knee, hock) = Rig.Reach(hip, toes + heel, 16, new(1, sitting ? 1 : -0.4f, 0));
        var (coat, tan) = Shaded(side);
        model.Part(Place.World, coat, blend: 2, Edge.None).Limb(hip, 7.4f, knee, 4.2f).Limb(knee, 3.8f, hock, 2.2f)
            .Of(tan).Limb(hock, 2.5f, hock - heel, 2).Egg(hock - heel + Vector3.UnitX * 2, new(4.2f, 2.5f, 3));
    }

    /// <summary>
    /// Near legs have side 1 and far legs -1; the darker far pair keeps the two from merging.
    /// </summary>
    private static (Material Coat, Material Tan) Shaded(int side) => side > 0 ? (Coat, Tan) : (Coat.Darker, Tan.Darker);

    /// <summary>
    /// The band runs along the neck's Y axis. Eight spikes, 45 degrees apart, start at 7.6, within
    /// the band, so no gap shows at their roots.
    /// </summary>
    private static void Collar(Model model, Place neck)
    {
        model.Part(neck, Material.Satin(0xE03040)).Cylinder(new(0, -2.2f, 0), new(0, 2.2f, 0), 8, 7.4f);
        for (int angle = 0; angle < 360; angle += 45)
            model.Part(neck.Turned(angle), Material.Steel, edge: Edge.None).Limb(new(7.6f, 0, 0), 1.4f, new(11.6f, 0, 0), 0.5f);
    }

    private static void Head(Model model, Place head, Stance stance)
    {
        // The tan's edge climbs towards the nose: at x 4 it covers what lies below -2, at x 14
        // what lies below 0.
        var skull = model.Part(head, Coat.With(Tan, point => point.X > 1 && point.Y < (point.X - 14) * 0.2f), blend: 3)
            .Egg(default, new(8, 6.6f, 6)).Limb(new(5, -0.4f, 0), 4.2f, new(17, -1.4f, 0), 2.8f);
        model.Part(head, Material.Leather).Ball(new(19, -0.2f, 0), 2);
        model.Stamp(stance.Hurt ? Wince : Glare, skull, head.At(3, 2, 5), new(-3, -3), head.Slant);
        // The hinge is at the back of the muzzle, and the minus makes a larger Jaw drop the chin.
        var jaw = head.Moved(1, -4, 0).Pitched(-stance.Jaw);
        model.Part(jaw, Tan).Limb(default, 3, new(15, -0.6f, 0), 1.6f);
        // Panting swings Jaw between 7 and 21, so the gums come and go within its loop.
        if (stance.Jaw > 10)
            model.Part(jaw, Gums, edge: Edge.None).Limb(new(2, 2.4f, 0), 2.4f, new(11, 1, 0), 1.2f);
        // The first tooth is the long fang at the front. Lower teeth sit in the jaw's frame and
        // swing with it; a hurt dog shows none.
        for (int tooth = 0; !stance.Hurt && tooth < 3; tooth++)
        {
            float x = 15.5f - tooth * 3.4f, length = tooth == 0 ? 3 : 1.4f;
            model.Part(head, Fang, edge: Edge.None).Limb(new(x, -3.8f, 2.8f), 0.9f, new(x, -3.8f - length, 2.8f), 0.5f)
                .In(jaw).Limb(new(x - 2, 1, 2), 0.8f, new(x - 2, length * 0.7f + 1, 2), 0.5f);
        }

        foreach (int side in (int[])[-1, 1])
        {
            // Past 90 degrees the ears hang, so their roots move up and out to clear the skull.
            // The side term sets the two 10 degrees apart, so one does not hide the other.
            var ear = head.Moved(-2.5f - side, stance.Ears > 90 ? 6 : 4, side * (stance.Ears > 90 ? 10 : 4))
                .Pitched(stance.Ears + side * 5);
            model.Part(ear, Coat.With(Tan, point => side > 0 && point is { X: > 0, Y: > 2 and < 8 }))
                .Plate([(-3.4f, 0), (3.4f, 0), (2.4f, 6), (-0.6f, 14.5f), (-2.6f, 7)], 2.4f);
        }

        // The tear drops straight down the world's Y, whatever the tilt of the head.
        if (stance.Tear > 0)
            model.Disc(head.At(4, 0, 12) - Vector3.UnitY * stance.Tear, 1.8f, 0x88D8FF);
    }
}
