using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>
/// The frames of one side's limbs. A bone runs down its frame's y axis from the joint above: 20 for those of the arm, 30 for those of
/// the leg. Hand and foot start at wrist and ankle; the fingers point down y, the toes along x.
/// </summary>
public sealed record Limbs(
    int Side, Place UpperArm, Place Forearm, Place Hand, Place Grasp, Place Thigh, Place Shin, Place Foot, Grip Grip);
