namespace ChordClash.Studio.Figures;

/// <summary>The moves that characters share. Each starts from the character's own stance and comes back to it.</summary>
public sealed partial class Moves(Pose stance, Suffering? suffering = null)
{
    /// <summary>World units a tick. Every enemy's walk is timed for it; the game plays it by the ground that he really covers.</summary>
    public const float EnemyPace = 0.25f;

    public const float PixelsPerUnit = 3;

    /// <summary>Breathing, with the hands a beat behind the body.</summary>
    public Move Stand(float bounce = 1.5f, int ticks = 8) => Move.Cycle(6, ticks, angle =>
    {
        var pose = stance.Swayed(0, (MathF.Cos(angle) - 1) * bounce);
        var lag = Vector3.UnitY * MathF.Sin(angle) * bounce * 0.8f;
        return pose with
        {
            NearHand = pose.NearHand + lag,
            FarHand = pose.FarHand + lag,
            Curl = pose.Curl + (1 - MathF.Cos(angle)) * bounce,
        };
    });

    /// <summary>A walk whose planted foot keeps still on the floor.</summary>
    /// <param name="ticks">For each picture; the step grows with it. At the enemies' pace, 4 is a shuffle and 8 a stride.</param>
    /// <param name="build">The walker's, when his size or legs are not standard.</param>
    /// <param name="swing">How far the hands swing about their places in the stance.</param>
    /// <param name="lift">How high the feet are picked up.</param>
    /// <param name="speed">World units a tick.</param>
    /// <param name="pictures">For two steps.</param>
    public Move Walk(int ticks, Build? build = null, float swing = 5, float lift = 8, float speed = EnemyPace, int pictures = 16)
    {
        float step = speed * PixelsPerUnit * ticks * pictures / 2 / (build is null ? 1 : build.Size * build.LegLength);
        return Move.Cycle(pictures, ticks, angle =>
        {
            var (near, nearToe) = Foot(angle / MathF.Tau, 5);
            var (far, farToe) = Foot((angle / MathF.Tau + 0.5f) % 1, -5);
            float height = float.Lerp(stance.Hip.Y, 65.5f, 0.75f) - MathF.Cos(angle * 2 - 0.5f) * step * 0.045f;
            var pose = stance.Swayed(-stance.Hip.X, height - stance.Hip.Y);
            return pose with
            {
                NearFoot = near,
                FarFoot = far,
                NearToe = nearToe,
                FarToe = farToe,
                NearHand = pose.NearHand + Pendulum(-MathF.Cos(angle)),
                FarHand = pose.FarHand + Pendulum(MathF.Cos(angle)),
                Twist = pose.Twist - 8 + MathF.Cos(angle) * swing * 1.5f,
                Lean = pose.Lean + 2,
                Wind = pose.Wind - Vector3.UnitX * speed * 0.6f,
            };
        });

        // A hand rises as it comes forward.
        Vector3 Pendulum(float forward) => new Vector3(forward, forward * (forward + 1) * 0.3f, 0) * swing;

        // The first half of the cycle is on the floor, rolling from heel to toe; the second swings forward.
        (Vector3 At, float Toe) Foot(float cycle, float z)
        {
            if (cycle < 0.51f)
            {
                float toe = 16 * MathF.Max(0, 1 - cycle * 9) - 28 * MathF.Max(0, cycle * 7 - 2.5f);
                return (new(step * (0.5f - cycle * 2) - 2, Pose.Ankle + toe / (toe < 0 ? -5.6f : 16), z), toe);
            }

            float swung = cycle * 2 - 1;
            var at = new Vector3(-step / 2 * MathF.Cos(swung * MathF.PI) - 2,
                Pose.Ankle + lift * MathF.Sin(MathF.Sqrt(swung) * MathF.PI) + float.Lerp(4, 1, swung), z);
            return (at, float.Lerp(-56, 22, swung));
        }
    }

    /// <summary>Knees drawn up at the top of a jump.</summary>
    public Pose Tucked => stance.Body(0, 62, 14, 35, 10).Hands(4, 80, 30, 92).Feet(-8, 30, 14, 36, -40, -20);

    /// <summary>Rising, tucked and falling, over the 54 ticks that a jump takes.</summary>
    public Move Jump() => Move.Once(
        stance.Body(0, 66, 2, 35, -6).Hands(-14, 74, 24, 116).Feet(-9, 8, 14, 26, -55, -30).Blown(-0.2f, -1).For(11),
        stance.Body(0, 64, 8, 35).Hands(-4, 78, 28, 104).Feet(-10, 18, 15, 33, -50, -25).Blown(-0.3f, -0.3f).For(8),
        Tucked.Blown(-0.7f, 0.8f).For(14),
        stance.Body(0, 64, 8, 42).Hands(-20, 92, 34, 98).Feet(-12, 18, 16, 22, -40, -20).Blown(-0.8f, 1.6f).For(9),
        stance.Body(0, 64, 4, 48).Hands(-28, 98, 36, 104).Feet(-14, 9, 15, 11, -25, -15).Blown(-0.7f, 2.2f).For(12));

    /// <summary>Behind both forearms.</summary>
    public Move Block()
    {
        var covered = stance.Body(-5, 55, 4, 25, 10, 12).Hands(24, 92, 26, 102);
        return Move.Once(
            stance.Towards(covered, 0.6f).For(3), covered.For(12), covered.Swayed(-1, -1).For(12), stance.Towards(covered, 0.5f).For(4));
    }
}
