/*
 * Keeps a road speed and announces its changes, while Inner gives the driver for the rest.
 * Accelerate adds to the speed, lets Limit bound it, stores the result and raises the event, which
 * DrivingEnemyCharacter passes on to the drift. Someone must therefore subscribe before the first
 * Accelerate, which throws otherwise.
 */
namespace ChordClash.Game;

/// <summary>What a character sits on. It has a road speed of its own, and is its driver in everything else.</summary>
public abstract class DrivenVehicle(ICharacter driver) : ThingStandIn<ICharacter>, IVehicle
{
    private ChangingVehicleEventArgs? _change;

    public event EventHandler<ChangingVehicleEventArgs>? ChangingCurrentRoadSpeedEvent;

    public float CurrentRoadSpeed { get; private set; }

    public float MaxRoadSpeed { get; set; } = 6;

    public override IVehicle Vehicle => this;

    protected override ICharacter Inner => driver;

    public void Accelerate(float aceleration)
    {
        var changed = ChangingCurrentRoadSpeedEvent ?? throw new NotImplementedException("ChangingCurrentRoadSpeedEvent not implemented");
        float speed = CurrentRoadSpeed + aceleration;
        if (speed == CurrentRoadSpeed)
            return;
        // Stored before the event, as handlers read it from the Vehicle. At the limit of 6, adding
        // 0.8 still raises the event, with 6.
        CurrentRoadSpeed = Limit(speed);
        changed(this, _change ??= new ChangingVehicleEventArgs { Vehicle = this });
    }

    public SenseEnum CalculateHSense(IVehicle other) => this.SenseAgainst(other);

    protected virtual float Limit(float speed) => MathF.Min(speed, MaxRoadSpeed);
}

public sealed class ChangingVehicleEventArgs : EventArgs
{
    public required IVehicle Vehicle { get; set; }
}
