/*
 * Runs a clock and calls Move once it passes the period, Rest on the other calls. NextCommand
 * leaves out the base, so no fighting or walking decision is made.
 */
namespace ChordClash.Game;

/// <summary>Makes one move at a fixed rhythm, and nothing else.</summary>
public abstract class SingleMoveEnemyStrategy(float period) : JustWalkForwardEnemyStrategy
{
    private readonly DeltaTimeManager _clock = new();

    public override ActionCharacterEnum GenerateActionWalking() => ActionCharacterEnum.STAND;

    public override void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
    {
        _clock.Scan(deltaTime);
        if (_clock.SpentTime <= period)
        {
            Rest(enemyCommandObserver);
            return;
        }

        Move(enemyCommandObserver);
        _clock.Reset();
    }

    protected abstract void Move(EnemyCommandObserverBase pad);

    /// <summary>
    /// Releases the buttons between moves; an override that does nothing leaves the last move
    /// pressed.
    /// </summary>
    protected virtual void Rest(EnemyCommandObserverBase pad) => pad.Stand();
}
