/*
 * Holds the frame's entry point, the random rolls behind an enemy's actions and the pauses in his
 * decisions. NextCommand passes to Decide unless the enemy is standing by or disabled, and moves
 * _schedule on in either case. That schedule carries the end of a stand-by as well as the
 * retreat's timers, so whatever resets it affects both. Subclasses change behaviour by overriding
 * the odds, the rolls and the strike.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>The mind of one enemy: once a frame it looks at the hero and presses at most one button of the enemy's pad.</summary>
public abstract partial class EnemyStrategyBase
{
    private readonly StuckManager _harmManager = new();
    private readonly Schedule _schedule = new();

    public bool Disabled { get; set; }

    public bool IsStandingBy { get; private set; }

    protected Random Random { get; } = Platform.Current.NewRandom();

    /// <summary>
    /// The table behind GenerateRandomContact; a kind of enemy with other habits in close fight
    /// overrides this alone.
    /// </summary>
    protected virtual ContactOdds ContactOdds => ContactOdds.Timid;

    public virtual void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
    {
        try
        {
            if (IsStandingBy)
                return;
            if (Disabled)
                Log.Info($"{this} is disabled");
            else
                Decide(enemyCommandObserver, opponent, deltaTime);
        }
        catch (DestroyedException)
        {
            HandleMissingReferenceException(enemyCommandObserver);
        }
        finally
        {
            // Runs after the early return and after an exception too. Without it a stand-by would
            // not end, since the event that ends it waits in this schedule.
            _schedule.Scan(deltaTime);
        }
    }

    public virtual ActionCharacterEnum GenerateRandomContact(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter) =>
        ContactOdds.Roll(Random, ownCharacter, playerOneCharacter);

    public virtual ActionCharacterEnum GenerateDistantAttack(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter)
    {
        Require(ownCharacter, playerOneCharacter);
        var status = ownCharacter.CurrentStatus;
        // The roll succeeds on 0 and 1 out of 0 to 999, which is 0.2% a call. A success still
        // gives STAND while the enemy is recovering, falling or in the air.
        return Chance(2, 1000) && status != RECOVER && status != BITTEN_FALLDOWN && status != JUMPING
            ? EnemyActionCharacterEnum.FLYING_KICK
            : STAND;
    }

    public virtual ActionCharacterEnum GenerateActionWalking() => Chance(1, 4000) ? STAND : WALKING;

    /// <summary>Whether a combo of the opponent leaves the enemy at a loss.</summary>
    public bool IsDumb(IEnemyCharacter enemyCharacter, ICharacter opponent)
    {
        ArgumentNullException.ThrowIfNull(enemyCharacter);
        ArgumentNullException.ThrowIfNull(opponent);
        var status = opponent.CurrentStatus ?? throw new ArgumentNullException("opponent.CurrentStatus");
        // Rolls 0 to 50 out of 0 to 59 count, so 51 of 60 combos, or 85%, leave him at a loss. Any
        // other status gives false without a roll.
        return status.IsCombo() && Platform.Current.NewRandom().Next(0, 60) < 51;
    }

    /// <summary>No decisions for that long, counted only while the enemy could otherwise decide.</summary>
    public void StuckByHarm(float deltaTime)
    {
        _harmManager.Stop();
        _harmManager.Start(deltaTime);
    }

    public void StandBy(float deltaTime)
    {
        // A second call while standing by is ignored, so it does not lengthen the first.
        if (IsStandingBy)
            return;
        IsStandingBy = true;
        // Clearing comes before registering, so that the event which ends the stand-by is not
        // cleared with the rest.
        _schedule.Reset();
        _schedule.Register(deltaTime, ResumeStandBy);
    }

    public void ResumeStandBy() => IsStandingBy = false;

    /// <summary>
    /// Keeps the walking manager itself, and with it the forbidden rules and the scale set on it;
    /// its current rule is dropped and chosen anew at the next walk.
    /// </summary>
    public virtual void Reset()
    {
        _harmManager.Stop();
        _walkingAlgorithmManager?.Reset();
        _walkingSnapshotManager.Reset();
    }

    /// <summary>The rolls of a fighter against the hero need both of them.</summary>
    protected static void Require(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter)
    {
        ArgumentNullException.ThrowIfNull(ownCharacter);
        ArgumentNullException.ThrowIfNull(playerOneCharacter);
    }

    /// <summary>
    /// Chance(1, 4000) is true only for a roll of 0. With times at 0 it is never true, and with
    /// times equal to a positive outOf it is always true.
    /// </summary>
    protected bool Chance(int times, int outOf) => Random.Next(0, outOf) < times;

    /// <summary>For a kind that walks on where another would leap.</summary>
    protected static ActionCharacterEnum Grounded(ActionCharacterEnum attack) =>
        attack == EnemyActionCharacterEnum.FLYING_KICK || attack == JUMPING ? WALKING : attack;

    protected virtual void DoRegularStrike(EnemyCommandObserverBase enemyCommandObserver) => enemyCommandObserver.Punch();

    protected virtual void Shot(EnemyCommandObserverBase enemyCommandObserver, IEnemyCharacter enemyCharacter)
    {
    }

    /// <summary>
    /// A destroyed object met while deciding costs the enemy this frame's action, not the game: he
    /// is made to stand and is asked again next frame.
    /// </summary>
    protected virtual void HandleMissingReferenceException(EnemyCommandObserverBase enemyCommandObserver)
    {
        Log.Info($"Missing Reference has frozen the enemy in {GetType().Name}");
        enemyCommandObserver.Stand();
    }
}
