namespace ChordClash.Game;

/// <summary>What an algorithm sets up on an obstacle.</summary>
public sealed class ObstacleComponents
{
    public required PersonalID PersonalID { get; set; }

    public required InvencibleHealthBehaviourDelegate HealthBehaviourDelegate { get; init; }

    public required BoxVolume Collider { get; init; }

    public required Body Rigidbody { get; init; }
}
