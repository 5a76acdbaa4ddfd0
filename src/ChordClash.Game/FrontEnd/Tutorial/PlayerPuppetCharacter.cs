/*
 * Drives the hero by calling his own command handlers with made-up events, so that a tutorial can
 * play moves and be told when they are over. Moves with a next action store it in one slot,
 * _callbackNewAction. Scan runs it when he stands again after a move, EndMove when an animation
 * ends, and TargetCombo after a fixed time. Later steps of a move wait on his schedule, and the
 * combos wait on _queueScheduler.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.PlayerOneActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>The tutorial's hero. A script gives him his commands, and most moves can call back once they have played.</summary>
public sealed class PlayerPuppetCharacter : PlayerOneCharacter
{
    private const float FlyingKickDelay = 0.55f;
    private const float FlyingPunchDelay = 0.4f;
    private const float FlyingThrowDelay = 0.7f;
    private const float SlideDelay = 0.2f;
    private const float TargetComboTime = 4;
    private const float GuitarSoloTime = 2;

    private readonly QueueScheduler _queueScheduler = new();
    private Action? _callbackNewAction;
    /// <summary>
    /// False from Await until he is seen out of STAND. Without it, Scan would run the callback
    /// while he still stands, before the move has begun.
    /// </summary>
    private bool _hasPlayedMove;

    private static ComboEventArgs Pressed => new(new CommandComboSet(), new CommandComboSet()) { IsActive = true };

    public override CommandObserverBase CreateCommandObserver() => new NoneCommandObserver(this);

    public override void IncrementarScore(int score)
    {
    }

    public void Punch(Action? nextAction = null)
    {
        CommandObserver_Punching(this, Pressed);
        AwaitIfAny(nextAction);
    }

    /// <summary>A punch, which throws whoever he is touching.</summary>
    public void Throw() => Punch();

    public void Kick(Action? nextAction = null)
    {
        CommandObserver_Kicking(this, Pressed);
        AwaitIfAny(nextAction);
    }

    public new void Jump() => CommandObserver_Jumping(this, new DirectionEventArgs(SenseEnum.IRRELEVANT, VSenseEnum.IRRELEVANT, 0, 0));

    public void FlyingKick() => JumpThen(FlyingKickDelay, () => Kick());

    public void FlyingGuitarPunch() => JumpThen(FlyingPunchDelay, () => Punch());

    public void ThrowGuitar(Action? nextAction)
    {
        Await(nextAction);
        // With no argument this is the inherited method, not a call to itself.
        ThrowGuitar();
    }

    public void FlyingThrowGuitar(Action? nextAction)
    {
        // Puts an empty action in the slot, so that a callback left from before cannot run during
        // the jump; the real one is stored 0.7 seconds later.
        Await(null);
        JumpThen(FlyingThrowDelay, () => ThrowGuitar(nextAction));
    }

    public void Slide(Action? nextAction)
    {
        Await(null);
        GetSchedule().Reset().Register(SlideDelay, () => ThrowGuitar(nextAction));
    }

    public void Cypher(Action? nextAction)
    {
        ChangeAnimation(CYPHER_COMBO, force: true);
        AwaitIfAny(nextAction);
    }

    public void TransformToReaper(Action? nextAction)
    {
        Await(nextAction);
        JoystickCommandObserver_Transforming(this, CommandEventArgs.Of(true));
    }

    /// <summary>
    /// Runs nextAction after 4 seconds whatever he is doing, while GuitarSoloCombo waits 2 seconds
    /// and then until he stands.
    /// </summary>
    public void TargetCombo(Action? nextAction) => PlayCombo(COMBO_GUITAR_PUNCH, TargetComboTime, () =>
    {
        Await(nextAction);
        ManageCallBackAction();
    });

    public void GuitarSoloCombo(Action? nextAction) => PlayCombo(COMBO_KICK_SOLO, GuitarSoloTime, () =>
    {
        Await(nextAction);
        _hasPlayedMove = true;
    });

    /// <summary>Walks right until he touches somebody.</summary>
    public void GetCloserEnemy(Action? nextAction)
    {
        ForgetOpponents();
        var right = new DirectionEventArgs(SenseEnum.RIGHT, VSenseEnum.IRRELEVANT, 1, 0);
        // He walks on every pass while the last function returns true, and stops when it returns
        // false.
        GetSchedule().Reset().RegisterLoop(0, () => CommandObserver_Walking(this, right), _ =>
        {
            if (EmbrancedOpponent is null)
                return true;

            // No pad stands him up: he would walk on the spot until the punch.
            PutYourSelfStanded();
            nextAction?.Invoke();
            return false;
        });
    }

    protected override void InitializeAnimationEvents(Animator animator)
    {
        base.InitializeAnimationEvents(animator);
        AnimationEndingEvent += (_, _) => EndMove();
    }

    protected override void Scan(float deltaTime)
    {
        base.Scan(deltaTime);
        // A pause holds up the combo waits as well.
        if (GlobalContext.PauseState.IsPaused)
            return;

        _queueScheduler.Scan(deltaTime);

        // Many moves stand him up by themselves, before any animation's end is seen.
        if (CurrentStatus != STAND)
            _hasPlayedMove = true;
        else if (_hasPlayedMove && Enabled)
            ManageCallBackAction();
    }

    protected override void ManagePause()
    {
    }

    private void Await(Action? nextAction) => (_callbackNewAction, _hasPlayedMove) = (nextAction ?? (() => { }), false);

    /// <summary>
    /// Unlike Await, a null here leaves the waiting callback in place.
    /// </summary>
    private void AwaitIfAny(Action? nextAction)
    {
        if (nextAction is not null)
            Await(nextAction);
    }

    private void JumpThen(float delay, Action move)
    {
        Jump();
        GetSchedule().Reset().Register(delay, move);
    }

    private void PlayCombo(ActionCharacterEnum combo, float seconds, Action then)
    {
        ChangeAnimation(combo);
        _queueScheduler.Reset();
        _queueScheduler.Wait(seconds).Register(then);
    }

    private void EndMove()
    {
        if (!Enabled || CurrentStatus == STAND)
            return;

        // In the air he keeps his animation, but the callback runs all the same.
        if (CurrentStatus.IsHit() && !IsFlying() && !IsJumping())
            ChangeAnimation(STAND, force: true);
        ManageCallBackAction();
    }

    private void ManageCallBackAction()
    {
        if (_callbackNewAction is not { } nextAction)
            return;

        // Emptied before the call, because the action may start a move that stores its own
        // callback, which would otherwise be wiped.
        _callbackNewAction = null;
        nextAction();
        Combos.Clear();
    }
}
