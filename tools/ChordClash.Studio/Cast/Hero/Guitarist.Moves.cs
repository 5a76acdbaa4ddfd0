/*
 * Defines the hero's base stance and pairs each of his animations with its clip name. Clips is the
 * way in: it takes the common moves from Shared, which is built on Stance, and the rest from
 * methods that pose him by hand. Those methods share a pattern of wind-up, strike, a held
 * follow-through and, on the ground, a return towards Stance. Clips is a property, so its moves
 * are built afresh whenever it is enumerated.
 */
using ChordClash.Studio.Figures;

namespace ChordClash.Studio.Cast;

public static partial class Guitarist
{
    private const float WalkSpeed = 0.712f;

    private static readonly Pose Stance = Pose.Guard.Body(0, 59, 4, 54).Hands(-3, 76, 34, 92).Feet(-23, Pose.Ankle, 20, Pose.Ankle)
        .Blown(-0.3f, 0);
    /// <summary>
    /// Built from Stance, so it must stay below it: static initialisers run in textual order, and
    /// above it Stance would not be set yet.
    /// </summary>
    private static readonly Moves Shared = new(Stance);

    public static IEnumerable<(string Name, Move Move)> Clips =>
    [
        ("stand-animation", Shared.Stand(ticks: 7)),
        ("walk-animation", new Moves(Stance.Hands(-3, 66, 17, 64)).Walk(ticks: 3, swing: 12, lift: 9, speed: WalkSpeed)),
        ("jump-animation", Leap()),
        ("defense-animation", Shared.Block()),
        ("punch-animation", Jab()),
        ("kick-animation", Kick()),
        ("bitten-punch-animation", Shared.HitHigh().Paced(0.8f)),
        ("bitten-punch-2-animation", Shared.HitLow().Paced(0.8f)),
        ("bitten-falldown-animation", Fall()),
        ("recover-animation", GetUp()),
        ("dizzy-animation", Shared.Dizzy()),
        ("kick-combo-animation", KickSolo()),
        ("guitar-punch-combo-animation", GuitarCombo()),
        ("flyingKick-comboA-animation", FlyingKick()),
        ("flyingKick-comboB-animation", FlyingSmash()),
        ("guitar-throwing-body-animation", Hurl(Stance.Body(6, 56, 0, 0).Feet(-30, 11, 20, Pose.Ankle, -32), Stance.Body(0, 59, 0, 0), -2)),
        ("guitar-throwing-air-animation", Hurl(Shared.Tucked.Feet(-26, 26, 16, 36, -70, -20), Shared.Tucked, -26)),
        ("throwing-animation", Throw()),
    ];

    /// <summary>A stage leap: fist up, knees tucked, and the horns out on the way down.</summary>
    private static Move Leap()
    {
        var falling = Stance.Body(0, 64, 6, 52, -4).Hands(-30, 100, 38, 106).Feet(-16, 12, 17, 15, -30, -15)
            .Gripping(Grip.Horns, Grip.Horns);
        var rising = Stance.Body(0, 67, 0, 42, -8, -8).Hands(-18, 68, 26, 130).Feet(-8, 11, 14, 30, -55, -30).Blown(-0.3f, -1);
        // The second Blown value climbs from -1 on the way up to 2.2 just before landing, so what
        // the wind moves trails down at first and then lifts as he drops. The tuck is the
        // midpoint, with blended poses on either side to soften the change.
        return Move.Once(
            rising.For(10),
            rising.Towards(Shared.Tucked, 0.5f).Blown(-0.4f, -0.2f).For(8),
            Shared.Tucked.Blown(-0.7f, 0.6f).For(12),
            Shared.Tucked.Towards(falling, 0.55f).Blown(-0.8f, 1.2f).For(8),
            falling.Blown(-0.8f, 1.7f).For(8),
            falling.Feet(-17, 9, 17, 10, -22, -10).Blown(-0.8f, 2.2f).For(8));
    }

    /// <summary>The guitar swings round on its strap as he flies, and he lands with it safe on top of him.</summary>
    private static Move Fall()
    {
        var fall = Shared.FallDown();
        // Only the poses are replaced; copying with "with" keeps the durations and everything else
        // the shared fall sets on its keys.
        return fall with { Keys = [.. fall.Keys.Select((key, i) => key with { Pose = Saving(key.Pose, i) })] };

        // The first key is left alone, with the guitar still on his back. Afterwards the joint is
        // placed relative to the hip, so the guitar follows the body down: a hip at (0, 20) in a
        // later key puts it at (24, 32).
        static Pose Saving(Pose pose, int picture) => picture switch
        {
            0 => pose,
            1 => pose.Playing(pose.Hip.X + 6, pose.Hip.Y + 10, 50, picking: false),
            _ => pose.Playing(pose.Hip.X + 24, pose.Hip.Y + 12, 52, picking: false).Gripping(Grip.Open, Grip.Fist),
        };
    }

    private static Move GetUp()
    {
        // Reads five keys by index, so the shared recovery must supply at least that many, and any
        // beyond would be dropped. The first four lend only their poses and get new durations and
        // a guitar at fixed coordinates; the fifth is used whole, with its own timing and no
        // guitar in hand.
        var keys = Shared.Recover().Keys;
        return Move.Once(
            keys[0].Pose.Playing(2, 35, 104, picking: false).Gripping(Grip.Open, Grip.Fist).For(7),
            keys[1].Pose.Playing(14, 34, 56, picking: false).Gripping(Grip.Open, Grip.Fist).For(7),
            keys[2].Pose.Playing(10, 38, 36).For(8),
            keys[3].Pose.SwingingRound().For(6),
            keys[4]);
    }

    private static Move Jab()
    {
        var jab = Shared.Jabbing.Body(1, 55, 13, 66, 2, 4).Hands(-12, 72, 62, 89).Feet(-27, 10, 22, Pose.Ankle, -26).Blown(-0.9f, 0.2f);
        // A single tick of wind-up and 14 in all keep this quick. The recovery stops at 0.85 of
        // the way, so the clip ends close to Stance, not exactly on it.
        return Move.Once(
            Stance.Towards(jab, 0.3f).For(1),
            jab.Strike(3, Blur.FarHand),
            jab.Swayed(1, 0).Shouting().For(4),
            jab.Towards(Stance, 0.5f).For(3),
            jab.Towards(Stance, 0.85f).For(3));
    }

    private static Move Kick()
    {
        // Serves on the way out and on the way back, so the knee folds before the foot comes down.
        var chambered = Stance.Body(2, 63, -8, 40, 10).Hands(-16, 78, 24, 94).Feet(16, 40, 2, Pose.Ankle, -20);
        var kick = Shared.Kicking.Feet(60, 82, 0, Pose.Ankle, 72).Blown(-0.4f, 0.4f);
        return Move.Once(
            Stance.Body(4, 58, 8, 50).Feet(-16, 14, 10, Pose.Ankle, -45).For(2),
            chambered.For(3),
            kick.Strike(4, Blur.NearFoot),
            kick.Swayed(1, 0).Shouting().For(6),
            chambered.For(4),
            Stance.Swayed(1, -3).For(4));
    }

    /// <summary>Laid back behind the near boot, with the other folded under him.</summary>
    private static Move FlyingKick()
    {
        var kick = Stance.Body(0, 56, -40, 34, 24, 4).Hands(-52, 80, 8, 96).Feet(60, 50, 4, 32, 62, -60).Gripping(Grip.Horns, Grip.Fist);
        // The near foot stays out in front to the end and no landing is drawn; the last key holds
        // for 16 while the second Blown value keeps rising.
        return Move.Once(
            Shared.Tucked.Feet(12, 36, 0, 30, -10, -40).Blown(-0.6f, 0).For(3),
            kick.Blown(-2, 0.6f).Strike(5, Blur.NearFoot),
            kick.Swayed(1, 0).Blown(-2, 1).Shouting().For(7),
            kick.Blown(-2, 1.6f).Shouting().For(16));
    }

    /// <summary>Takes hold of an enemy and heaves him backwards overhead; he leaves the hands 0.3 s in.</summary>
    private static Move Throw()
    {
        var heaved = Stance.Body(-2, 58, -22, 30, -18, -16).Hands(-50, 112, -22, 132).Gripping(Grip.Open, Grip.Open).Shouting();
        // The first three keys add up to 18, which is the 0.3 s named above at 60 ticks a second.
        // Changing their durations shifts the moment at which the enemy has to leave the hands.
        return Move.Once(
            Stance.Body(6, 56, 16, 20).Hands(42, 76, 46, 90).For(6),
            Stance.Body(3, 45, 26, 20, 12).Hands(36, 52, 42, 68).Shouting().For(8),
            Stance.Body(2, 54, -2, 20, -6, -12).Hands(34, 92, 36, 108).Shouting().For(4),
            heaved.Strike(5, Blur.NearHand),
            heaved.Body(-4, 55, -26, 35, -20, -19).Hands(-56, 106, -46, 118).For(9),
            heaved.Towards(Stance, 0.7f).For(5),
            Stance.Swayed(0, -2).For(4));
    }

    /// <summary>The guitar is already on its way: he follows through, then waits for it with an open hand and the horns up.</summary>
    private static Move Hurl(Pose lunging, Pose waiting, float aim)
    {
        // Lean and Twist are overwritten here, so callers need only supply hips and feet. Aim
        // lowers the throwing hand in full and the catching hand by half: -2 gives heights of 84
        // and 89, while -26 gives 60 and 77.
        var thrown = (lunging with { Lean = 20, Twist = -6 }).Hands(70, 86 + aim, -8, 72).Gripping(Grip.Open, Grip.Fist).Shouting();
        var ready = (waiting with { Lean = 4, Twist = 58 }).Hands(-24, 112, 52, 90 + aim / 2).Gripping(Grip.Horns, Grip.Open);
        // The "release" mark sits on the second key, one tick in. Unarmed is set over the whole
        // move at the end, so it covers each key; Strap checks it and leaves out the length that
        // would run to the guitar.
        return Move.Once(
            (waiting with { Twist = 60 }).Hands(-22, 128, 30, 88).Shouting().For(1),
            thrown.For(4, "release", Blur.NearHand),
            thrown.Swayed(1, -1).For(6),
            ready.Blown(-0.9f, 0.5f).For(9),
            ready.Swayed(0, -1).Blown(-0.6f, 0.2f).For(20)).Posed(pose => pose with { Unarmed = true });
    }
}
