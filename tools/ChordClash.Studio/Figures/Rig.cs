using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>
/// A build in a pose: frames to model in. They are stretched by the build, so whatever is modelled for the standard figure fits every body.
/// Pelvis, waist and chest share coordinates: the hips are at y 0, the shoulders at y 35 and z ±14, the front at x 8 to 10.
/// </summary>
public sealed class Rig
{
    public const float ArmBone = 20, LegBone = 30;

    private const float HeadSize = 1.1f, Fist = 3.5f, MaxLoll = 19;

    private readonly Place _root;

    public Rig(Look look, Pose pose, Vector3 drag = default, float phase = 0, Place? floor = null)
    {
        var build = look.Build;
        (Build, Pose, Trail, Phase) = (build, pose, pose.Wind + drag, phase);
        _root = (floor ?? Place.World).Scaled(build.Size).Moved(pose.Hip * build.LegLength).Pitched(pose.Spin).Turned(pose.Turn);
        float curl = pose.Curl + build.Stoop;
        Pelvis = Trunk(0, 0, float.Lerp(28, pose.Twist, 0.4f)).Scaled(build.Hips, 1, build.Hips);
        Waist = Trunk(curl / 2, 8, float.Lerp(28, pose.Twist, 0.7f)).Scaled(build.Waist, build.TrunkLength, build.Waist);
        Chest = Trunk(curl, 14, pose.Twist).Scaled(build.Chest, build.TrunkLength, build.Shoulders);
        Back = Trunk(curl / 2, 8, 0);
        var head = _root.On(Chest.At(1, 40, 0)).Pitched(-Bow(pose)).Turned(pose.Gaze).Scaled(HeadSize * build.Head).Moved(1.6f, 9.6f, 0);
        Head = head.On(View.Snap(head.Origin));
        Hat = Head.Turned(-pose.Gaze).Moved(pose.Jolt * 2, pose.Jolt * 8, 0).Pitched(pose.Jolt * -16).Turned(pose.Gaze);
        Held = pose.Hold is { } hold ? (hold with { At = FromHip(hold.At) }).In(_root) : null;
        Near = Side(1, pose.NearHand, pose.Hold?.Near, pose.NearElbow, pose.NearGrip, pose.NearFoot, pose.NearToe);
        Far = Side(-1, pose.FarHand, pose.Hold?.Far, pose.FarElbow, pose.FarGrip, pose.FarFoot, pose.FarToe);
    }

    public Build Build { get; }

    public Pose Pose { get; }

    /// <summary>The pull on hair and coats, from the wind and from the figure's own movement.</summary>
    public Vector3 Trail { get; }

    /// <summary>Goes once round in a clip, in radians, for whatever ripples or flickers.</summary>
    public float Phase { get; }

    public Place Pelvis { get; }

    public Place Waist { get; }

    public Place Chest { get; }

    /// <summary>The trunk's lean without its twist or girth, for things that are slung on it and should face the viewer.</summary>
    public Place Back { get; }

    /// <summary>Centred between the ears; the skull's radius is 7.5, the crown is at y 9.5 and the chin at y -10.</summary>
    public Place Head { get; }

    /// <summary>The head's frame, but for a jolt that lifts it off.</summary>
    public Place Hat { get; }

    /// <summary>The prop's frame, when the pose holds it.</summary>
    public Place? Held { get; }

    public Limbs Near { get; }

    public Limbs Far { get; }

    public IEnumerable<Limbs> Sides => [Near, Far];

    /// <summary>Two bones from a root to as near a target as they get, with the joint between them pushed towards a bend.</summary>
    public static (Vector3 Joint, Vector3 End) Reach(Vector3 root, Vector3 target, float bone, Vector3 bend)
    {
        var along = Vector3.Normalize(target - root);
        float span = MathF.Min(Vector3.Distance(root, target), bone * 1.995f);
        var aside = Vector3.Normalize(bend - along * Vector3.Dot(bend, along));
        return (root + along * span / 2 + aside * MathF.Sqrt(bone * bone - span * span / 4), root + along * span);
    }

    /// <summary>The course of something that hangs and trails: it sets out in a direction, then gives way to weight and wind.</summary>
    public (Vector3 At, float Radius)[] Strand(
        Vector3 root, Vector3 direction, float length, float radius, float ripple = 0, float tip = 0.5f, float weight = 1)
    {
        var pull = Trail / weight - Vector3.UnitY;
        return Course(root, direction, length, (radius, tip), pull, along => MathF.Sin(Phase + ripple - along * 5) * 0.2f);
    }

    /// <summary>A lock of long hair. Air from below sweeps it back in waves, and never stands it on end.</summary>
    public (Vector3 At, float Radius)[] Lock(Vector3 root, Vector3 direction, float length, float radius, float ripple = 0)
    {
        float lift = Math.Clamp(Trail.Y, 0, 2.2f), wave = 0.2f + lift * 0.2f;
        var pull = new Vector3(Trail.X * 0.8f, MathF.Min(Trail.Y, 0) + lift * 0.52f - 1, 0) + _root.Towards(-1, 0, 0) * lift * 0.4f;
        return Course(root, direction, length, (radius, 0.9f), pull, along => MathF.Sin(Phase + ripple * 0.4f - along * 7) * wave);
    }

    private (Vector3 At, float Radius)[] Course(
        Vector3 root, Vector3 direction, float length, (float Root, float Tip) radius, Vector3 pull, Func<float, float> wave)
    {
        const int Links = 6;
        var points = new (Vector3 At, float Radius)[Links + 1];
        var across = new Vector3(-pull.Y, pull.X, 0);
        for (int i = 0; i <= Links; i++)
        {
            float along = i / (float)Links, thickness = float.Lerp(radius.Root, radius.Tip, along * along) * Build.Size;
            points[i] = (root with { Y = MathF.Max(root.Y, thickness) }, thickness);
            direction = Vector3.Normalize(direction + pull * 0.55f + across * wave(along));
            // What has reached the floor spreads along it.
            if (root.Y <= thickness && direction.Y < 0)
                direction = Vector3.Normalize(new(direction.X, 0, direction.Z + 0.01f));
            root += direction * (length * Build.Size / Links);
        }

        return points;
    }

    /// <summary>A hand-drawn face is clean only near a quarter turn, so a hurt head, which lolls, keeps near one.</summary>
    private static float Bow(Pose pose)
    {
        float slant = pose.Spin - pose.Nod, quarter = MathF.Round(slant / 90) * 90;
        return pose.Mood == Mood.Hurt ? pose.Spin - quarter - Math.Clamp(slant - quarter, -MaxLoll, MaxLoll) : pose.Nod;
    }

    private Place Trunk(float curl, float hinge, float twist) =>
        _root.Pitched(-Pose.Lean).Moved(0, hinge, 0).Pitched(-curl).Turned(twist).Moved(0, -hinge, 0);

    private Vector3 FromHip(Vector3 point) => (point - Pose.Hip) * new Vector3(Build.ArmLength, Build.TrunkLength, Build.Shoulders);

    private Limbs Side(int side, Vector3 hand, float? onProp, Vector3 elbowBend, Grip grip, Vector3 foot, float toe)
    {
        float size = Build.Size;
        var leaning = _root.Pitched(-Pose.Lean);
        var shoulder = Chest.At(0, 34, side * 14);
        var bend = leaning.Towards(elbowBend.X, elbowBend.Y, elbowBend.Z);
        var target = _root.At(FromHip(hand));
        if (onProp is { } along)
        {
            // It is the fist, not the wrist, that must be on the prop, and on the side that shows.
            var handle = Held!.Value.At(along, 0, 0) + Vector3.UnitZ * 2;
            var joint = Reach(shoulder, handle, ArmBone * Build.ArmLength * size, bend).Joint;
            target = handle - Vector3.Normalize(handle - joint) * Fist * size;
        }

        var (elbow, wrist) = Reach(shoulder, target, ArmBone * Build.ArmLength * size, bend);
        var crook = (shoulder + wrist) / 2 - elbow;
        var forearm = Place.Bone(elbow, wrist, crook).Scaled(size);

        var hip = Pelvis.At(0, -1, side * 5.5f);
        var stride = (foot - Pose.Hip) * Build.LegLength + Vector3.UnitY * (Pose.Ankle * (Build.Feet - Build.LegLength));
        // A rear foot that is planted turns out towards the viewer, and its knee with it.
        float turnOut = side > 0 ? Math.Clamp((-stride.X - 6) / 10, 0, 1) * Math.Clamp(1 - MathF.Abs(toe) / 40, 0, 1) : 0;
        // A knee points at right angles to its leg, so it turns upwards as the foot is raised.
        var kneeBend = _root.Towards(-stride.Y + 8, stride.X, side > 0 ? 16 + turnOut * 220 : -2);
        var (knee, ankle) = Reach(hip, _root.At(stride), LegBone * Build.LegLength * size, kneeBend);
        var cap = knee - (hip + ankle) / 2;

        return new Limbs(
            side,
            Place.Bone(shoulder, elbow, crook).Scaled(size).Scaled(Build.Arms, Build.ArmLength, Build.Arms),
            forearm.Scaled(Build.Arms, Build.ArmLength, Build.Arms),
            forearm.On(wrist).Scaled(Build.Hands),
            forearm.On(wrist).Moved(0, -Fist * Build.Hands, 0),
            Place.Bone(hip, knee, cap).Scaled(size).Scaled(Build.Legs, Build.LegLength, Build.Legs),
            Place.Bone(knee, ankle, cap).Scaled(size).Scaled(Build.Legs, Build.LegLength, Build.Legs),
            _root.On(ankle).Pitched(toe).Turned(8 + turnOut * 38).Scaled(Build.Feet),
            grip);
    }
}
