namespace ChordClash.Game;

/// <summary>A stage's camera, as the rules see it.</summary>
public interface ICamera
{
    /// <summary>In screen pixels.</summary>
    float Width { get; }

    float Height { get; }

    float X { get; }

    float Y { get; }

    float Z { get; }

    /// <summary>How far its last move took it.</summary>
    float GetDeltaX();

    Vector3 GetPosition();

    /// <summary>The world point at the top right corner of the screen.</summary>
    Vector3 GetSize();

    Vector3 ConvertPositionToCameraCoordinates(Vector3 position);

    Vector3 ConvertPositionToWorldCoordinates(Vector3 position);

    void RegisterCameraShaking();

    void RollTo(float newX);

    void RollTo(float newX, float newZ);

    void RollTo(float newX, float newY, float newZ);

    /// <summary>Relative to the camera's parent.</summary>
    void RollTo2(float newX, float newY, float newZ);
}
