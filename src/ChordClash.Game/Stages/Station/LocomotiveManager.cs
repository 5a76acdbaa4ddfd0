/*
 * Turns contact with a volume tagged as a breaking zone into the IsBreaking flag.
 */
namespace ChordClash.Game;

/// <summary>A car that notices the braking zone.</summary>
public sealed class LocomotiveManager : Component
{
    public const string LeaderTag = "leader";
    public const string BreakingZoneTag = "breaking-zone";

    public bool IsBreaking { get; set; }

    /// <summary>
    /// The or keeps the flag up when another volume is touched inside the zone.
    /// </summary>
    protected override void OnContactEnter(BoxVolume other) => IsBreaking |= other.SceneObject.Tag == BreakingZoneTag;

    protected override void OnContactExit(BoxVolume other) => IsBreaking = false;
}
