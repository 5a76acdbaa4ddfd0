/*
 * Adds a taunt, made by holding the kick button with no timed release, to the common pad.
 */
namespace ChordClash.Game;

public sealed class UnderdogManEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    /// <summary>Held until the next press.</summary>
    public void DogTaunt() => HeldButtons.Kicking = true;

    protected override EnemyStrategyBase CreateStrategy() => new UnderdogManEnemyStrategy();
}
