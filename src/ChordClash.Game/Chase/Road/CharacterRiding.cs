/*
 * Takes road speed, acceleration and sense from the vehicle and leaves the rest to the driver
 * through Inner, so that one object can be passed as an ICharacter or as an IVehicle.
 */
namespace ChordClash.Game;

/// <summary>A driver and his vehicle, seen as one thing.</summary>
public sealed class CharacterRiding(ICharacter driver, IVehicle innerVehicle) : CharacterStandIn<ICharacter>, IVehicle
{
    public override IVehicle Vehicle => innerVehicle;

    public float CurrentRoadSpeed => innerVehicle.CurrentRoadSpeed;

    public float MaxRoadSpeed => innerVehicle.MaxRoadSpeed;

    protected override ICharacter Inner => driver;

    public void Accelerate(float aceleration) => innerVehicle.Accelerate(aceleration);

    public SenseEnum CalculateHSense(IVehicle other) => innerVehicle.CalculateHSense(other);
}
