/*
 * Puts the guitar into the hero's hands and builds the moves that play it or swing it as a club.
 * Playing, SwingingRound, Swinging and Brandishing each take a finished body pose and add the prop
 * through Holding; the moves then string the results together with durations, strikes and effects.
 * SwingingRound and Brandishing read the hip, so Body has to be called before them. The moves
 * start from Stance and from the tucked pose in Shared.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

public static partial class Guitarist
{
    /// <summary>Playing, with the neck's joint at x, y and the fretting hand <paramref name="fret"/> along it from there.</summary>
    public static Pose Playing(this Pose pose, float x, float y, float angle, float fret = 20, bool picking = true)
    {
        // Callers give the neck's joint, but the prop is held from its handle, 30 further along
        // the neck, with its body running the other way; hence the added 180. Playing(6, 70, 0)
        // puts the handle at (36, 70). Distances for the hands count from there back towards the
        // body: a fret of 20 becomes 10, and the picking hand at 42 lands 12 past the joint, over
        // the strings. Without picking, the near hand gets no place on the prop.
        var handle = Place.World.Moved(x, y, 0).Pitched(angle).At(Guitars.Handle, 0, 0);
        var played = pose.Holding(handle.X, handle.Y, angle + 180, picking ? Guitars.Handle + 12 : null, Guitars.Handle - fret, z: 18);
        return played with { NearElbow = new(-1, 0.1f, 0.7f), FarElbow = new(0.2f, -1, -0.2f) };
    }

    /// <summary>On its way between his back and his front, passing the near hip.</summary>
    private static Pose SwingingRound(this Pose pose) => pose.Holding(pose.Hip.X - 6, pose.Hip.Y + 40, 252, near: 12, z: 20, roll: 35);

    /// <summary>Both hands on the neck at x, y, with the body towards <paramref name="angle"/>.</summary>
    private static Pose Swinging(this Pose pose, float x, float y, float angle, float z = 10) =>
        pose.Holding(x, y, angle, near: 1, far: 9, z);

    /// <summary>Drawn back in the near hand alone, which leaves the face clear, while the far one takes aim.</summary>
    private static Pose Brandishing(this Pose pose, float x, float y, float angle) =>
        pose.Hands(0, 0, 38, pose.Hip.Y + 30).Holding(x, y, angle, near: 1, z: 16) with { NearElbow = new(-1, -0.6f, 0.3f) };

    /// <summary>The guitar as a club: down, up, and down again with his whole weight.</summary>
    private static Move GuitarCombo()
    {
        // The three blows share this stance, so the feet stay planted from each strike into its
        // follow-through.
        var lunge = Stance.Feet(-30, 11, 22, Pose.Ankle, -32);
        var chop = lunge.Body(5, 55, 16, 20, 6).Swinging(24, 76, -2);
        var rise = lunge.Body(4, 60, -4, 35, -8, -8).Swinging(22, 84, 28);
        var smash = lunge.Body(5, 47, 28, 15, 14, 14).Swinging(26, 56, -12);
        // The angles show which way the guitar travels: down from 200 to -38, up from -158 to 76,
        // then down again from 190 to -28. -158 is the same direction as 202, written so that the
        // upswing climbs steadily. The blows last 14, 13 and 18, the last having the longest hold,
        // and 8 more bring the guitar back. The final key holds nothing, so the guitar is at rest
        // again.
        return Move.Once(
            Stance.Body(-3, 59, -6, 66).Brandishing(-34, 112, 200).For(3),
            Stance.Body(0, 61, -4, 56, -8).Brandishing(-18, 130, 135).For(3),
            chop.Strike(4, Blur.Prop),
            chop.Swayed(1, -2).Swinging(22, 62, -38).Shouting().For(4),
            Stance.Body(-3, 52, 18, 62, 8).Swinging(-2, 58, -158, z: 18).For(3),
            Stance.Body(0, 52, 16, 50, 8).Swinging(8, 66, -125, z: 18).For(2),
            rise.Strike(4, Blur.Prop),
            rise.Swinging(32, 98, 76).Shouting().For(4),
            Stance.Body(-4, 64, -12, 66, -14, -12).Feet(-20, Pose.Ankle, 20, 20, 0, -15).Brandishing(-44, 120, 190).For(5),
            Stance.Body(0, 64, 0, 56, -10).Feet(-22, 9, 22, 14, -20).Brandishing(-18, 132, 138).Shouting().For(2),
            smash.Strike(4, Blur.Prop),
            smash.Swayed(0, -2).Swinging(26, 48, -28).Shouting().For(7).With(Pyrotechnics.Sparks(80, 2, 70)),
            Stance.Body(2, 56, 8, 40).Swinging(22, 80, 55).For(3),
            Stance.Swayed(0, -2).Brandishing(-30, 110, 235).For(3),
            Stance.Swayed(0, -1).For(2));
    }

    private static Move FlyingSmash()
    {
        // Both body poses start from the shared tuck, and the move ends with the smash still held
        // in the air, with no step back to Stance.
        var arched = Shared.Tucked.Body(0, 62, -8, 62, -14, -10).Feet(-26, 30, -6, 24, -80, -60);
        var smash = Shared.Tucked.Body(0, 62, 20, 20, 12, 10).Feet(-4, 24, 20, 30, -35, -10).Blown(-0.8f, 1.4f);
        return Move.Once(
            arched.Brandishing(-42, 116, 195).For(3),
            arched.Brandishing(-24, 130, 135).Shouting().For(2),
            smash.Swinging(24, 70, -18).Strike(5, Blur.Prop),
            smash.Swinging(24, 64, -36).Shouting().For(8),
            smash.Swinging(22, 64, -42).Blown(-0.8f, 2).For(14));
    }

    /// <summary>Three kicks without missing a note, then a windmill chord.</summary>
    private static Move KickSolo()
    {
        var wide = Stance.Feet(-26, Pose.Ankle, 24, Pose.Ankle);
        var upright = wide.Body(0, 57, -6, 62, -4, -6).Playing(6, 70, 32);
        var banging = wide.Body(0, 53, 14, 58, 24, 19).Playing(8, 58, 16, 14).Blown(0.6f, -0.3f);
        var cocked = Stance.Body(0, 63, -10, 58).Feet(-4, Pose.Ankle, 18, 38, 0, -20).Playing(0, 76, 42, 16);
        // Picking is off so that the near hand can be sent elsewhere by the later Hands calls.
        // Their 0, 0 for the far hand is only filler, because that hand belongs to the neck.
        var wailing = wide.Body(2, 52, -18, 66, -16, -18).Playing(4, 72, 62, 12, picking: false).Shouting();
        return Move.Once(
        [
            upright.For(3),
            .. Boot(52, 50),
            banging.For(5),
            upright.For(3),
            .. Boot(72, 75),
            banging.For(5),
            upright.For(3),
            .. Boot(92, 92),
            (wailing.Hands(-46, 70, 0, 0) with { NearGrip = Grip.Open }).For(4),
            (wailing.Hands(-34, 130, 0, 0) with { NearGrip = Grip.Horns }).For(6, blur: Blur.NearHand).With(Pyrotechnics.Chord(40)),
            (wailing.Hands(-32, 130, 0, 0) with { NearGrip = Grip.Horns }).Blown(-1, 0.8f).For(8).With(Pyrotechnics.Chord(54)),
            upright.For(3),
            Stance.Swayed(0, -2).SwingingRound().For(3),
            Stance.Swayed(0, -1).For(2),
        ]);

        // One kick out of three keys lasting 11. The height drives the rest of the pose: at 52 he
        // leans -15.6 with the neck at 46 degrees, and at 92 he leans -27.6 with the neck at 66,
        // so higher kicks lay him further back and raise the guitar.
        Key[] Boot(float height, float toe)
        {
            var kick = Stance.Body(4, 63, -height * 0.3f, 62, 4, -10).Feet(-4, Pose.Ankle, 66, height, 0, toe)
                .Playing(-4, 78, 20 + height * 0.5f);
            var struck = kick.Strike(4, Blur.FarFoot).With(Pyrotechnics.Chord(34));
            return [cocked.For(3), struck, kick.Shouting().For(4).With(Pyrotechnics.Chord(46))];
        }
    }
}
