namespace ChordClash.Game;

/// <summary>How something reacts to changes in its health.</summary>
public interface IHealthBehaviourDelegate
{
    ISomething GetOwner();

    Health GetHealth();

    void OnDamaging(Hit hit);

    void OnRecovering(IMedicine source);

    /// <summary>The health is used up.</summary>
    void OnDying();

    /// <summary>The health is full again.</summary>
    void OnHealing();
}
