namespace ChordClash.Game;

public sealed class VehicleSnapshot(IVehicle source, Vector3 place) : SnapshotBase<IVehicle>(source, place), IVehicle
{
    public float CurrentRoadSpeed { get; } = source.CurrentRoadSpeed;

    public float MaxRoadSpeed { get; } = source.MaxRoadSpeed;

    public SenseEnum CalculateHSense(IVehicle other) => throw new NotSupportedException("A snapshot does not ride.");

    public void Accelerate(float aceleration) { }
}
