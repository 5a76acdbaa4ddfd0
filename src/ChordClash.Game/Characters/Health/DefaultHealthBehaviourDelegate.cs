namespace ChordClash.Game;

/// <summary>Takes a life and makes the owner die when its health is used up.</summary>
public class DefaultHealthBehaviourDelegate(ISomething owner) : IHealthBehaviourDelegate
{
    private readonly Health _ownerHealth = (owner.GetPersonalID() ?? throw new ArgumentNullException("owner.GetPersonalID()")).Health;

    public ISomething GetOwner() => owner;

    public Health GetHealth() => _ownerHealth;

    public virtual void OnDamaging(Hit hit)
    {
    }

    public virtual void OnRecovering(IMedicine source)
    {
    }

    public virtual void OnDying()
    {
        if (owner.GetPersonalID() is { LifeCount: > 0 } personalID)
            personalID.LifeCount--;
        owner.Die();
    }

    public virtual void OnHealing() => owner.Heal();
}

public sealed class PlayerOneHealthBehaviourDelegate(PlayerOneCharacter owner) : DefaultHealthBehaviourDelegate(owner);

public sealed class EnemyHealthBehaviourDelegate(EnemyCharacterBase owner) : DefaultHealthBehaviourDelegate(owner);
