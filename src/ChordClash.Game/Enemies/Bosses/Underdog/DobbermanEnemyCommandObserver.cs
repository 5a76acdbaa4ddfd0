/*
 * Supplies the dog with a strategy that knows his owner, and lets it force the SAD action through
 * StaySad. A null owner makes construction throw.
 */
namespace ChordClash.Game;

public sealed class DobbermanEnemyCommandObserver(DobbermanEnemyCharacter dog, IEnemyCharacter owner) : EnemyCommandObserverBase(dog)
{
    // Checked before the base constructor asks for the strategy.
    private readonly IEnemyCharacter _owner = owner ?? throw new ArgumentNullException(nameof(owner));

    public void StaySad() => dog.ChangeAnimation(DobbermanEnemyActionCharacterEnum.SAD, force: true);

    protected override EnemyStrategyBase CreateStrategy() => new DobbermanEnemyStrategy(_owner);
}
