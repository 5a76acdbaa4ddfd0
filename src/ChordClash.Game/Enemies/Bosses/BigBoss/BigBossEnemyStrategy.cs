/*
 * Sets the big boss's odds in contact and logs before and after the base class's decisions and the
 * creation of its walking manager, whose results pass through unchanged.
 */
namespace ChordClash.Game;

public sealed class BigBossEnemyStrategy : EnemyStrategyBase
{
    /// <summary>
    /// Out of 100 draws, 0 to 49 punch and 51 to 79 defend or kick; 50 and 80 upwards lie in
    /// neither range.
    /// </summary>
    protected override ContactOdds ContactOdds { get; } = new(100, ContactOdds.Punch(0, 49), ContactOdds.DefendOrKick(51, 79));

    public override void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
    {
        Log.Info("Demanding next strategy's command of BigBoss...");
        base.NextCommand(enemyCommandObserver, opponent, deltaTime);
        Log.Info("Demanding next strategy's command of BigBoss has been done");
    }

    protected override WalkingAlgorithmManager CreateWalkingManager(IEnemyCharacter character)
    {
        Log.Info($"Starting walking algorithm for {character}...");
        var manager = base.CreateWalkingManager(character);
        Log.Info($"Starting walking algorithm for {character} has done");
        return manager;
    }
}
