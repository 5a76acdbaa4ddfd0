using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>The clips in which a thug comes off worst. Kinds differ in what they call them.</summary>
public static class Beating
{
    public static (string Name, Move Move)[] Clips(
        Moves moves, string firstHurt, string thrown, string secondHurt = "bitten-punch-2", string fall = "bitten-falldown") =>
    [
        ($"{firstHurt}-animation", moves.HitHigh()),
        ($"{secondHurt}-animation", moves.HitLow()),
        ($"{fall}-animation", moves.FallDown()),
        ($"{thrown}-animation", moves.Thrown()),
        ("recover-animation", moves.Recover()),
        ("dizzy-animation", moves.Dizzy()),
    ];

    /// <summary>The same for one who never lets go of his weapon, whose butt sticks out <paramref name="butt"/> behind the hold.</summary>
    public static IEnumerable<(string Name, Move Move)> Armed(
        Pose stance, Suffering suffering, string firstHurt, string thrown, float butt = 16) =>
        Clips(new Moves(stance, suffering), firstHurt, thrown)
            .Select(clip => (clip.Name, clip.Move.Posed(pose => Clutching(stance, pose, butt))));

    private static Pose Clutching(Pose stance, Pose pose, float butt) => stance.Hold switch
    {
        null => pose with { NearGrip = Grip.Fist },
        { Near: null } staff => LeaningOn(staff, stance, pose, butt),
        var tool => Dragging(tool, stance, pose, butt),
    };

    /// <summary>A staff in the far hand stands on the floor while he sinks and rises beside it, and goes down along him.</summary>
    private static Pose LeaningOn(Hold staff, Pose stance, Pose pose, float butt)
    {
        var hold = Rocked(staff, stance, pose, share: 0.25f, down: (new(22, -11), 84));
        if (pose.Spin == 0)
        {
            hold = OffTheFloor(hold, butt);
            hold = hold with { Far = MathF.Min(staff.Far!.Value, pose.Hip.Y + 24 - hold.At.Y) };
        }

        return pose with { Hold = hold, FarGrip = Grip.Fist };
    }

    /// <summary>A tool keeps the stance's grip through a fall, drops beside his legs as he settles, and comes up with him.</summary>
    private static Pose Dragging(Hold tool, Pose stance, Pose pose, float butt)
    {
        var lying = new Moves(stance).Lying;
        float settled = pose.Spin == lying.Spin ? Math.Clamp(1 - (pose.NearHand.X - lying.NearHand.X) / 18, 0, 1) : 0;
        var hold = Rocked(tool, stance, pose, share: 0.7f, down: (Vector2.Lerp(new(12, 12), new(0, 0), settled), 24 - settled * 108));
        if (pose.Spin == 0)
        {
            float sunk = Math.Clamp((46 - pose.Hip.Y) / 36, 0, 1);
            hold = OffTheFloor(hold with { Angle = float.Lerp(hold.Angle, 24, sunk) }, butt);
        }

        hold = settled > 0 ? hold with { Far = null, At = hold.At with { Z = 21 } } : hold;
        return pose.Gripping(Grip.Fist, hold.Far is null ? pose.FarGrip : Grip.Fist) with { Hold = hold };
    }

    /// <summary>Tipped by a share of the trunk's lean. As he falls it moves to <paramref name="down"/>, given from the hips.</summary>
    private static Hold Rocked(Hold held, Pose stance, Pose pose, float share, (Vector2 At, float Angle) down)
    {
        float tilt = (stance.Lean - pose.Lean) * share, fallen = Math.Clamp(MathF.Abs(pose.Spin) / 70, 0, 1);
        var upright = Place.World.Pitched(tilt).At(held.At - stance.Hip);
        return held with
        {
            At = pose.Hip + Vector3.Lerp(upright, new(down.At, held.At.Z), fallen),
            Angle = float.Lerp(held.Angle + tilt, down.Angle, fallen),
        };
    }

    private static Hold OffTheFloor(Hold hold, float butt) =>
        hold with { At = hold.At with { Y = MathF.Max(hold.At.Y, butt * MathF.Sin(float.DegreesToRadians(hold.Angle)) + 3) } };
}
