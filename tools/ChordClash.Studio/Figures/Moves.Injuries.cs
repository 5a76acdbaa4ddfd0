/*
 * Builds the pictures of being hurt: flinches, falls, the dizzy loop and getting up again. Most of
 * them start from Limp, a slack version of the stance, which Suffering reshapes for blows and for
 * the backward fall. FallDown and Thrown differ in the air but share Crash, which sets the Land
 * mark and ends in Lying. Each key becomes one picture with nothing mixed in between, so every
 * in-between is written out.
 */
namespace ChordClash.Studio.Figures;

public sealed partial class Moves
{
    /// <summary>Marks the picture on which a falling body meets the floor.</summary>
    public const string Land = "land";

    private readonly Suffering _suffering = suffering ?? new();

    /// <summary>On his back, head away from the blow.</summary>
    public Pose Lying => Limp.Body(0, 9, 0, 22, 0, -4).Hands(-2, 2, 6, 18).Feet(-2, -54, -1, -40, -25, -50) with
    {
        Spin = 90,
        NearElbow = new(0, 0, 1),
        FarElbow = new(0, 0, -1),
    };

    /// <summary>
    /// Hold is cleared because the poses built on this place the hands by coordinates, while a Hold
    /// with Near or Far would keep them on the prop.
    /// </summary>
    private Pose Limp => stance.Hurt().Gripping(Grip.Open, Grip.Open) with { Hold = null };

    /// <summary>The head snaps back.</summary>
    public Move HitHigh() => Flinch(_suffering.High(Limp).Blown(0.2f, 0.3f) with { Jolt = 1 });

    /// <summary>He folds over the blow.</summary>
    public Move HitLow() => Flinch(_suffering.Low(Limp).Blown(-0.4f, 1) with { Jolt = 0.4f });

    /// <summary>Flies backwards for the second that the arc takes, hits the floor, bounces and lies still.</summary>
    public Move FallDown()
    {
        var flung = _suffering.Flung(Limp) with { Jolt = 1 };
        var folded = _suffering.Falling(Limp);
        // The pictures in the air take 59 ticks, so Land comes on the 60th, one second in.
        return Move.Once(
        [
            (flung with { Spin = 22 }).Blown(1.4f, 0.4f).For(8),
            (flung.Shifted(0, -6) with { Spin = 45 }).Blown(1.6f, 0.4f).For(12),
            (flung.Towards(folded, 0.5f) with { Spin = 68 }).Blown(1.6f, 1).For(14),
            (folded with { Spin = 84 }).Blown(1, 2).For(14),
            (folded.Shifted(0, -12) with { Spin = 98 }).Blown(0.6f, 2.4f).For(11),
            .. Crash(bounce: 7),
        ]);
    }

    /// <summary>Hurled forwards over the thrower in a somersault of 80 ticks, onto his back.</summary>
    public Move Thrown()
    {
        var sprawled = Limp.Body(0, 52, 0, 40, -14, -10).Hands(-26, 74, 36, 100).Feet(-16, 0, 10, 4, -45, -30);
        var balled = Limp.Body(0, 52, 8, 35, 24, 20).Hands(4, 50, 38, 74).Feet(10, 10, 24, 20, -30, -20);
        // Negative Spin tips him forwards. The last turn, from -256 to the 90 of Lying, is only 14
        // degrees, as 90 equals -270.
        return Move.Once(
        [
            (sprawled with { Spin = -35 }).For(9),
            (sprawled with { Spin = -80 }).For(11),
            (sprawled.Towards(balled, 0.5f) with { Spin = -130 }).For(12),
            (balled with { Spin = -175 }).For(14),
            (balled.Shifted(0, -10) with { Spin = -220 }).Blown(0, 2).For(16),
            (sprawled.Towards(balled, 0.5f).Shifted(0, -28) with { Spin = -256 }).Blown(0, 2.4f).For(17),
            .. Crash(bounce: 30),
        ]);
    }

    /// <summary>Sits up, gets a knee under him and stands.</summary>
    public Move Recover()
    {
        var kneeling = stance.Body(-4, 31, 30, 35, 14, 8).Hands(14, 18, 24, 40).Feet(-30, 12, 16, Pose.Ankle, -65) with { Hold = null };
        return Move.Once(
            Limp.Body(0, 9, -58, 35, 26, -10).Hands(-26, 14, -6, 20).Feet(48, 6, 34, 6, 50, 10).For(7),
            Limp.Body(-2, 10, -10, 35, 26, 14).Hands(-22, 14, 26, 36).Feet(34, 6, 24, 6, 25).For(7),
            kneeling.For(8),
            kneeling.Towards(stance, 0.62f).For(6),
            stance.Swayed(0, -2).For(4));
    }

    /// <summary>Reeling on loose knees, seeing stars.</summary>
    public Move Dizzy()
    {
        var reel = Move.Cycle(6, 9, angle =>
        {
            var (sin, cos) = MathF.SinCos(angle);
            return Limp.Body(-2 - sin * 3, 57 + cos, 6 + sin * 9, 40 + cos * 12, 14, 6 + sin * 10)
                .Hands(-2 + sin * 8, 52, 22 + sin * 8, 54);
        });
        // Keeping Loop lets the phase run once round, which carries each star to the next one's
        // place.
        return reel with { Keys = [.. reel.Keys.Select(key => key.With(Flourishes.Stars))] };
    }

    /// <summary>
    /// Towards mixes Wind too, so Blown(0, 0) stills it. At 0.45 mood, grips and Hold still come
    /// from the blow; at 0.85 they are the stance's.
    /// </summary>
    private Move Flinch(Pose struck) => Move.Once(
        (struck with { Jolt = struck.Jolt * 0.6f }).For(5).With(Flourishes.Sweat(0)),
        struck.Swayed(-2, -1).Blown(0, 0.3f).For(8).With(Flourishes.Sweat(8)),
        struck.Towards(stance, 0.45f).Blown(0, 0).For(5),
        struck.Towards(stance, 0.85f).Blown(0, 0).For(4));

    /// <summary>
    /// The bounce is a time in ticks, spent twice: 7 makes 49 ticks from Land to the end.
    /// </summary>
    private Key[] Crash(int bounce)
    {
        // Spin 90 is inherited, so x acts as height: the near foot ends 26 above the hips.
        var jolted = Lying.Hands(16, 26, 20, 58).Feet(26, -40, 30, -28, -10, -10);
        return
        [
            jolted.Blown(-1, 1.5f).For(5, Land).With(Flourishes.Dust),
            (jolted.Towards(Lying, 0.4f).Shifted(0, 6) with { Curl = 14, Nod = 14 }).For(bounce),
            jolted.Towards(Lying, 0.75f).For(bounce),
            Lying.Blown(-1, 0).For(30),
        ];
    }
}
