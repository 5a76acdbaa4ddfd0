/*
 * Holds the robot's base settings and assembles its clips into one sprite sheet. Draw wraps Sculpt
 * in a puppet and feeds it settings copied from Ready, Parked or Reeling. Idling gives the loops a
 * setting for each angle, Waking lists the power-up, Jolt turns one struck setting into a short
 * recoil, and Toppling copies the timing and spin of a human fall onto the machine. Settings are
 * immutable, so the clips can share them freely.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>A warehouse truck with a grudge, which shoots its forks out on lazy tongs: its settings and clips.</summary>
public sealed partial class ForkLiftRobot : IRecipeBook
{
    private const int DrivePictures = 8, DriveTicks = 4;
    private const float DrivePixelsPerTick = Moves.EnemyPace * Moves.PixelsPerUnit;

    private static readonly Setting Ready = new();
    /// <summary>
    /// Folded, dark and head down: the start of Waking and the base of the first recover pictures.
    /// </summary>
    private static readonly Setting Parked = new() { Rise = 0, Mast = 0, Forks = 5, Nod = 24, Eyes = Eyes.Off };
    private static readonly Setting Reeling =
        new() { Lean = -12, Nod = -22, Forks = 70, ForkPitch = 14, Eyes = Eyes.Crossed, Sparks = true };

    /// <summary>
    /// More than a colour: Off also stops the smoke and dims the beacon, while Furious and Crossed
    /// drop the jaw.
    /// </summary>
    private enum Eyes
    {
        Off,
        Watching,
        Furious,
        Crossed,
    }

    public IEnumerable<Recipe> Recipes => [new SheetRecipe("characters/fork-lift-robot", Draw)];

    private static Sheet Draw()
    {
        var robot = new Puppet<Setting>(Sculpt);
        // Made only for its falls, whose keys Toppling reads; no man is drawn.
        var falls = new Moves(Pose.Guard);
        var angry = Ready with { Eyes = Eyes.Furious };
        // Travel matches Shift here and in thrust, so the tracks turn by as much as the machine
        // moves.
        var drawn = angry with { Shift = -7, Lean = -9, Forks = 70, Travel = -7, Phase = 2 };
        var thrust =
            angry with { Shift = 5, Lean = 4, Forks = 70, Thrust = 25, Nod = 8, ForkPitch = 4, Travel = 5, Rushing = true, Phase = 4 };
        // Reaches further and lower than thrust, and is the base of the combo's blows and its
        // closing scoop.
        var lunge = thrust with { Shift = 8, Thrust = 32, Forks = 56 };
        var buckled = Reeling with { Lean = 10, Nod = 26, Rise = 0.7f, Forks = 36, ForkPitch = -12, Shift = -5 };
        // The walk's Travel grows by the ground covered in 8 * 4 = 32 ticks, which ties the tracks
        // to the enemy pace. The punch strikes once, after 16 ticks; the combo strikes twice, with
        // the forks at 76 and then 56, and the scoop that follows carries no strike mark. Recover
        // brings the tilt from 84 through -5, a slight rock past upright, before it settles at 0.
        return Sheet.Of(
        [
            robot.Cycle("stand-animation", 6, 6, Idling),
            robot.Cycle("walk-animation", DrivePictures, DriveTicks, angle => Idling(angle) with
            {
                Lean = 3 + MathF.Sin(angle),
                Travel = angle / MathF.Tau * DrivePictures * DriveTicks * DrivePixelsPerTick,
            }),
            robot.Once("rasing-animation", Waking()),
            robot.Once("punch-animation",
                new(angry with { Forks = 64, Lean = -4, Shift = -3 }, 5), new(drawn, 11), new(thrust, 4, Frame.Strike),
                new(thrust with { Thrust = 28, Tilt = -3, Rushing = false }, 9),
                new(angry with { Thrust = 15, Shift = 3, Forks = 66, Phase = 5 }, 7),
                new(Ready with { Thrust = 4, Lean = -3 }, 8)),
            robot.Once("punch-combo-animation",
                new(angry with { Forks = 66, Shift = -3 }, 5), new(drawn, 11), new(lunge with { Forks = 76 }, 4, Frame.Strike),
                new(lunge with { Forks = 76, Thrust = 34, Rushing = false }, 6), new(drawn with { Thrust = 8, Forks = 64, Shift = 0 }, 5),
                new(drawn with { Forks = 54 }, 7), new(lunge, 4, Frame.Strike), new(lunge with { Thrust = 34, Rushing = false }, 8),
                new(lunge with { Forks = 44, Rise = 0.8f, Tilt = -3, Rushing = false }, 10),
                new(lunge with { Forks = 74, ForkPitch = 16, Lean = -6, Rushing = false, Heaving = true }, 3),
                new(lunge with { Forks = 82, ForkPitch = 34, Lean = -12, Tilt = 7, Nod = -18, Rushing = false, Heaving = true }, 5)),
            robot.Once("been-punch-1-animation", Jolt(Reeling with { Tilt = 7, Shift = -3 })),
            robot.Once("been-punch-2-animation", Jolt(buckled)),
            robot.Once("been-falldown-animation", Toppling(falls.FallDown())),
            robot.Once("been-throwed-animation", Toppling(falls.Thrown())),
            robot.Once("recover-animation",
                new(Parked with { Tilt = 84, Eyes = Eyes.Furious }, 8), new(Parked with { Tilt = 58, Rise = 0.4f, Eyes = Eyes.Furious }, 7),
                new(angry with { Tilt = 26, Rise = 0.6f, Mast = 0.6f, Forks = 30 }, 6),
                new(buckled with { Tilt = -5, Eyes = Eyes.Furious }, 7),
                new(Ready with { Lean = -3 }, 6)),
            robot.Cycle("dizzy-animation", 6, 9, angle =>
                buckled with { Shift = 0, Lean = MathF.Sin(angle) * 6, Nod = MathF.Cos(angle) * 20, Phase = angle }),
        ]);
    }

    /// <summary>
    /// Small swings around Ready: Rise from 0.95 to 1.01 and Forks from 56.5 to 59.5. Phase is the
    /// angle itself, so smoke and beacon close their loops with the clip.
    /// </summary>
    private static Setting Idling(float angle) =>
        Ready with { Rise = 0.98f + MathF.Cos(angle) * 0.03f, Forks = 58 + MathF.Sin(angle) * 1.5f, Phase = angle };

    /// <summary>The lamps stutter on, the body jacks itself up, the mast follows, and it tries its forks.</summary>
    private static Beat<Setting>[] Waking()
    {
        var lit = Parked with { Eyes = Eyes.Watching };
        // Mast is still 0 from Parked, which lets the body rise before the mast does.
        var risen = lit with { Rise = 1, Nod = 0 };
        // Going back to Parked between lit pictures makes the flicker. Rise overshoots to 1.15 and
        // drops to 1, then Mast steps through 0.4 and 0.8 up to Ready's 1.
        return
        [
            new(Parked, 10), new(lit, 4), new(Parked, 6), new(lit with { Phase = 1 }, 8), new(lit with { Nod = 0, Phase = 2 }, 8),
            new(risen with { Rise = 0.35f, Phase = 3 }, 6), new(risen with { Rise = 0.7f, Phase = 4 }, 6),
            new(risen with { Rise = 1.15f, Nod = -10, Phase = 5 }, 6), new(risen with { Mast = 0.4f, Forks = 18 }, 7),
            new(risen with { Mast = 0.8f, Forks = 42, Phase = 1 }, 7), new(Ready with { Forks = 76, Phase = 2 }, 7),
            new(Ready with { Forks = 70, Thrust = 12, Eyes = Eyes.Furious, Lean = -5, Nod = -12, Phase = 3 }, 16),
            new(Ready with { Thrust = 4, Phase = 5 }, 9),
        ];
    }

    /// <summary>
    /// Hit, pushed 2 further back, a smaller swing the other way, then rest: 22 ticks. Reeling's
    /// Lean of -12 and Nod of -22 rebound as 4 and 11.
    /// </summary>
    private static Beat<Setting>[] Jolt(Setting struck) =>
    [
        new(struck, 5), new(struck with { Shift = struck.Shift - 2, Phase = 2 }, 8),
        new(Ready with { Lean = -struck.Lean / 3, Nod = -struck.Nod / 2, Shift = -2 }, 5), new(Ready, 4),
    ];

    /// <summary>Turns over in step with a falling man, so that it meets the floor when he would.</summary>
    private static IEnumerable<Beat<Setting>> Toppling(Move fall) => fall.Keys.Select((key, i) =>
    {
        // The last key is the machine at rest on the floor, so lights, sparks and thrust go out
        // there.
        bool still = i == fall.Keys.Count - 1;
        // Thrust steps through 0, 5 and 10 to rattle the forks. The index also advances Phase and
        // Travel, so sparks and tracks change from key to key. Ticks and marks pass through
        // untouched.
        var setting = Reeling with { Tilt = key.Pose.Spin, Thrust = i % 3 * 5, Phase = i, Travel = i * 3 };
        return new Beat<Setting>(
            still ? setting with { Eyes = Eyes.Off, Sparks = false, Lean = -4, Nod = -30, ForkPitch = -25, Thrust = 0 } : setting,
            key.Ticks, key.Mark);
    });

    /// <summary>Pixels and degrees, facing right; <see cref="Rise"/> and <see cref="Mast"/> unfold from 0 to 1.</summary>
    private sealed record Setting
    {
        public float Shift { get; init; }

        /// <summary>The whole machine, tipped backwards.</summary>
        public float Tilt { get; init; }

        /// <summary>
        /// Positive leans forwards; the mast follows by 70%.
        /// </summary>
        public float Lean { get; init; }

        public float Nod { get; init; }

        /// <summary>
        /// May pass 1 for an overshoot, as in Waking.
        /// </summary>
        public float Rise { get; init; } = 1;

        public float Mast { get; init; } = 1;

        /// <summary>
        /// Height up the mast; the carriage sits 4 below it and the hands aim 4 above.
        /// </summary>
        public float Forks { get; init; } = 58;

        public float ForkPitch { get; init; }

        /// <summary>
        /// How far the forks stand out from the mast. The tongs are drawn only above 3.
        /// </summary>
        public float Thrust { get; init; }

        /// <summary>How far the tracks have run.</summary>
        public float Travel { get; init; }

        /// <summary>Goes round in radians, for the beacon, the smoke and the sparks.</summary>
        public float Phase { get; init; }

        public Eyes Eyes { get; init; } = Eyes.Watching;

        public bool Sparks { get; init; }

        public bool Rushing { get; init; }

        public bool Heaving { get; init; }
    }
}
