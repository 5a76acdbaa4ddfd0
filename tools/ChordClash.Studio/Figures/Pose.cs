namespace ChordClash.Studio.Figures;

public enum Mood
{
    Calm,
    Shouting,
    Hurt,
}

public enum Grip
{
    Fist,
    Open,
    Horns,
}

/// <summary>
/// Where hips, wrists and ankles are, in the pixels of a standard figure who faces right with the floor at y 0; elbows and knees follow.
/// He stands with his hips at 60 to 66 and his ankles at 6; his shoulders are 35 above his hips, his arms 40 long and his legs 60.
/// His near side is the one towards the viewer; the far hand and foot lead.
/// </summary>
public sealed record Pose
{
    public const float Ankle = 6;

    /// <summary>The fighting stance that most poses start from.</summary>
    public static readonly Pose Guard = new();

    public Vector3 Hip { get; init; } = new(0, 60, 0);

    /// <summary>Degrees forward, of the whole trunk.</summary>
    public float Lean { get; init; } = 5;

    /// <summary>Degrees forward, of the chest on top of the lean: a hunch, or below zero an arched back.</summary>
    public float Curl { get; init; }

    /// <summary>Degrees that the chest is turned to the viewer; below zero it shows the back and the near shoulder leads.</summary>
    public float Twist { get; init; } = 45;

    /// <summary>Degrees that the head is bowed, whatever the trunk does.</summary>
    public float Nod { get; init; }

    /// <summary>Degrees that the head is turned to the viewer. Stamped faces are drawn for the usual angle alone.</summary>
    public float Gaze { get; init; } = 46;

    public Vector3 NearHand { get; init; } = new(8, 82, 18);

    public Vector3 FarHand { get; init; } = new(31, 90, -6);

    public Vector3 NearFoot { get; init; } = new(-20, Ankle, 7);

    public Vector3 FarFoot { get; init; } = new(18, Ankle, -6);

    /// <summary>Degrees that the toes point up; below zero the heel is lifted.</summary>
    public float NearToe { get; init; }

    public float FarToe { get; init; }

    /// <summary>The way that the elbow points, seen from the leaning trunk.</summary>
    public Vector3 NearElbow { get; init; } = new(-0.6f, -1, 0.45f);

    public Vector3 FarElbow { get; init; } = new(-0.3f, -1, -0.45f);

    public Grip NearGrip { get; init; }

    public Grip FarGrip { get; init; }

    public Mood Mood { get; init; }

    /// <summary>Degrees that the finished pose is tipped backwards about the hips, for falls and somersaults.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees that the finished pose is turned on the spot, for pirouettes.</summary>
    public float Turn { get; init; }

    /// <summary>Blows hair and coats; at a length of 1 it is as strong as their weight.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>How far a blow has knocked the hat off the head, from 0 to 1.</summary>
    public float Jolt { get; init; }

    /// <summary>Where the prop is, when it is not at rest.</summary>
    public Hold? Hold { get; init; }

    public bool Unarmed { get; init; }

    public Pose Body(float x, float y, float lean, float twist, float curl = 0, float nod = 0) =>
        this with { Hip = new(x, y, 0), Lean = lean, Twist = twist, Curl = curl, Nod = nod };

    public Pose Hands(float nearX, float nearY, float farX, float farY) =>
        this with { NearHand = new(nearX, nearY, NearHand.Z), FarHand = new(farX, farY, FarHand.Z) };

    public Pose Feet(float nearX, float nearY, float farX, float farY, float nearToe = 0, float farToe = 0) =>
        this with { NearFoot = new(nearX, nearY, NearFoot.Z), FarFoot = new(farX, farY, FarFoot.Z), NearToe = nearToe, FarToe = farToe };

    /// <summary>Hips, hands and prop moved together, over feet that stay.</summary>
    public Pose Swayed(float x, float y)
    {
        var by = new Vector3(x, y, 0);
        return this with
        {
            Hip = Hip + by,
            NearHand = NearHand + by,
            FarHand = FarHand + by,
            Hold = Hold is null ? null : Hold with { At = Hold.At + by },
        };
    }

    /// <summary>The whole figure moved.</summary>
    public Pose Shifted(float x, float y) =>
        Swayed(x, y) with { NearFoot = NearFoot + new Vector3(x, y, 0), FarFoot = FarFoot + new Vector3(x, y, 0) };

    public Pose Shouting() => this with { Mood = Mood.Shouting };

    public Pose Hurt() => this with { Mood = Mood.Hurt };

    public Pose Gripping(Grip near, Grip far) => this with { NearGrip = near, FarGrip = far };

    public Pose Elbows(Vector3 near, Vector3? far = null) => this with { NearElbow = near, FarElbow = far ?? FarElbow };

    public Pose Blown(float x, float y) => this with { Wind = new(x, y, 0) };

    public Pose Holding(float x, float y, float angle, float? near = null, float? far = null, float z = 14, float roll = 0) =>
        this with { Hold = new(new(x, y, z), angle, near, far, roll) };

    /// <summary>Part of the way to another pose. What cannot be mixed comes from the nearer of the two.</summary>
    public Pose Towards(Pose other, float amount)
    {
        var nearer = amount < 0.5f ? this : other;
        return nearer with
        {
            Hip = Point(Hip, other.Hip),
            Lean = Value(Lean, other.Lean),
            Curl = Value(Curl, other.Curl),
            Twist = Value(Twist, other.Twist),
            Nod = Value(Nod, other.Nod),
            NearHand = Point(NearHand, other.NearHand),
            FarHand = Point(FarHand, other.FarHand),
            NearFoot = Point(NearFoot, other.NearFoot),
            FarFoot = Point(FarFoot, other.FarFoot),
            NearToe = Value(NearToe, other.NearToe),
            FarToe = Value(FarToe, other.FarToe),
            NearElbow = Point(NearElbow, other.NearElbow),
            FarElbow = Point(FarElbow, other.FarElbow),
            Spin = Value(Spin, other.Spin),
            Turn = Value(Turn, other.Turn),
            Jolt = Value(Jolt, other.Jolt),
            Wind = Point(Wind, other.Wind),
            Hold = (Hold, other.Hold) is ({ } from, { } to)
                ? nearer.Hold! with { At = Point(from.At, to.At), Angle = Value(from.Angle, to.Angle), Turn = Value(from.Turn, to.Turn) }
                : nearer.Hold,
        };

        float Value(float from, float to) => float.Lerp(from, to, amount);
        Vector3 Point(Vector3 from, Vector3 to) => Vector3.Lerp(from, to, amount);
    }

    /// <summary>This pose as a picture of a move, shown for a number of 1/60 s ticks.</summary>
    public Key For(int ticks, string? mark = null, Blur blur = Blur.None) => new(this, ticks, mark, blur);

    /// <summary>This pose as the picture on which a blow lands.</summary>
    public Key Strike(int ticks, Blur blur = Blur.None) => new(Shouting(), ticks, Frame.Strike, blur);
}
