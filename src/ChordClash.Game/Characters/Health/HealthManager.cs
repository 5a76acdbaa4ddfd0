/*
 * Changes the Health object that the delegate hands out, then calls the delegate back so that the
 * owner can react. Decrease and Increase check their input first and throw before anything has
 * changed. Reset and Clear jump straight to full or zero, and run the healing or dying callback
 * even if the value was already there.
 */
namespace ChordClash.Game;

/// <summary>Applies damage and healing, and reports each change to a behaviour.</summary>
public class HealthManager(IHealthBehaviourDelegate healthBehaviourDelegate)
{
    private readonly IHealthBehaviourDelegate _healthBehaviourDelegate =
        healthBehaviourDelegate ?? throw new ArgumentNullException(nameof(healthBehaviourDelegate));

    /// <summary>It is the blow's victim, not this health's owner, that is asked whether it is killed.</summary>
    public virtual void Decrease(Hit hit)
    {
        ArgumentNullException.ThrowIfNull(hit);
        var health = _healthBehaviourDelegate.GetHealth() ?? throw new ArgumentNullException("this._healthBehaviourDelegate.GetHealth()");
        if (hit.DamagePercentage == 0)
            throw new ArgumentOutOfRangeException("hit.DamangePercentage cannot be zero.");
        if (hit.Victim is ICharacter character && (character.IsInvencicle || character.IsKilled()))
            return;

        health.PercentualValue -= hit.DamagePercentage;
        // With 5 left, a blow of 8 is clamped from -3 to 0 and becomes CRITICAL, while a blow of
        // exactly 5 keeps its kind. This comes before OnDamaging so that the reaction sees the
        // final kind.
        if (health.PercentualValue < 0)
            (health.PercentualValue, hit.Classification) = (0, HitClassifyEnum.CRITICAL);
        _healthBehaviourDelegate.OnDamaging(hit);
        if (hit.Victim?.IsKilled() ?? false)
            _healthBehaviourDelegate.OnDying();
    }

    public virtual void Increase(IMedicine medicine)
    {
        ArgumentNullException.ThrowIfNull(medicine);
        float healing = medicine.HealingPercentage;
        if (healing is < 0 or > Health.Full)
            throw new ArgumentOutOfRangeException("medicine.HealingPercentage", healing, "Healing medicine must be between 0 and 100");

        var health = GetHealth();
        // Both ends are clamped: 80 plus 30 gives 100, not 110. The cap assigns Full itself, which
        // is why the exact comparison below can be relied on.
        health.PercentualValue = MathF.Min(Health.Full, MathF.Max(0, health.PercentualValue) + healing);
        _healthBehaviourDelegate.OnRecovering(medicine);
        if (health.PercentualValue == Health.Full)
            _healthBehaviourDelegate.OnHealing();
    }

    public virtual void Reset()
    {
        GetHealth().PercentualValue = Health.Full;
        _healthBehaviourDelegate.OnHealing();
    }

    public virtual void Clear()
    {
        GetHealth().PercentualValue = 0;
        _healthBehaviourDelegate.OnDying();
    }

    private Health GetHealth() => _healthBehaviourDelegate.GetHealth() ?? throw new ArgumentNullException("health");
}
