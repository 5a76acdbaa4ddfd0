namespace ChordClash.Game;

/// <summary>Anything that an arc or an obstacle can move.</summary>
public interface IMobile
{
    float X { get; }

    float Y { get; }

    float Z { get; }

    /// <summary>Its last movement.</summary>
    Vector3 DeltaPosition { get; set; }

    SenseEnum CurrentSense { get; set; }

    /// <summary>The sense in which the last arc pushed it.</summary>
    SenseEnum InertiaSense { get; set; }

    void MoveTo(float x, float y);

    void MoveTo(float x, float y, float z);

    /// <summary>Moves it on the ground plane: a character to that point, a projectile by that step.</summary>
    void MoveToH(float stepX, float stepZ);

    /// <summary>Moves it by a step, of which the first part counts along the sense that it faces.</summary>
    void StepTo(float stepX, float stepZ);

    void ResetInertia();
}
