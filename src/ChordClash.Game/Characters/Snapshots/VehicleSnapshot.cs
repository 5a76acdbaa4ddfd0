namespace ChordClash.Game;

/// <summary>A vehicle's place, senses and speeds at one moment, and nothing more.</summary>
public sealed class VehicleSnapshot(IVehicle? source) : IVehicle, ISnapshot
{
    public float CurrentRoadSpeed { get; set; } = source?.CurrentRoadSpeed ?? 0;
    public float MaxRoadSpeed { get; set; } = source?.MaxRoadSpeed ?? 0;
    public bool Visible { get; set; } = source?.Visible ?? false;
    public float X { get; set; } = source?.X ?? 0;
    public float Y { get; set; } = source?.Y ?? 0;
    public float Z { get; set; } = source?.Z ?? 0;
    public Vector3 DeltaPosition { get; set; } = source?.DeltaPosition ?? Vector3.Zero;
    public SenseEnum CurrentSense { get; set; } = source?.CurrentSense.Clone() ?? SenseEnum.IRRELEVANT;
    public SenseEnum InertiaSense { get; set; } = source?.InertiaSense.Clone() ?? SenseEnum.IRRELEVANT;
    public IVehicle? Vehicle => null;

    public void Accelerate(float aceleration) { }
    public void Die() { }
    public void EnqueueExplosionHit(Hit hit) { }
    public void Flip() { }

    public SenseEnum CalculateHSense(IVehicle other) => throw OffTheRoad();
    public HealthManager GetHealthManager() => throw OffTheRoad();
    public PersonalID GetPersonalID() => throw OffTheRoad();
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

    private static NotImplementedException OffTheRoad() => new("A snapshot is not on the road.");
}
