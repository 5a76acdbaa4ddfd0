namespace ChordClash.Game;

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
