namespace ChordClash.Game;

public enum ObstacleAlgorithmEnum
{
    BLOCKING,
    IMPULSE,
    IGNORE,
}

/// <summary>An obstacle's box, and what it does to the characters that touch it.</summary>
public interface IObstacleAlgorithm
{
    float X { get; }

    float Y { get; }

    float Z { get; }

    void Load();

    void EnterInArea(BoxVolume other);

    void StayingTheArea(BoxVolume other);

    void LeavingTheArea(BoxVolume other);

    bool IsTouchingOn(ISomething something);

    ObstacleComponents GetObstacleComponents();

    float GetWidth();

    float GetHeight();

    float GetDeep();
}

/// <summary>What an algorithm sets up on an obstacle.</summary>
public sealed class ObstacleComponents
{
    public required PersonalID PersonalID { get; set; }

    public required InvencibleHealthBehaviourDelegate HealthBehaviourDelegate { get; init; }

    public required BoxVolume Collider { get; init; }

    public required Body Rigidbody { get; init; }
}
