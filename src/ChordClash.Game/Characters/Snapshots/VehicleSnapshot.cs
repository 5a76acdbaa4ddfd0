/*
 * Holds a vehicle's motion values in plain properties that Freeze fills, both from the constructor
 * and whenever CharacterSnapshot refills its own copy. CharacterSnapshot then overwrites X, Y and
 * Z with the character's place, so these must stay writable. A few commands do nothing, while the
 * remaining methods throw, so a reader has to keep to the properties.
 */
namespace ChordClash.Game;

/// <summary>A vehicle's place, senses and speeds at one moment, and nothing more.</summary>
public sealed class VehicleSnapshot : IVehicle, ISnapshot
{
    /// <summary>
    /// Null is allowed and gives an empty copy: zero speeds and place, not visible, both senses
    /// IRRELEVANT.
    /// </summary>
    public VehicleSnapshot(IVehicle? source) => Freeze(source);

    public float CurrentRoadSpeed { get; set; }
    public float MaxRoadSpeed { get; set; }
    public bool Visible { get; set; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }
    public Vector3 DeltaPosition { get; set; }
    /// <summary>
    /// Freeze replaces this during construction. A source's sense is cloned, but with no source the
    /// shared IRRELEVANT itself is used.
    /// </summary>
    public SenseEnum CurrentSense { get; set; } = SenseEnum.IRRELEVANT;
    public SenseEnum InertiaSense { get; set; } = SenseEnum.IRRELEVANT;
    /// <summary>
    /// A vehicle rides in no other, so following this property from a character's copy ends here.
    /// </summary>
    public IVehicle? Vehicle => null;

    public void Accelerate(float aceleration) { }
    public void Die() { }
    public void EnqueueExplosionHit(Hit hit) { }
    public void Flip() { }

    public SenseEnum CalculateHSense(IVehicle other) => throw OffTheRoad();
    public HealthManager GetHealthManager() => throw OffTheRoad();
    public PersonalID GetPersonalID() => throw OffTheRoad();
    /// <summary>
    /// Throws although the place is known: read X, Y and Z instead.
    /// </summary>
    public Vector3 GetVector3() => throw OffTheRoad();
    public float GetWidth() => throw OffTheRoad();
    public float GetHeight() => throw OffTheRoad();
    public bool InHorizontalDeadZone(float x, float y) => throw OffTheRoad();
    public bool IsEmbrancingTo(ISomething something) => throw OffTheRoad();
    public bool IsTouchingOn(ISomething something) => throw OffTheRoad();
    public bool IsFlying() => throw OffTheRoad();
    public bool IsKilled() => throw OffTheRoad();
    public void Heal() => throw OffTheRoad();
    public void HitMe(Hit hit) => throw OffTheRoad();
    public void MoveTo(float x, float y) => throw OffTheRoad();
    public void MoveTo(float x, float y, float z) => throw OffTheRoad();
    public void MoveToH(float stepX, float stepZ) => throw OffTheRoad();
    public void StepTo(float stepX, float stepZ) => throw OffTheRoad();
    public void ResetInertia() => throw OffTheRoad();

    /// <summary>Copies the vehicle, or empties the snapshot when there is none.</summary>
    internal void Freeze(IVehicle? source)
    {
        (CurrentRoadSpeed, MaxRoadSpeed, Visible) = (source?.CurrentRoadSpeed ?? 0, source?.MaxRoadSpeed ?? 0, source?.Visible ?? false);
        (X, Y, Z, DeltaPosition) = (source?.X ?? 0, source?.Y ?? 0, source?.Z ?? 0, source?.DeltaPosition ?? Vector3.Zero);
        (CurrentSense, InertiaSense) = (source?.CurrentSense.Clone() ?? SenseEnum.IRRELEVANT, source?.InertiaSense.Clone() ?? SenseEnum.IRRELEVANT);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that each member can be a throw expression
    /// whatever its return type.
    /// </summary>
    private static NotImplementedException OffTheRoad() => new("A snapshot is not on the road.");
}
