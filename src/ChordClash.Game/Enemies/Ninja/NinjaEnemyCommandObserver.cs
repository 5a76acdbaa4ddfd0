/*
 * Passes the strategy's throw to the character as an event, raised at once without going through
 * the buttons.
 */
namespace ChordClash.Game;

public sealed class NinjaEnemyCommandObserver(IEnemyCharacter character) : EnemyCommandObserverBase(character)
{
    public event EventHandler? ThrowingShourikenEvent;

    public void ThrowShouriken() => ThrowingShourikenEvent?.Invoke(this, EventArgs.Empty);

    protected override EnemyStrategyBase CreateStrategy() => new NinjaEnemyStrategy();
}
