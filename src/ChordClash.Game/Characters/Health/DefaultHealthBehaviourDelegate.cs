namespace ChordClash.Game;

/// <summary>Takes a life and makes the owner die when its health is used up.</summary>
public class DefaultHealthBehaviourDelegate(ISomething owner) : IHealthBehaviourDelegate
{
    private readonly ISomething _owner = owner ?? throw new ArgumentNullException(nameof(owner));

    private readonly Health _ownerHealth = (owner.GetPersonalID() ?? throw new ArgumentNullException("owner.GetPersonalID()")).Health
        ?? throw new ArgumentNullException("owner.GetPersonalID().Health");

    public ISomething GetOwner() => _owner;

    public Health GetHealth() => _ownerHealth;

    public virtual void OnDamaging(Hit hit)
    {
    }

    public virtual void OnRecovering(IMedicine source)
    {
    }

    /// <summary>Takes a life if there is one left, and lets the owner die either way.</summary>
    public virtual void OnDying()
    {
        var personalID = _owner.GetPersonalID() ?? throw new ArgumentNullException("personalID");
        if (personalID.LifeCount > 0)
            personalID.LifeCount--;
        _owner.Die();
    }

    public virtual void OnHealing() => _owner.Heal();
}

public sealed class PlayerOneHealthBehaviourDelegate(PlayerOneCharacter owner) : DefaultHealthBehaviourDelegate(owner);

public sealed class EnemyHealthBehaviourDelegate(EnemyCharacterBase owner) : DefaultHealthBehaviourDelegate(owner);
