/*
 * Poses the guitarist for large pictures and adds detail to suit. Each public method hands a look,
 * a pose, the zoom and the rim light to Sitting.Draw, which renders them and sets the pivot. The
 * looks are built once by Dressed, which puts in Mane and Strung as callbacks; these draw the hair
 * and the guitar's fittings from the rig or place they are given, so both follow the pose.
 */
using ChordClash.Studio.Cast;
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Portraits;

/// <summary>The hero in close-up. Every picture is pivoted between his ears.</summary>
public static class Star
{
    private static readonly Material Brows = Material.Glow(0x6C341C);
    private static readonly Visage Eyes = new Visage(Guitarist.Look.Skin).Glaring(0x2C70D4);
    /// <summary>
    /// Static fields are set from top to bottom, so Brows and Eyes must stay above this line or
    /// Dressed would get them unset.
    /// </summary>
    private static readonly Look Roaring = Dressed(Eyes.Browed(Brows).Roaring()), Smiling = Dressed(Eyes.Smiling(Brows));

    /// <summary>Legs wide, horns up, a chord still ringing.</summary>
    public static Picture Triumphant(float zoom, Colour rim) => Sitting.Draw(
        Roaring,
        Pose.Guard.Body(0, 54, -5, 68, -5, -9).Hands(-40, 114, 0, 0).Feet(-34, Pose.Ankle, 30, Pose.Ankle)
            .Strumming(13, 62, 33, picking: false).Gripping(Grip.Horns, Grip.Fist).Blown(-1, 0) with
        { Gaze = 66, NearElbow = new(-1, -0.8f, 0.5f), NearHand = new(-37, 114, 15) },
        zoom, rim);

    /// <summary>
    /// Here picking is true, so Strumming passes a spot on the guitar for the hand, where
    /// Triumphant passes null and raises that hand in horns.
    /// </summary>
    public static Picture Soloing(float zoom, Colour rim) => Sitting.Draw(
        Roaring,
        Pose.Guard.Body(0, 53, -12, 62, -8, -20).Feet(-32, Pose.Ankle, 28, Pose.Ankle).Strumming(8, 68, 42, picking: true).Blown(-0.6f, 0)
            with
        { Gaze = 60 },
        zoom, rim);

    /// <summary>The guitar on his back, saluting the player.</summary>
    public static Picture Saluting(float zoom, Colour rim) => Sitting.Draw(
        Smiling,
        Pose.Guard.Body(0, 64, 0, 66, -2, -7).Hands(-14, 66, 33, 102).Gripping(Grip.Fist, Grip.Horns).Blown(-0.45f, 0) with
        { Gaze = 70, NearElbow = new(-1, 0, 0.2f), FarElbow = new(1, -1, 0), FarHand = new(33, 108, -5) },
        zoom, rim);

    /// <summary>
    /// The with expressions copy the look and its prop, so the new resting place on the back does
    /// not reach Saluting, which shares Smiling. Hands and feet are set apart in z alone.
    /// </summary>
    public static Picture FromBehind(float zoom, Colour rim) => Sitting.Draw(
        Smiling with { Prop = Smiling.Prop! with { Rest = rig => Place.World.On(rig.Chest.At(0, 42, 0)).Moved(-20, 0, 18).Pitched(-58) } },
        Pose.Guard.Body(0, 63, 0, 20, -3, -8).Blown(-0.7f, 0) with
        {
            Turn = -75,
            Gaze = 40,
            NearFoot = new(0, Pose.Ankle, 22),
            FarFoot = new(0, Pose.Ankle, -19),
            NearHand = new(4, 64, 22),
            FarHand = new(4, 64, -22),
        },
        zoom, rim);

    /// <summary>
    /// Here x and y are the joint of the guitar, and angle is where its neck points. Holding wants
    /// the other end, so the point moves Handle along the angle and the direction turns by 180.
    /// Both elbows are set here, so a caller that wants its own must set it afterwards, as
    /// Triumphant does.
    /// </summary>
    private static Pose Strumming(this Pose pose, float x, float y, float angle, bool picking)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return pose.Holding(x + cos * Guitars.Handle, y + sin * Guitars.Handle, angle + 180, picking ? Guitars.Handle + 12 : null, 8, z: 15)
            with
        { NearElbow = new(-1, 0.1f, 0.7f), FarElbow = new(0.2f, -1, -0.2f) };
    }

    /// <summary>
    /// Everything is changed on copies, so Guitarist.Look itself keeps its build, face and guitar.
    /// </summary>
    private static Look Dressed(Visage face) => Guitarist.Look with
    {
        Build = Guitarist.Look.Build with { Shoulders = 1.14f, Arms = 1.12f, Head = 1.06f, Hands = 1.15f },
        Head = face.Sculpted(),
        Features = [Hair.Cropped(Guitarist.Gold), Mane, .. Guitarist.Outfit],
        Prop = Guitars.Arrow with { Draw = Strung },
    };

    private static void Strung(Model model, Place place)
    {
        // Draws the plain guitar through Guitars.Arrow. Going through the look's own prop would
        // call Strung again without end.
        Guitars.Arrow.Draw(model, place);
        // Undoes the shift made in Strumming: Handle along the held direction is the joint again,
        // and the half turn makes x run along the neck.
        var joint = place.Moved(Guitars.Handle, 0, 0).Pitched(180);
        // The four pegs step 2.6 along and 1.6 across, from 37 to 44.8 along the neck.
        for (int peg = 0; peg < 4; peg++)
            model.Part(joint.Moved(37 + peg * 2.6f, peg * 1.6f, 0), Material.Steel)
                .Limb(new(0, -5.4f, 1), 0.35f, new(-1.4f, -2.6f, 1), 0.35f);
        var gleam = model.Part(joint, Material.Glow(0xFFB098), edge: Edge.None);
        gleam.Plate([(-8, -5.6f), (-30, -13.8f), (-29, -12.8f)], 4.3f, bevel: 0)
            .Plate([(-22, 4.4f), (-32, 12), (-31, 12.6f)], 4.3f, bevel: 0);
        // The strings draw together towards the neck: the outer ones lie 2.25 from the middle at
        // one end and 1.5 at the other.
        foreach (float across in (float[])[-1.5f, -0.5f, 0.5f, 1.5f])
            model.Wire(0xE8E4F0, joint.At(-18, across * 1.5f, 2.9f), joint.At(33, across, 2.6f));
    }

    /// <summary>
    /// Each of the 64 angles gets two locks, one from the parting over the crown and one that hangs
    /// from below it; seven more then cover the top.
    /// </summary>
    private static void Mane(Model model, Rig rig)
    {
        const int Locks = 64;
        var head = rig.Head;
        for (int i = 0; i < Locks; i++)
        {
            // Dividing by Locks - 1 makes the last lock land on 292, with steps of about 3.6
            // degrees. Noise by index gives each lock the same length, 16 to 36, and the same
            // wave, -1 to 1, in every picture.
            float angle = float.Lerp(68, 292, i / (Locks - 1f)), length = 16 + Noise.White(i, 1) * 20, wave = Noise.White(i, 2) * 2 - 1;
            var round = head.Turned(angle);
            // On the windward side the hair is pressed down along the cheek.
            var wind = rig.Trail * (angle > 235 ? 0.15f : 0.5f + Noise.White(i, 3) * 0.7f);
            // Wind and weight are added and brought to length 1, so that length alone sets how far
            // a lock reaches. Past 235 degrees the weight is greater and the pull in z is gone.
            var fall = Vector3.Normalize(wind * 1.5f - new Vector3(0, 0.9f + wave * 0.7f + (angle > 235 ? 1 : 0), angle > 235 ? 0 : 0.6f));
            // 112 is half the sweep of angles. The root lies at 6.5 at both ends of it and at
            // about -2.5 in the middle, at 180.
            var parting = head.At(6.5f - (112 - MathF.Abs(angle - 180)) * 0.08f, 7.6f, 0);
            var side = round.At(10.5f + Noise.White(i, 4) * 3, -4 - wave * 5, 0);
            model.Lock(Guitarist.Gold, 1.8f, parting, round.At(9, 13 + wave, 0), round.At(12, 6, 0), side + fall * 4);
            // The curl is the fall turned a quarter in the x and y plane, 1 to 5 long.
            Vector3 root = round.At(8.5f, 3 - Noise.White(i, 5) * 5, 0), curl = new Vector3(-fall.Y, fall.X, 0) * (3 + wave * 2);
            // Both locks are built around side, so the hanging one carries on from the crown. The
            // curl changes sign from point to point, which bends the lock into an S.
            model.Lock(Guitarist.Gold, 2, root, side + curl * 0.4f, side + fall * length * 0.6f - curl * 1.6f,
                side + fall * length + curl * 0.3f);
        }

        for (int i = 0; i < 7; i++)
        {
            // The roots run from 6 back to -3.6, and i % 3 staggers them in z so that they don't
            // form a single line.
            var root = head.At(6 - i * 1.6f, 8.4f, 1 + i % 3);
            // Each lock further back trails longer in the wind, from 8 to 20 times Trail, and ends
            // lower.
            var tip = root + rig.Trail * (8 + i * 2) + new Vector3(-5, 5 - i * 2, -8);
            model.Lock(Guitarist.Gold, 1.6f, root, root + new Vector3(-1, 7, 2), Vector3.Lerp(root, tip, 0.6f) - Vector3.UnitY, tip);
        }
    }
}
