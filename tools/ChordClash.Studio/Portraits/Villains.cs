/*
 * Renders the bosses' close-ups as pictures. Four of the five start from the character's own Look:
 * a Visage is painted layer by layer, Sculpted turns it into the Head feature, and Sitting.Draw
 * renders that Look in a pose built on Seated. The dog has no Visage, so its bust goes straight
 * into a Model. The with expressions work on copies, which leaves the shared Looks and the Seated
 * pose as they were.
 */
using ChordClash.Studio.Cast;
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Portraits;

/// <summary>The bosses in close-up, each pivoted between his ears.</summary>
public static class Villains
{
    private static readonly Pose Seated = Pose.Guard.Body(0, 62, 0, 68, 0, -6) with { Gaze = 68 };
    private static readonly Material Gold = Material.Glow(0xF8C838);

    public static Picture Mechanic()
    {
        Material ginger = Material.Satin(0xD86420), skin = Ted.Look.Skin;
        // The darker patch goes on before Grinning, so that the mouth lies over it; it also shades
        // the skin behind the strands from Beard.
        var face = new Visage(skin).Both(ginger.Darker, 0, -3.6f, 3, -3.2f, 7, -2, 7, -12, 0, -12)
            .Glaring(0x389858).Browed(ginger.Darker, 1.5f).Grinning();
        var look = Ted.Look with
        {
            Head = face.Sculpted(nose: 1.35f),
            Features = [.. Ted.Look.Features, Moustache(ginger, 6, -6.5f), (model, rig) => Beard(model, rig, ginger)],
        };
        return Sitting.Draw(look, Seated.Hands(0, 0, 25, 88).Holding(-15, 76, 98, near: 0, z: 20), 3.1f, 0xFFD070);
    }

    public static Picture Stationmaster()
    {
        var face = new Visage(Rodod.Look.Skin).Both(Visage.Ink, 0, 0.6f, 1, -0.6f, 3.6f, -1.6f, 7, -0.4f, 7, 5, 0, 5)
            .Both(Material.Glow(0xE85010), 0.9f, 0, 5.2f, 1.9f, 4.7f, -0.2f, 3.2f, -0.9f)
            .Both(Material.Glow(0xFFF890), 1.8f, 0.05f, 4.5f, 1.2f, 4.1f, 0.1f, 3.2f, -0.35f)
            .One(Material.Glow(0x9C2034), 3.2f, -1.4f, 3.8f, -1.4f, 4.2f, -4.6f, 3.8f, -4.6f);
        var pose = Seated.Body(0, 62, -4, 70, -8, -6).Hands(-26, 66, 0, 0).Holding(25, 47, 90, far: 30, z: 4);
        return Sitting.Draw(Rodod.Look with { Head = face.Sculpted(nose: 1.15f) }, pose, 3, 0x70F0E0);
    }

    public static Picture Keeper()
    {
        Material white = Material.Satin(0xD8D8E0), skin = UnderdogMan.Look.Skin;
        // Order matters here: the gold tooth must follow Grinning and the patch must follow
        // Glaring, or teeth and eye would cover them. They use One because Both compares distances
        // from the middle, where the patch's negative corners would match nothing.
        var face = new Visage(skin).Glaring(0xE0A020).Browed(white, 1.1f).Grinning()
            .One(Gold, 0.1f, -5.2f, 1, -5.2f, 1, -6.2f, 0.1f, -6.2f)
            .One(Visage.Ink, -0.8f, 1.8f, -5.6f, 2, -5.2f, -1, -3.2f, -2.2f, -1.2f, -1.2f)
            .One(Visage.Ink, -1.4f, 1, 5.6f, 4.6f, 5.2f, 5.2f, -1.4f, 1.8f);
        var look = UnderdogMan.Look with
        {
            Head = face.Sculpted(nose: 1.1f),
            Features = [.. UnderdogMan.Look.Features, Moustache(white, 4.8f, -12)],
        };
        return Sitting.Draw(look, Seated.Body(0, 62, -8, 66, 0, -10).Hands(-22, 66, 20, 66), 3.4f, 0xB8FF90);
    }

    public static Picture Dog()
    {
        var model = new Model { Zoom = 3.2f, RimLight = 0xB8FF90 };
        Dobermann.Bust(model, Place.World.Turned(20).Pitched(8));
        return model.Render();
    }

    public static Picture Mogul()
    {
        // The lens tests raw points, not mirrored ones, so the glint leans the same way in both
        // glasses: at height 0 it is centred 3.8 across on one side and -2.2 on the other.
        var lens = Visage.Ink.With(Material.Glow(0x781838), point => point.Y < -0.5f)
            .With(Material.Glow(0xFFD8E8), point => point.Y > -0.4f
            && MathF.Abs(point.Z - MathF.Sign(point.Z) * 3 + point.Y * 0.6f - 0.8f) < 0.3f);
        var face = new Visage(BigBoss.Look.Skin).Browed(Visage.Ink, 1.9f).Grinning()
            .One(Gold, 1.2f, -5.1f, 2.1f, -5.05f, 2.1f, -5.9f, 1.2f, -6.1f)
            .Both(Gold, 0, 1.6f, 6.8f, 2, 6.8f, 1.2f, 5.8f, 1, 5.4f, -1.4f, 4, -2.3f, 1.8f, -2, 0.6f, 0.5f, 0, 0.7f)
            .Both(lens, 1, 1.2f, 5.4f, 1.4f, 5, -1.2f, 3.9f, -1.9f, 2.1f, -1.6f);
        var pose = Seated.Body(0, 62, 0, 72, 0, -9).Hands(-24, 66, 0, 0) with { FarHand = new(22, 91, 16), FarElbow = new(0.6f, -1, 0) };
        return Sitting.Draw(BigBoss.Look with { Head = face.Sculpted(nose: 1.2f) }, pose, 2.9f, 0xFFE890);
    }

    /// <summary>
    /// Builds three locks a side, each rooted and ending 0.4 to 1 further out than the last. Droop
    /// is the height of the innermost tip and the others end 1 higher each: -12 gives tips at -12,
    /// -11 and -10.
    /// </summary>
    private static Feature Moustache(Material hair, float width, float droop) => (model, rig) =>
    {
        foreach (int side in (int[])[-1, 1])
        {
            for (int i = 0; i < 3; i++)
            {
                model.Lock(hair, 0.8f, rig.Head.At(7.6f, -3.9f, side * (0.5f + i * 0.4f)),
                    rig.Head.At(7.8f, -3.2f, side * (3.4f + i * 0.4f)),
                    rig.Head.At(7, -3.6f, side * (width - 0.6f + i * 0.5f)), rig.Head.At(6.8f, droop + i, side * (width - 1 + i)));
            }
        }
    };

    private static void Beard(Model model, Rig rig, Material hair)
    {
        for (int i = 0; i < 44; i++)
        {
            // Two rows of 22 strands fan from -90 to 90.6 degrees. The roots follow the jaw, from
            // -9 at the chin up to about -2 beside the ears; the integer division i / 22 sets the
            // second row 3 lower.
            float angle = i % 22 * 8.6f - 90, aside = MathF.Abs(angle) / 90, top = -9 + aside * aside * 7 - i / 22 * 3;
            var round = rig.Head.Turned(angle);
            float length = 7 + Noise.White(i, 0) * 4;
            model.Lock(hair, 1.3f, round.At(7.4f, top, 0), round.At(10, top - 2, 0), round.At(10, top - length * 0.7f, 0),
                round.At(8 + Noise.White(i, 1) * 3, top - length, 0));
        }
    }
}
