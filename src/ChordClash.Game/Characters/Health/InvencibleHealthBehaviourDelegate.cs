/*
 * Builds a new full Health for each GetHealth call, so damage that a HealthManager subtracts lands
 * on an object that nobody reads again. The callbacks are empty, so the owner neither dies nor
 * heals.
 */
namespace ChordClash.Game;

/// <summary>Always at full health, and reacts to nothing.</summary>
public sealed class InvencibleHealthBehaviourDelegate(ISomething owner) : IHealthBehaviourDelegate
{
    public ISomething GetOwner() => owner;

    public Health GetHealth() => new() { PercentualValue = Health.Full };

    public void OnDamaging(Hit hit)
    {
    }

    public void OnRecovering(IMedicine source)
    {
    }

    public void OnDying()
    {
    }

    public void OnHealing()
    {
    }
}
