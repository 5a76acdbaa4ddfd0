/*
 * Pairs a vehicle with its entry quadrant and position seed, handing each back on request, passing
 * road matters to the vehicle and answering false to the boss and dead-zone questions whatever the
 * vehicle would say.
 */
namespace ChordClash.Game;

/// <summary>A car or a pickup before it is placed, with the quadrant that it is to enter from.</summary>
public sealed class VehicleStartPositionDecorator(IVehicle vehicle, StagePartQuadrantEnum quadrant, StagePartQuadrantGeneratorEnum seed)
    : ThingStandIn<IVehicle>, IStartPositionDecorator, IVehicle
{
    public StagePartQuadrantGeneratorEnum SeedPositionGenerator { get; set; } = seed;

    public override IVehicle Vehicle => Inner;

    public float CurrentRoadSpeed => Inner.CurrentRoadSpeed;

    public float MaxRoadSpeed => Inner.MaxRoadSpeed;

    /// <summary>
    /// Checked on construction, so a missing vehicle fails here and not at its first use.
    /// </summary>
    protected override IVehicle Inner { get; } = vehicle ?? throw new ArgumentNullException(nameof(vehicle));

    public StagePartQuadrantEnum GetPosition() => quadrant;

    public ISomething GetSomething() => Inner;

    public bool IsBoss() => false;

    public override bool InHorizontalDeadZone(float x, float y) => false;

    public void Accelerate(float aceleration) => Inner.Accelerate(aceleration);

    public SenseEnum CalculateHSense(IVehicle other) => Inner.CalculateHSense(other);
}
