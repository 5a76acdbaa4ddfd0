/*
 * Keeps what a character was asked to do apart from what its animator really plays.
 * ChangeAnimation filters a request, notes it in LiveCurrentStatus and hands its number to the
 * animator, while TakeUpTransition puts the action that is then playing into CurrentStatus.
 * Between the two steps they differ, so each check has to pick the right one. Getting up and
 * leaving dizziness are timed requests that go through ChangeAnimation too. Hit-stop halts the
 * animator's speed and the impulse queue separately, and they are released separately.
 */
namespace ChordClash.Game;

// What the character asks of its animator, what it reads back, and hit-stop.
public abstract partial class CharacterBase
{
    private const float DizzyTime = 3;
    private const float RecoveryFrames = 40;
    private const float DefenderFreezeTime = 0.25f;

    private readonly Schedule _unDizzySchedule = new();
    private AnimationTransitionEventArgs _lastActionTransition = new(ActionCharacterEnum.IDLE, ActionCharacterEnum.STAND);

    public IActionCharacterEnum CurrentStatus { get; set; } = ActionCharacterEnum.STAND;

    /// <summary>
    /// The last accepted request. It runs ahead of CurrentStatus until the animator has entered the
    /// state.
    /// </summary>
    public ActionCharacterEnum LiveCurrentStatus { get; set; } = ActionCharacterEnum.STAND;

    public IHitActionCharacter? HitLiveCurrentStatus { get; set; }

    protected Schedule RecoverSchedule { get; } = new();

    /// <summary>
    /// True from the request on, before the animator shows the throw, whereas IsDownOrThrown waits
    /// for CurrentStatus.
    /// </summary>
    protected bool IsBeingThrown =>
        CurrentStatus == EnemyActionCharacterEnum.BEEN_THROWN || LiveCurrentStatus == EnemyActionCharacterEnum.BEEN_THROWN;

    private bool IsDownOrThrown =>
        CurrentStatus == ActionCharacterEnum.BITTEN_FALLDOWN || CurrentStatus == EnemyActionCharacterEnum.BEEN_THROWN;

    public virtual bool ChangeAnimation(ActionCharacterEnum newAction) => ChangeAnimation(newAction, force: false);

    /// <summary>Asks the animator for an action. Unless forced, a character that takes no commands accepts only injuries.</summary>
    public virtual bool ChangeAnimation(ActionCharacterEnum newAction, bool force)
    {
        if (!force && !Enabled && !newAction.IsInjure())
            return false;
        // Refused even when forced: a character in the air has to land first, and a dead one stays
        // down.
        if (newAction == ActionCharacterEnum.STAND && (IsFlying() || IsDead()))
            return false;

        LiveCurrentStatus = newAction;
        if (newAction is IHitActionCharacter hitAction)
            HitLiveCurrentStatus = hitAction;
        // Asking again for the action already playing leaves the lying time running, so repeated
        // requests for the same fall cannot hold off the watchdog.
        if (newAction != CurrentStatus)
            _lyingTime.Reset();
        Animator.SetInteger(AnimatorParameters.State, newAction.GetState());

        // Whatever is accepted cancels the pending end of dizziness. A character bitten one second
        // into the three would otherwise be forced to stand in the middle of its injury.
        _unDizzySchedule.Reset();
        if (newAction == ActionCharacterEnum.DIZZY)
            _unDizzySchedule.Register(DizzyTime, () => ChangeAnimation(ActionCharacterEnum.STAND, force: true));
        return true;
    }

    public void EnforceLastActionTransition(IActionCharacterEnum oldAction, IActionCharacterEnum newAction) =>
        _lastActionTransition = new AnimationTransitionEventArgs(oldAction, newAction);

    public void EnforceLastActionTransition(IActionCharacterEnum newAction) =>
        EnforceLastActionTransition(_lastActionTransition.OldAction, newAction);

    public virtual void PutYourSelfStanded()
    {
        if (!IsDead())
            ChangeAnimation(ActionCharacterEnum.STAND, force: true);
    }

    public virtual void TryPutYourSelfRecovered()
    {
        if (IsDead())
            return;
        RecoverSchedule.Reset();
        // The wait is 40 frames at the length of the present one: at 60 frames a second, about
        // 0.67 seconds. Death is checked when the wait is set, not when it ends.
        RecoverSchedule.Register(RecoveryFrames * Time.Delta, () => ChangeAnimation(ActionCharacterEnum.RECOVER, force: true));
    }

    public void Freeze(FreezeRequest request)
    {
        Pause();
        // The queue gets the frozen time and this character, while the animator stays at speed 0
        // until UnFreeze or Resume sets it back.
        _impulseQueueManager.Pause(request.FrozenTime, this);
        if (CurrentSense != SenseEnum.LEFT)
            return;
        foreach (var adjacent in request.AdjacentObjectList)
        {
            // Reads CurrentStatus, so a neighbour counts as defending only once its animator has
            // entered DEFENSE. It is held for 0.25 seconds, whatever time the request carries.
            if (adjacent is CharacterBase defender && defender.CurrentStatus == ActionCharacterEnum.DEFENSE)
                defender.FreezingFlying(DefenderFreezeTime);
        }
    }

    /// <summary>
    /// Restarts animators only. Unlike Resume, it does not end the pause of the impulse queue.
    /// </summary>
    public void UnFreeze(FreezeRequest request)
    {
        Animator.Speed = 1;
        foreach (var adjacent in request.AdjacentObjectList)
        {
            // A neighbour may have been destroyed during the hit-stop, and its animator is then
            // left alone.
            if (adjacent is CharacterBase { IsDestroyed: false } character)
                character.Animator.Speed = 1;
        }
    }

    public void Pause(params object[] args) => Animator.Speed = 0;

    /// <summary>
    /// Answers for the impulse queue. Pause alone stops just the animator and does not show here.
    /// </summary>
    public bool IsPaused() => _impulseQueueManager.IsPaused();

    public void Resume(params object[] args)
    {
        Animator.Speed = 1;
        _impulseQueueManager.EndPause();
    }

    /// <summary>Holds the arc for a time, and the animation until somebody resumes it.</summary>
    protected void FreezingFlying(float time)
    {
        Pause();
        _impulseQueueManager.Pause(time);
    }

    /// <summary>
    /// An override that also calls this one must not reuse these clip names, because Register
    /// throws on a duplicate.
    /// </summary>
    protected virtual void InitializeActionCharacterSet(ActionCharacterSet actionCharacterSet)
    {
        ArgumentNullException.ThrowIfNull(actionCharacterSet);
        actionCharacterSet.Register("walk-animation", ActionCharacterEnum.WALKING);
        actionCharacterSet.Register("punch-animation", ActionCharacterEnum.PUNCHING);
        actionCharacterSet.Register("stand-animation", ActionCharacterEnum.STAND);
        actionCharacterSet.Register("jump-animation", ActionCharacterEnum.JUMPING);
        actionCharacterSet.Register("kick-animation", ActionCharacterEnum.KICKING);
        actionCharacterSet.Register("bitten-punch-animation", ActionCharacterEnum.BITTEN);
        actionCharacterSet.Register("bitten-punch-2-animation", ActionCharacterEnum.BITTEN2);
        actionCharacterSet.Register("bitten-falldown-animation", ActionCharacterEnum.BITTEN_FALLDOWN);
        actionCharacterSet.Register("recover-animation", ActionCharacterEnum.RECOVER);
        actionCharacterSet.Register("dizzy-animation", ActionCharacterEnum.DIZZY);
        actionCharacterSet.Register("defense-animation", ActionCharacterEnum.DEFENSE);
    }

    /// <summary>
    /// The flinches and the recovery stand the character up when their clips end. The fall has no
    /// such event here: it leads to RECOVER through TryPutYourSelfRecovered, and that clip's end
    /// leads to STAND.
    /// </summary>
    protected virtual void InitializeAnimationEvents(Animator animator)
    {
        AnimationClipUtil.RegisterEndingClipEvent(animator, "recover-animation", nameof(PutYourSelfStanded));
        AnimationClipUtil.RegisterEndingClipEvent(animator, "bitten-punch-animation", nameof(PutYourSelfStanded));
        AnimationClipUtil.RegisterEndingClipEvent(animator, "bitten-punch-2-animation", nameof(PutYourSelfStanded));
    }

    protected virtual void CommandObserver_Idleing(object? sender, SimpleCommandResult e)
    {
        if (IsFlying() || LiveCurrentStatus.IsInjure() || LiveCurrentStatus == PlayerOneActionCharacterEnum.THROWING)
            return;
        // A combo move plays on although the command has ended, unless it relies on another
        // action's state. The request is not forced, so a disabled character ignores it.
        if (CurrentStatus.RelyOnAnyState || !CurrentStatus.IsCombo())
            ChangeAnimation(ActionCharacterEnum.STAND);
    }

    private void TakeUpTransition(object? sender, AnimationTransitionEventArgs e)
    {
        _lastActionTransition = e;
        // Has to be set before RearrangeStandPosition, which puts the character on the ground only
        // if the new status is STAND or WALKING.
        CurrentStatus = e.NewAction;
        if (CurrentStatus.IsHit())
            GetSoundPlayer().Play("strike");
        RearrangeStandPosition();
    }
}
