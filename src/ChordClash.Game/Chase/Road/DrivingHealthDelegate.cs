namespace ChordClash.Game;

/// <summary>An enemy's health behaviour that also stops his vehicle when he dies, so that the road carries the wreck away.</summary>
public abstract class DrivingHealthDelegate(IHealthBehaviourDelegate inner, ISomething driver) : IHealthBehaviourDelegate
{
    public ISomething GetOwner() => inner.GetOwner();

    public Health GetHealth() => inner.GetHealth();

    public void OnDamaging(Hit hit) => inner.OnDamaging(hit);

    public void OnRecovering(IMedicine source) => inner.OnRecovering(source);

    public void OnHealing() => inner.OnHealing();

    public void OnDying()
    {
        inner.OnDying();
        driver.Vehicle?.Accelerate(-driver.Vehicle.CurrentRoadSpeed);
    }
}

public sealed class MotoBehaviourHealthDelegate(IHealthBehaviourDelegate inner, MotoEnemyCharacter rider)
    : DrivingHealthDelegate(inner, rider);

public sealed class TruckBehaviourHealthDelegate(IHealthBehaviourDelegate inner, TruckBossCharacter truck)
    : DrivingHealthDelegate(inner, truck);
