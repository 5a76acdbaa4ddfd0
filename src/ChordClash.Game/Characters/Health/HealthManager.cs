namespace ChordClash.Game;

/// <summary>Applies damage and healing, and reports each change to a behaviour.</summary>
public class HealthManager(IHealthBehaviourDelegate healthBehaviourDelegate)
{
    /// <summary>It is the blow's victim, not this health's owner, that is asked whether it is killed.</summary>
    public virtual void Decrease(Hit hit)
    {
        if (hit.DamagePercentage == 0)
            throw new ArgumentOutOfRangeException("hit.DamangePercentage cannot be zero.");
        if (hit.Victim is ICharacter character && (character.IsInvencicle || character.IsKilled()))
            return;

        var health = healthBehaviourDelegate.GetHealth();
        health.PercentualValue -= hit.DamagePercentage;
        if (health.PercentualValue < 0)
            (health.PercentualValue, hit.Classification) = (0, HitClassifyEnum.CRITICAL);
        healthBehaviourDelegate.OnDamaging(hit);
        if (hit.Victim?.IsKilled() ?? false)
            healthBehaviourDelegate.OnDying();
    }

    public virtual void Increase(IMedicine medicine)
    {
        float healing = medicine.HealingPercentage;
        if (healing is < 0 or > Health.Full)
            throw new ArgumentOutOfRangeException("medicine.HealingPercentage", healing, "Healing medicine must be between 0 and 100");

        var health = healthBehaviourDelegate.GetHealth();
        health.PercentualValue = MathF.Min(Health.Full, MathF.Max(0, health.PercentualValue) + healing);
        healthBehaviourDelegate.OnRecovering(medicine);
        if (health.PercentualValue == Health.Full)
            healthBehaviourDelegate.OnHealing();
    }

    public virtual void Reset()
    {
        healthBehaviourDelegate.GetHealth().PercentualValue = Health.Full;
        healthBehaviourDelegate.OnHealing();
    }

    public virtual void Clear()
    {
        healthBehaviourDelegate.GetHealth().PercentualValue = 0;
        healthBehaviourDelegate.OnDying();
    }
}
