namespace ChordClash.Game;

/// <summary>A hero who stands still gets the super punch, which is on the kick button, three times out of four.</summary>
public abstract class SuperPunchingEnemyStrategy : EnemyStrategyBase
{
    protected override void DoRegularStrike(EnemyCommandObserverBase enemyCommandObserver)
    {
        if (Chance(3, 4))
            enemyCommandObserver.Kick();
        else
            enemyCommandObserver.Punch();
    }
}
