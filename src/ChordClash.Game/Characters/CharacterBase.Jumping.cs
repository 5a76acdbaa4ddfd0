/*
 * Runs a jump from the command to the ground. An accepted command sets Jump, locks JUMPING and
 * pushes an impulse; the handlers in FollowImpulses then raise Flying and choose the animation.
 * ManageLanding calls Landing on a floor contact during descent, which ends the impulses, restores
 * the ground height and decides between recovering and standing. Thrown characters share this path
 * with Jump unset. The shadow follows in X and Z but keeps its own height.
 */
namespace ChordClash.Game;

// Leaving the ground and coming back to it, and the shadow that stays there.
public abstract partial class CharacterBase
{
    private const float JustLandedTime = 0.5f;

    private readonly Schedule _resetHasLandedSchedule = new();
    private float _shadowY;
    private bool _hasJustLanded;

    public event EventHandler<AnimationTransitionEventArgs>? LandingEvent;

    /// <summary>The height at which it stands.</summary>
    protected float OriginalY { get; set; }

    protected bool Flying { get; set; }

    /// <summary>From an accepted jump command until its arc ends.</summary>
    protected bool Jump { get; set; }

    protected LockerActionCharacter LockerAction { get; } = new();

    public bool IsFlying() => Flying;

    public bool IsJumping() => Jump;

    public bool HasJustLanded() => _hasJustLanded;

    protected virtual float GetOriginalY() => Y;

    /// <summary>
    /// A ground height of 100 and a body height of 80 put the shadow at 20.
    /// </summary>
    protected virtual float CalculateShadowY(float y, float height) => y - height;

    protected virtual void ManageShadow(IActionCharacterEnum newAction) => InnerShadow?.Position = Position with { Y = _shadowY };

    protected virtual void CommandObserver_Jumping(object? sender, DirectionEventArgs e)
    {
        // LiveCurrentStatus is read for injuries, so one that was requested but is not yet playing
        // already prevents the jump.
        if (Flying || Jump || CurrentStatus.IsHit() || CurrentStatus.RequiresFocus() || LiveCurrentStatus.IsInjure())
            return;
        ClearFloorComboSet();
        // Set before the push, because the handler of BeginImpulseEvent starts the jump animation
        // only if Jump is true.
        Jump = true;
        LockerAction.Lock(ActionCharacterEnum.JUMPING);
        _impulseQueueManager.Reset().Push(NewJumpImpuseRequest(e.Sense), CurrentStatus);
    }

    protected virtual JumpImpulseRequest NewJumpImpuseRequest(SenseEnum sense) => new(sense);

    protected virtual void Landing()
    {
        try
        {
            CommandObserver.DisableIdleing();
            // Kept for LandingEvent, whose handlers get the status from before the landing.
            var previousStatus = CurrentStatus;
            // Has to come before GetUpAfterLanding, since STAND is refused while Flying is true.
            _impulseQueueManager.Quit();
            RegisterJustLandedIndicator();
            MoveTo(X, OriginalY);
            // Takes over the height really reached, as MoveTo can be overridden.
            OriginalY = Y;
            // Landing in a fall keeps the former shadow height, so the height of a lying body does
            // not alter it.
            if (CurrentStatus != ActionCharacterEnum.BITTEN_FALLDOWN)
                _shadowY = CalculateShadowY(OriginalY, GetHeight());
            LockerAction.UnLock(ActionCharacterEnum.JUMPING);
            GetUpAfterLanding();
            OnLandingEvent(previousStatus);
        }
        finally
        {
            // Ends the hit even if a step above or a LandingEvent handler throws.
            EndHit();
        }
    }

    /// <summary>
    /// Passes the requested action as the new one, because the animator has not had a scan to
    /// report it yet.
    /// </summary>
    protected void OnLandingEvent(IActionCharacterEnum previousStatus) =>
        LandingEvent?.Invoke(this, new AnimationTransitionEventArgs(previousStatus, LiveCurrentStatus));

    protected virtual void RegisterJustLandedIndicator()
    {
        if (_hasJustLanded)
            return;
        _hasJustLanded = true;
        _resetHasLandedSchedule.Reset();
        _resetHasLandedSchedule.Register(JustLandedTime, () => _hasJustLanded = false);
    }

    protected virtual void RestoreLandingStandingPosition()
    {
        if (!Flying && !IsDead())
            ChangeAnimation(ActionCharacterEnum.STAND, force: true);
    }

    /// <summary>Puts a character that stands or walks back at its ground height.</summary>
    protected virtual void RearrangeStandPosition()
    {
        if (!Flying && !Jump && (CurrentStatus == ActionCharacterEnum.STAND || CurrentStatus == ActionCharacterEnum.WALKING))
            Position = Position with { Y = OriginalY };
    }

    private void GetUpAfterLanding()
    {
        if (IsDead())
            return;

        // A life lost high up has him recover in the air, where the clip's end cannot stand him up.
        bool hasRecovered = CurrentStatus == ActionCharacterEnum.RECOVER && Animator.Progress >= 1;
        // A fallen or thrown character gets a delayed RECOVER. Flinches, a finished recovery and
        // uninjured states stand up at once, while other injuries, such as DIZZY, are left to end
        // by themselves.
        if (IsDownOrThrown)
            TryPutYourSelfRecovered();
        else if (hasRecovered || CurrentStatus.IsSimpleBitten() || !CurrentStatus.IsInjure())
            RestoreLandingStandingPosition();
    }

    private void FollowImpulses()
    {
        _impulseQueueManager.BeginImpulseEvent += (_, e) =>
        {
            // Jump separates a commanded leap from a throw, which flies without the jump
            // animation.
            if (e.Request is IFlyingImpulseRequest && !Flying && Jump)
                ChangeAnimation(ActionCharacterEnum.JUMPING, force: true);
        };
        // Uses |= so that a later impulse that does not fly cannot clear the flag in mid-air.
        _impulseQueueManager.FlyingImpulseEvent += (_, e) => Flying |= e.Request is IFlyingImpulseRequest;
        _impulseQueueManager.EndingImpulseEvent += (_, _) => Flying = Jump = false;
    }
}
