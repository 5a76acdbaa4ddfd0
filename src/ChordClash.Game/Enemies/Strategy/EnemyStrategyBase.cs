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
            _schedule.Scan(deltaTime);
        }
    }

    public virtual ActionCharacterEnum GenerateRandomContact(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter) =>
        ContactOdds.Roll(Random, ownCharacter, playerOneCharacter);

    public virtual ActionCharacterEnum GenerateDistantAttack(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter)
    {
        var status = ownCharacter.CurrentStatus;
        return Chance(2, 1000) && status != RECOVER && status != BITTEN_FALLDOWN && status != JUMPING
            ? EnemyActionCharacterEnum.FLYING_KICK
            : STAND;
    }

    public virtual ActionCharacterEnum GenerateActionWalking() => Chance(1, 4000) ? STAND : WALKING;

    /// <summary>Whether a combo of the opponent leaves the enemy at a loss.</summary>
    public bool IsDumb(ICharacter opponent) => opponent.CurrentStatus.IsCombo() && Chance(51, 60);

    /// <summary>No decisions for that long, counted only while the enemy could otherwise decide.</summary>
    public void StuckByHarm(float deltaTime)
    {
        _harmManager.Stop();
        _harmManager.Start(deltaTime);
    }

    public void StandBy(float deltaTime)
    {
        if (IsStandingBy)
            return;
        IsStandingBy = true;
        _schedule.Reset();
        _schedule.Register(deltaTime, ResumeStandBy);
    }

    public void ResumeStandBy() => IsStandingBy = false;

    public virtual void Reset()
    {
        _harmManager.Stop();
        _walkingAlgorithmManager?.Reset();
        _walkingSnapshotManager.Reset();
    }

    protected bool Chance(int times, int outOf) => Random.Next(0, outOf) < times;

    /// <summary>For a kind that walks on where another would leap.</summary>
    protected static ActionCharacterEnum Grounded(ActionCharacterEnum attack) =>
        attack == EnemyActionCharacterEnum.FLYING_KICK || attack == JUMPING ? WALKING : attack;

    protected virtual void DoRegularStrike(EnemyCommandObserverBase enemyCommandObserver) => enemyCommandObserver.Punch();

    protected virtual void Shot(EnemyCommandObserverBase enemyCommandObserver, IEnemyCharacter enemyCharacter)
    {
    }

    protected virtual void HandleMissingReferenceException(EnemyCommandObserverBase enemyCommandObserver)
    {
        Log.Info($"Missing Reference has frozen the enemy in {GetType().Name}");
        enemyCommandObserver.Stand();
    }

    private void Decide(EnemyCommandObserverBase pad, ICharacter opponent, float deltaTime)
    {
        var own = pad.Enemy;
        if (own.CurrentStatus.IsInjure())
            return;
        _harmManager.Scan(deltaTime);
        if (_harmManager.KeepStuck() || own.IsFlying() || Retreat(pad, deltaTime))
            return;

        if (own.IsTouchingOn(opponent))
            FightInContact(pad, opponent);
        else
            FightAtDistance(pad, opponent, deltaTime);
    }

    private void FightInContact(EnemyCommandObserverBase pad, ICharacter opponent)
    {
        var own = pad.Enemy;
        if (opponent.CurrentStatus == BITTEN_FALLDOWN)
        {
            Log.Info("Waiting for the enemy falldown");
            pad.Stand();
        }
        else if (opponent.CurrentStatus == STAND)
        {
            // Also from behind: walking on would only take him into the hero's body, where no ray finds the hero.
            if (own.IsFacing(opponent) || own.IsFollowing(opponent))
                DoRegularStrike(pad);
            else
                MoveTo(pad, WalkFunction(own, opponent, Time.Delta, WALKING), Time.Delta);
        }
        else if (!opponent.CurrentStatus.IsSimpleBitten())
        {
            ArmRetreat();
            Press(pad, GenerateRandomContact(own, opponent));
        }
    }

    // By identity: a kind's own move that shares a state number presses nothing.
    private void Press(EnemyCommandObserverBase pad, ActionCharacterEnum action)
    {
        if (!pad.Enemy.CurrentStatus.IsHit())
        {
            if (action == PUNCHING)
                pad.Punch();
            else if (action == KICKING)
                pad.Kick();
        }
        else if (action == DEFENSE)
        {
            pad.Defend();
        }
        else if (action == JUMPING)
        {
            pad.Jump(pad.Enemy.CurrentSense);
        }
        else
        {
            Log.Info($"{this} Just idling");
            pad.Stand();
        }
    }

    private void FightAtDistance(EnemyCommandObserverBase pad, ICharacter opponent, float deltaTime)
    {
        var own = pad.Enemy;
        var gait = GenerateActionWalking();
        if (own.IsLikelyFlyingKickSucceds())
        {
            if (Leap(pad, GenerateDistantAttack(own, opponent)))
                return;
        }
        else if (own.IsAimingTarget())
        {
            Shot(pad, own);
            return;
        }

        if (gait is WalkingActionCharacterEnum)
            Approach(pad, opponent, gait, deltaTime);
        else
            pad.Stand();
    }

    private bool Leap(EnemyCommandObserverBase pad, ActionCharacterEnum attack)
    {
        if (attack == EnemyActionCharacterEnum.FLYING_KICK)
            pad.FlyingKick(pad.Enemy.CurrentSense);
        else if (attack == JUMPING)
            pad.Jump(pad.Enemy.CurrentSense);
        else
            return false;

        _walkingSnapshotManager.Reset();
        return true;
    }
}
