namespace ChordClash.Game;

/// <summary>A pickup that does the hero good.</summary>
public abstract class HealingObjectBase : CollectibleItemBase
{
    protected abstract void Heal(IPlayerCharacter playerOne);

    protected sealed override void BeingCollectedEvent(IPlayerCharacter playerOne) => Heal(playerOne);
}
