namespace ChordClash.Game;

/// <summary>Braked too hard, it starts off again.</summary>
public sealed class MotorcycleVehicle(ICharacter driver) : DrivenVehicle(driver)
{
    private const float StallingSpeed = -10;
    private const float RestartingSpeed = 1;

    protected override float Limit(float speed) => speed < StallingSpeed ? RestartingSpeed : base.Limit(speed);
}
