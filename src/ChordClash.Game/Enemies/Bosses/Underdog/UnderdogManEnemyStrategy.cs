/*
 * Answers the decision machine by hopping away, taunting and standing, and leaves ordinary
 * fighting to the base strategy whenever Review allows it. The taunt and the stand wait in a
 * schedule of their own, which NextCommand advances.
 */
namespace ChordClash.Game;

public sealed class UnderdogManEnemyStrategy : EnemyStrategyBase
{
    private const float TauntDelay = 2;
    private const float StandDelay = 4;
    private const float SleepTime = 5;

    private readonly DecisionPoint _decisionMachine = new();
    private readonly Schedule _tauntSchedule = new();
    private Action<IActionCharacterEnum>? _reaction;

    protected override ContactOdds ContactOdds { get; } =
        new(400, ContactOdds.Punch(0, 299)) { Otherwise = UnderdogManEnemyActionCharacterEnum.DOG_TAUNT };

    public override void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
    {
        // Scanned before the review, so that the delayed taunt and stand still come while the
        // decision machine sleeps.
        _tauntSchedule.Scan(deltaTime);
        // The reaction is built once and keeps the first pad it saw, so one strategy must serve
        // one pad.
        if (_decisionMachine.Review(enemyCommandObserver, deltaTime, _reaction ??= HopBackAndTaunt(enemyCommandObserver)))
            base.NextCommand(enemyCommandObserver, opponent, deltaTime);
    }

    // The jump button stays down, so he hops until the taunt outranks it.
    private Action<IActionCharacterEnum> HopBackAndTaunt(EnemyCommandObserverBase pad) => _ =>
    {
        pad.Jump(pad.Enemy.CurrentSense.Inverse());
        // Drops what is left of an earlier reaction. The new one runs: hop at 0 s, taunt at 2 s,
        // stand at 4 s, end of sleep at 5 s.
        _tauntSchedule.Reset();
        _tauntSchedule.Register(TauntDelay, () => (pad as UnderdogManEnemyCommandObserver)?.DogTaunt());
        _tauntSchedule.Register(StandDelay, pad.Stand);
        _decisionMachine.Sleep(SleepTime);
    };
}
