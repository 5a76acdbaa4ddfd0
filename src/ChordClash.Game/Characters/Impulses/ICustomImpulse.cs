namespace ChordClash.Game;

/// <summary>An arc that steers itself.</summary>
public interface ICustomImpulse
{
    /// <summary>Where to move in place of the step's own target.</summary>
    Vector3 Override(float calculatedX, float calculatedY, float z);

    /// <summary>False ends the arc.</summary>
    bool ResumeImpulse(ICharacter? character);
}
