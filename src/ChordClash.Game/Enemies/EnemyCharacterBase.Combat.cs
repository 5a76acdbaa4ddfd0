/*
 * Handles damage, throws and bodies that knock others down. HitMe settles the damage, lets the
 * base apply it, then stalls the strategy and locks input for a moment. ThrowMe starts a flight
 * whose end returns the controls and queues the throw's damage. A body in flight can strike
 * another enemy through BeenTouchedBySomeoneElse, which goes back through HitMe.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.EnemyActionCharacterEnum;

namespace ChordClash.Game;

// Being struck and thrown.
public abstract partial class EnemyCharacterBase
{
    private const float InputLockTime = 0.5f;
    private const float HarmPause = 1.5f;
    private const float RecoverDelay = 0.25f;
    private const float BowlingDamage = 35;
    private const float BowlingFreezeTime = 0.2f;
    private const float BowlingFreezeInterval = 0.1f;
    private const float ThrownCorpseTime = 1;

    /// <summary>
    /// Advanced by Scan only while the game is not paused, so a lock does not run out during a
    /// pause.
    /// </summary>
    private readonly Schedule _autoEnableCommandSchedule = new();
    /// <summary>
    /// Set by ThrowMe and cleared by a change to any other action; null means that no thrown body
    /// is being timed.
    /// </summary>
    private DeltaTimeManager? _throwingAnimationDeltaTimeManager;

    public override bool ChangeAnimation(ActionCharacterEnum newAction, bool force)
    {
        if (newAction != BEEN_THROWN)
            _throwingAnimationDeltaTimeManager = null;
        return base.ChangeAnimation(newAction, force);
    }

    public override void HitMe(Hit hit)
    {
        // Damage and classification must be settled before base.HitMe, which receives the same
        // hit. With the weakness cheat on, the kind's own reduction is skipped and the blow takes
        // Health.Full.
        hit.DamagePercentage = GlobalContext.GetCheatCode<IAllEnemiesWeakCheatCode>() is null ? ReduceDamage(hit) : Health.Full;
        if (hit.Action == PUNCHING && GlobalContext.GetCheatCode<CheapDamageDizzyAlreadyCheatCode>() is not null)
            hit.Classification = HitClassifyEnum.CAUSES_DIZZINESS;

        base.HitMe(hit);
        // A blow that he survives in mid-throw books his recovery, 0.25 s later.
        if (!IsDead() && IsBeingThrown)
            Recover();
        Pad?.GetStrategy().Reset();
        Pad?.GetStrategy().StuckByHarm(HarmPause);
        LockInput();

        // After the solo combo kick, a hero who still holds this enemy is moved one step back.
        if (hit.Source is PlayerOneCharacter { IsDestroyed: false } hero
            && hero.CurrentStatus == PlayerOneActionCharacterEnum.COMBO_KICK_SOLO && hero.IsEmbrancingTo(this))
            hero.StepBackward();
    }

    public virtual void ThrowMe(PlayerOneCharacter source)
    {
        // A second throw during the flight would reset the impulse queue and start the flight
        // over.
        if (CurrentStatus == BEEN_THROWN)
            return;

        // The end of the impulse, not of the clip, gives the controls back and queues the throw's
        // damage with the thrower as its source.
        var flight = new ThrowingImpulseRequest
        {
            QuitImpulseDelegate = () =>
            {
                CommandObserver.Disabled = false;
                source.HitQueue.Provocate(source, this, PlayerOneActionCharacterEnum.THROWING, HitClassifyEnum.THROWED_RESULT);
            },
        };
        // Earlier impulses are dropped first, so the flight starts at once, against the side that
        // the thrower faces.
        GetImpulseQueueManager().Reset().Push(flight, source.CurrentStatus, source.CurrentSense.Inverse());
        ChangeAnimation(BEEN_THROWN, force: true);
        _throwingAnimationDeltaTimeManager = new DeltaTimeManager();
        CommandObserver.Disabled = true;
    }

    public override void HitThrow()
    {
        base.HitThrow();
        LockInput();
    }

    public void RecoverAnimationEvent() => Recover();

    /// <summary>
    /// The reset makes repeated calls restart the 0.25 s wait instead of adding a second recovery.
    /// </summary>
    protected virtual void Recover() => RecoverSchedule.Reset().Register(RecoverDelay, TryPutYourSelfRecovered);

    protected virtual float ReduceDamage(Hit hit) => hit.DamagePercentage;

    protected override void ScanOpponent()
    {
        // A body in flight looks for no opponents.
        if (!IsBeingThrown)
            base.ScanOpponent();
    }

    // A thrown body bowls over whoever stands in its way.
    protected override void BeenTouchedBySomeoneElse(ICharacter other)
    {
        // Only a living body still in flight bowls others over; one that has just landed does not.
        if (other.CurrentStatus != BEEN_THROWN || other.HasJustLanded() || other.IsDead())
            return;
        // Someone with hits waiting, already down, in flight himself or dead is passed by, so one
        // contact doesn't pile up blows.
        if (!HitQueue.IsEmpty() || CurrentStatus == BITTEN_FALLDOWN || LiveCurrentStatus == BEEN_THROWN || IsDead())
            return;

        // The thrown body hangs for 0.2 s at the impact. The same request object must go to
        // UnFreeze, and the timer runs on the schedule of the enemy who was struck.
        var freeze = new FreezeRequest("throwing", BowlingFreezeTime, BowlingFreezeInterval, []);
        other.Freeze(freeze);
        GetSchedule().Register(BowlingFreezeTime, () => other.UnFreeze(freeze));
        HitMe(new Hit
        {
            Action = BEEN_THROWN,
            Classification = HitClassifyEnum.CRITICAL,
            DamagePercentage = BowlingDamage,
            Source = other,
            Victim = this,
        });
    }

    private void LockInput()
    {
        CommandObserver.Disabled = true;
        _autoEnableCommandSchedule.Register(InputLockTime, () => CommandObserver.Disabled = false);
    }

    private void HoldThrownCorpse(float deltaTime)
    {
        // Only a body that died in the throw is timed. After 1 s of such frames the animator stops
        // and he stays in that pose; any other action clears the timer first.
        if (_throwingAnimationDeltaTimeManager is not { } timer || LiveCurrentStatus != BEEN_THROWN || !IsDead())
            return;
        timer.Scan(deltaTime);
        if (timer.SpentTime >= ThrownCorpseTime)
            Animator.Speed = 0;
    }
}
