namespace ChordClash.Game;

public sealed class NinjaEnemyStrategy : EnemyStrategyBase
{
    private const int ThrowsInAThousand = 10;
    private const float PauseAfterThrow = 0.3f;

    protected override ContactOdds ContactOdds => ContactOdds.Keen;

    // With something in his line he edges forward, and now and then throws, but never from off the screen.
    protected override void Shot(EnemyCommandObserverBase enemyCommandObserver, IEnemyCharacter enemyCharacter)
    {
        if (!Chance(ThrowsInAThousand, 1000))
        {
            ResumeStandBy();
        }
        else if (GlobalContext.DeadZone?.IsOutSightCamera(enemyCharacter) == SenseEnum.IRRELEVANT)
        {
            (enemyCommandObserver as NinjaEnemyCommandObserver)?.ThrowShouriken();
            StandBy(PauseAfterThrow);
            return;
        }

        enemyCommandObserver.Walk(new GeoPoint(enemyCharacter.X + enemyCharacter.CurrentSense.GetValue(), enemyCharacter.Z));
    }
}
