/*
 * Defines the timed clips of the hero's reaper form. Three base poses, Footing, Stance and
 * Airborne, are bent into key poses by chained calls; For and Strike give each key its ticks, With
 * hangs effects from Pyrotechnics on it, and Move.Once takes the keys in playing order. Strumming
 * and Reaping are the two main grips on the scythe, as a guitar and as a blade. Base poses are
 * used again after others are derived from them, so the chained calls have to go on returning new
 * poses.
 */
using ChordClash.Studio.Figures;

namespace ChordClash.Studio.Cast;

public static partial class Reaper
{
    private const float WalkSpeed = 1.017f;

    /// <summary>
    /// Must stay above Stance and Airborne: static fields initialise in textual order, and both are
    /// built from it.
    /// </summary>
    private static readonly Pose Footing = Pose.Guard.Body(0, 60, 4, 56).Feet(-22, Pose.Ankle, 19, Pose.Ankle).Blown(-0.55f, 0.1f);
    private static readonly Pose Stance = Footing.Strumming(4, 66, 48);
    private static readonly Pose Airborne = Footing.Body(0, 62, 8, 50).Feet(-14, 18, 14, 32, -55, -25);

    public static IEnumerable<(string Name, Move Move)> Clips =>
    [
        ("transform-to-reaper-animation", Transformation()),
        ("reaper-stand-animation", new Moves(Stance).Stand(bounce: 1.8f)),
        ("reaper-walk-animation", new Moves(Stance with { Lean = 9 }).Walk(ticks: 3, Look.Build, swing: 2, speed: WalkSpeed, pictures: 14)),
        ("reaper-jump-animation", Jump()),
        ("reaper-cypher-combo-animation", Cypher()),
        ("reaper-punch-combo-animation", Harvest()),
        ("reaper-slide-combo-animation", Slide()),
    ];

    /// <summary>
    /// The elbows are set over the result of Holding, so they replace whatever it leaves there.
    /// Slide passes its own fret to run the far hand along the neck.
    /// </summary>
    private static Pose Strumming(this Pose pose, float x, float y, float angle, float fret = 24) =>
        pose.Holding(x, y, angle, near: -11, far: fret, z: 16) with { NearElbow = new(-1, 0.1f, 0.7f), FarElbow = new(0.2f, -1, -0.2f) };

    /// <summary>Both hands on the neck, the blade towards <paramref name="angle"/>; it is turned over for an upward cut.</summary>
    private static Pose Reaping(this Pose pose, float x, float y, float angle, bool upwards = false, float z = 12) =>
        pose.Holding(x, y, angle, near: 6, far: 18, z, roll: upwards ? 180 : 0);

    /// <summary>Over the 54 ticks of a jump: he holds the guitar up to the storm, burns to the bone and comes down the reaper.</summary>
    private static Move Transformation()
    {
        var risen = Airborne.Body(0, 63, -4, 66, -12, -13).Feet(-12, 10, 12, 16, -55, -40).Shouting();
        // Holding names only the far hand, so the near one stays free where Hands puts it. At -92
        // degrees the neck points almost straight down.
        var calling = risen.Hands(-44, 84, 0, 0).Gripping(Grip.Horns, Grip.Fist).Holding(24, 140, -92, far: 14, z: 2);
        var racked = calling.Feet(-28, 14, 26, 16, -50, -20).Hands(-50, 112, 0, 0).Gripping(Grip.Open, Grip.Fist).Blown(-1, 2.2f);
        var reborn = racked.Gripping(Grip.Horns, Grip.Fist).Holding(32, 92, 84, far: 24, z: 4);
        // Aims 14 behind the prop's origin, which is upwards while the neck hangs down. The target
        // is read from the rig of each picture, so the bolt follows the guitar, and a key that
        // carries it must have a held prop.
        var bolt = Pyrotechnics.Lightning(rig => rig.Held!.Value.At(-14, 0, 0), 6);
        // The look flashes between flesh and bones from tick 13 to 30; later keys set no look of
        // their own and so take the reaper's. Fire starts at tick 17 with 60, peaks at 190 on the
        // change and sinks to 50, while the shock ring widens from 48 to 94 over three keys.
        return Move.Once(
            As(Guitarist.Look, Airborne.Playing(6, 70, 40).Shouting().For(5)),
            As(Guitarist.Look, calling.Blown(-0.4f, -0.5f).For(5)),
            As(Guitarist.Look, calling.For(3)).With(Pyrotechnics.Lightning(rig => rig.Held!.Value.At(-14, 0, 0), 2)),
            As(Electrocuted, racked.For(4, "thunder")).With(bolt),
            As(Guitarist.Look, racked.Shifted(1, 0).For(3)).With(bolt).With(Pyrotechnics.Blaze(60)),
            As(Electrocuted, racked.Shifted(-1, 0).For(4)).With(bolt).With(Pyrotechnics.Blaze(100)),
            As(Guitarist.Look, racked.For(2)).With(Pyrotechnics.Blaze(130)),
            As(Electrocuted, racked.Shifted(1, 0).For(4)).With(Pyrotechnics.Blaze(160)),
            reborn.For(4).With(Pyrotechnics.Blaze(190)).With(Pyrotechnics.Shock(48)),
            reborn.Blown(-1.6f, 1.8f).For(5).With(Pyrotechnics.Blaze(150)).With(Pyrotechnics.Shock(72)),
            reborn.Blown(-1.4f, 1.4f).For(5).With(Pyrotechnics.Blaze(100)).With(Pyrotechnics.Shock(94)),
            Airborne.Strumming(4, 72, 58).Blown(-1.2f, 1.2f).For(5).With(Pyrotechnics.Blaze(50)),
            Airborne.Strumming(4, 70, 52).Blown(-1, 1).For(5));

        static Key As(Look look, Key key) => key with { Look = look };
    }

    /// <summary>
    /// 14 + 10 + 12 + 18 = 54 ticks, the jump length that Transformation is timed to; change the
    /// two together.
    /// </summary>
    private static Move Jump() => Move.Once(
        Airborne.Feet(-10, 9, 12, 22, -55, -35).Strumming(4, 68, 42).Blown(-0.3f, -0.6f).For(14),
        Airborne.Strumming(4, 72, 54).Blown(-0.8f, 0.3f).For(10),
        Airborne.Feet(-10, 30, 16, 36, -50, -20).Strumming(4, 74, 62).Blown(-1.3f, 1).For(12),
        Airborne.Feet(-16, 12, 16, 14, -35, -20).Strumming(4, 72, 58).Blown(-1.3f, 1.7f).For(18));

    /// <summary>Four turns on the spot with the blade out.</summary>
    private static Move Cypher()
    {
        var whirling = Footing.Body(0, 58, -4, 30).Feet(-12, 8, 12, 8, -20, -20).Holding(16, 76, 2, near: 4, far: 14, z: 6, roll: 35)
            .Shouting();
        // Each step adds a quarter to the opening -10 degrees: 80, 170 and so on to 1430, four
        // full turns later. Turn is not wrapped at 360.
        var turns = Enumerable.Range(1, 16).Select(quarter =>
        {
            // The cosine takes the sideways wind through 0, 1.8, 0 and -1.8 in each turn, so hair
            // and cloth change sides as he goes round.
            var pose = (whirling with { Turn = quarter * 90 - 10 }).Blown(-MathF.Cos(quarter * MathF.PI / 2) * 1.8f, 0.9f);
            // Quarters 4, 8, 12 and 16 are marked as strikes, one per turn, in addition to the
            // opening Strike key.
            return pose.For(4, quarter % 4 == 0 ? Frame.Strike : null).With(Pyrotechnics.Whirl(84, 96));
        });
        return Move.Once(
        [
            Footing.Body(-4, 54, 8, 70).Reaping(-4, 74, 165).For(3),
            (whirling with { Turn = -10 }).Strike(4).With(Pyrotechnics.Whirl(84, 96)),
            .. turns,
            Footing.Body(3, 54, 14, 35).Reaping(14, 66, 24).For(6),
            Stance.Swayed(0, -2).For(5),
        ]);
    }

    /// <summary>Four cuts, down and up, then a rising one that takes him off the floor.</summary>
    private static Move Harvest()
    {
        var lunge = Footing.Feet(-30, 11, 22, Pose.Ankle, -32);
        var raised = Footing.Body(-4, 61, -8, 55, -8).Reaping(2, 100, 140, z: -2);
        var down = lunge.Body(4, 53, 18, 25, 8).Reaping(10, 72, 6);
        // Wind-up for the upward cut. The blade is already rolled by 180 degrees here, so it has
        // turned over before the strike begins.
        var low = Footing.Body(-2, 50, 20, 60, 10).Reaping(4, 66, -172, upwards: true, z: 18);
        var up = lunge.Body(3, 59, -4, 35, -6).Reaping(8, 76, 8, upwards: true);
        var soaring = Airborne.Body(0, 64, -8, 45, -12, -13).Shouting();
        // Six keys of 4 ticks, 24 in all, with one downward and one upward cut; the move plays
        // them twice.
        Key[] pair =
        [
            raised.For(4),
            down.Strike(4, Blur.Prop),
            down.Swayed(1, -2).Reaping(10, 66, -8).Shouting().For(4),
            low.For(4),
            up.Strike(4, Blur.Prop),
            up.Reaping(12, 92, 66, upwards: true).Shouting().For(4),
        ];
        // After 48 ticks of pairs and 12 for the rising cut, the airborne keys last 8 + 14 + 14 +
        // 18 = 54 ticks, as long as Jump.
        return Move.Once(
        [
            .. pair,
            .. pair,
            low.Swayed(0, -6).For(8).With(Pyrotechnics.Blaze(60)),
            up.Strike(4, Blur.Prop),
            soaring.Reaping(14, 104, 80, upwards: true).For(8, "leap", Blur.Prop).With(Pyrotechnics.Blaze(120)),
            soaring.Reaping(8, 112, 104, upwards: true).Blown(-0.5f, -0.3f).For(14),
            soaring.Strumming(4, 76, 66).Blown(-1.3f, 1).For(14),
            Airborne.Feet(-16, 12, 16, 14, -35, -20).Strumming(4, 72, 56).Blown(-1.3f, 1.7f).For(18),
            Stance.Swayed(0, -5).For(6),
        ]);
    }

    /// <summary>A hop onto his knees, then a solo across the whole stage.</summary>
    private static Move Slide()
    {
        var kneeling = Footing.Body(0, 27, -26, 58, -14, -13).Feet(-14, 8, -8, 8, -150, -150).Blown(-2.6f, 1.1f).Shouting();
        // Sixteen beats of 5 ticks. Angle and fret climb together by 3 and start over after four
        // beats: 44 and 14 up to 53 and 23. Beat 0 carries the slash and odd beats up to 13 a
        // strike, so the last two beats have neither.
        var solo = Enumerable.Range(0, 16).Select(beat =>
            kneeling.Swayed(0, beat % 2).Strumming(2, 42, 44 + beat % 4 * 3, 14 + beat % 4 * 3)
            .For(5, beat == 0 ? "slash" : beat % 2 == 1 && beat < 15 ? Frame.Strike : null)
            .With(Pyrotechnics.Sparks(-24, 4, 160)));
        // Unlike Cypher and Harvest, this ends in the kneeling pose and not back in Stance.
        return Move.Once(
        [
            Stance.Swayed(0, -8).For(4),
            Airborne.Strumming(4, 72, 58).Shouting().For(10, "hop"),
            Airborne.Body(0, 52, -12, 55, -10, -12).Feet(-22, 26, -12, 22, -110, -100).Strumming(4, 64, 54).Blown(-1.6f, 1).Shouting()
                .For(9),
            kneeling.Shifted(0, 8).Strumming(2, 50, 48).For(8),
            .. solo,
        ]);
    }
}
