using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Cast;

/// <summary>One picture of a rider and his machine.</summary>
public sealed record Ride(Pose Pose, int Ticks = 3)
{
    private const float Axle = 40;

    /// <summary>Degrees that the machine leans, and steers, towards the viewer.</summary>
    public float Bank { get; init; }

    /// <summary>Degrees that the front wheel is lifted; below zero it is the back one.</summary>
    public float Wheelie { get; init; }

    public float Lift { get; init; }

    /// <summary>Pixels that the machine has fallen behind.</summary>
    public float Lag { get; init; }

    /// <summary>He has come off, and is posed on the road instead of in the saddle.</summary>
    public bool Thrown { get; init; }

    public Feature? Effect { get; init; }

    public Place Machine
    {
        get
        {
            float hinge = Wheelie > 0 ? -Axle : Axle;
            return Place.World.Moved(-Lag, Lift, 0).Turned(Math.Clamp(5 + Bank * 0.8f, -20, 22))
                .Moved(hinge, 18, 0).Pitched(Wheelie).Moved(-hinge, -18, 0).Rolled(Bank);
        }
    }
}
