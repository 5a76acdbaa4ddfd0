/*
 * Runs a rider's mind, one NextCommand at a time. A disabled strategy, or a blocked or dead rider,
 * gives no orders. Otherwise it sets the speed from the hero's X, lets DrivingStrategy decide
 * whether a sweep is due, and last casts a ray for a target to throw at. If something it uses has
 * been destroyed on the way, the rider just stands.
 */
namespace ChordClash.Game;

/// <summary>A rider keeps level with the hero, sweeps across the road, and throws when he has him diagonally behind.</summary>
public sealed class MotoEnemyStrategy(RandomizedRootBehaviour rootBehaviour) : DrivingStrategy
{
    private const float Throttle = 0.8f;
    private const float Brake = -0.08f;
    private const float AimReach = 50;

    /// <summary>
    /// The sweep clock runs on through the change: with 5 seconds already spent, a new minimum of 3
    /// makes the next command sweep.
    /// </summary>
    public void ChangeRootBehaviour(RandomizedRootBehaviour newRootBehaviour) => rootBehaviour = newRootBehaviour;

    public override void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
    {
        if (Disabled || (MotoEnemyCharacter)enemyCommandObserver.Enemy is not { IsBlocked: false } rider)
            return;
        if (rider.CurrentStatus == ActionCharacterEnum.BITTEN_FALLDOWN)
            rider.GetHealthManager().Clear();
        if (rider.IsKilled())
            return;

        try
        {
            if (opponent.X == rider.X)
                enemyCommandObserver.Stand();
            else
                rider.Vehicle!.Accelerate(opponent.X < rider.X ? Brake : Throttle);
            ManageTurnAround(enemyCommandObserver, rootBehaviour, deltaTime);
            ManageThrowShouriken(rider, enemyCommandObserver);
        }
        catch (DestroyedException)
        {
            enemyCommandObserver.Stand();
        }
    }

    private static void ManageThrowShouriken(MotoEnemyCharacter moto, EnemyCommandObserverBase enemyCommandObserver)
    {
        float across = moto.SummarizedStageQuadrant() == StagePartQuadrantEnum.TopMiddle ? -1 : 1;
        if (Look(moto, new Vector3(-1, 0, across), AimReach) is not null)
            enemyCommandObserver.Punch();
    }
}
