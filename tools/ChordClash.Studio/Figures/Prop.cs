using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>
/// A thing in the hand, modelled along its frame's x axis. Its smear follows the point <paramref name="Tip"/> along that axis.
/// </summary>
public sealed record Prop(Action<Model, Place> Draw, float Tip)
{
    /// <summary>Where it is when the pose does not hold it: by default it sticks out of the near fist.</summary>
    public Func<Rig, Place> Rest { get; init; } = rig => rig.Near.Grasp;

    public float SmearWidth { get; init; } = 18;
}
