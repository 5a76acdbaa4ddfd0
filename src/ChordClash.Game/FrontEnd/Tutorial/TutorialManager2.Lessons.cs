/*
 * Scripts the moves that the tutorial demonstrates, as steps on one shared queue, _queueSchedule.
 * A typical lesson puts the puppet and the enemy in place, shows the stick and button pictures,
 * and then has the puppet make the move. Queue, After and TakePlaces add steps at once and return
 * the queue for chaining, while Press, Tap, PushRight and TapRightTwice only build an action to
 * run later. Steps added from a picture's callback go behind whatever is already queued.
 */
using static ChordClash.Game.ButtonNameEnum;

namespace ChordClash.Game;

// The fifteen lessons, in order. Each ends by queueing the next.
public sealed partial class TutorialManager2
{
    /// <summary>
    /// The gap to EnemyX is 20 from here and 45 from FarX, which leaves room for walking, throwing
    /// and sliding.
    /// </summary>
    public const float NearX = -5;
    public const float EnemyX = 15;

    private const float FarX = -30;
    private const float SettlingTime = 0.8f;
    private const float TapGap = 0.5f;

    /// <summary>
    /// Looked up at each use. Puppet.Jump passed as an action binds the puppet when the step is
    /// built, a lambda when it runs.
    /// </summary>
    private PlayerPuppetCharacter Puppet => PlayerPuppetObject.GetInChildren<PlayerPuppetCharacter>();

    private StickManager Stick => StickObject.Get<StickManager>();

    private void TeachPunch() => Teach("Punch: Press 'X'", () => ShowSinglePress(X, () => Puppet.Punch(), TeachKick));

    private void TeachKick() => Teach("Kick: Press 'B'", () => ShowSinglePress(B, () => Puppet.Kick(), TeachJump));

    private void TeachJump() => Teach("Jump: Press 'A'", () => ShowSinglePress(A, Puppet.Jump, TeachFlyingKick));

    /// <summary>
    /// The tap of A only shows the button; FlyingKick makes both the jump and the kick, after both
    /// pictures.
    /// </summary>
    private void TeachFlyingKick() => Teach("Flying Kick: Jump ('A') and then, 'B'", () =>
        TakePlaces(StandNear).Register(Tap(A, () =>
            After(1, Press(B, () => Queue(ResetButtons, Puppet.FlyingKick, TeachFlyingPunch))))));

    private void TeachFlyingPunch() => Teach("Flying Punch Guitar: 'A' (Jump) and then, 'X'", () =>
        TakePlaces(StandNear).Register(Tap(A, () =>
            After(1, Tap(X, Puppet.FlyingGuitarPunch, TeachGrab)))));

    /// <summary>
    /// The stick stays over while he walks and is reset once he touches the enemy; X then makes the
    /// punch that throws.
    /// </summary>
    private void TeachGrab() => Teach("Command Grab: Get closer to enemy and press X", () =>
        TakePlaces(StandFar).Wait(1).Register(PushRight(() => Puppet.GetCloserEnemy(() =>
            Queue(Stick.Reset).Wait(1).Register(Tap(X, Puppet.Throw, TeachTargetCombo))))));

    private void TeachTargetCombo() => Teach("Target Combo: Press 'X' 2x", () =>
        TakePlaces(StandNear).Register(Tap(X, () =>
            After(1, Tap(X, () => Puppet.TargetCombo(TeachGuitarSolo))))));

    /// <summary>
    /// The closing Wait(5) is queued as B is shown, so the steps of the next lesson come after it.
    /// </summary>
    private void TeachGuitarSolo() => Teach("Guitar-solo Combo: Press 'X', 'X', then 'B'", () =>
        TakePlaces(StandNear).Register(Tap(X, () =>
            After(0.8f, Tap(X, () =>
                After(0.8f, Tap(B, () => Puppet.GuitarSoloCombo(TeachGuitarThrow))).Wait(5))))));

    private void TeachGuitarThrow() => Teach("Throw guitar: (Tap) -> ->, then 'X'", () =>
        After(SettlingTime, ResetEnemy).Register(StandFar).Wait(1)
            .Register(TapRightTwice(Tap(X, () => Puppet.ThrowGuitar(TeachFlyingGuitarThrow)))));

    /// <summary>
    /// Fixed waits pace the pictures here, with no callbacks until X: A is down for 1 second and
    /// each push lasts 0.5.
    /// </summary>
    private void TeachFlyingGuitarThrow() => Teach("Flying throw guitar: 'A' (Jump), then (Tap) -> -> and 'X'", () =>
        After(SettlingTime, ResetEnemy).Register(Stick.Reset).Register(StandFar)
            .Register(Press(A)).Wait(1).Register(ResetButtons)
            .Register(PushRight()).Wait(TapGap).Register(ResetButtons)
            .Register(PushRight()).Wait(TapGap).Register(ResetButtons)
            .Wait(TapGap).Register(Press(X, () => Queue(ResetButtons, () => Puppet.FlyingThrowGuitar(TeachReaperMode)))));

    /// <summary>
    /// X and B are pressed without callbacks, so both stay down together until ResetButtons a
    /// second later.
    /// </summary>
    private void TeachReaperMode() => Teach("Reaper Mode: When Rage Mode is fullfiled, hold X + B", () =>
        TakePlaces(StandNear).Register(() => Puppet.Rage.Increase(RageManager.Full))
            .Register(Press(X)).Register(Press(B)).Wait(1).Register(ResetButtons)
            .Register(() => Puppet.TransformToReaper(TeachReaperPunch)));

    private void TeachReaperPunch() => Teach("Reaper Guitar-Punch: During reaper mode, press 'X'", () =>
        Queue(ResetButtons, StandNear, Tap(X, () => Puppet.Punch(TeachReaperCypher))));

    private void TeachReaperCypher() => Teach("Reaper Cypher-Punch: During reaper mode, press 'B'", () =>
        Queue(StandNear, ResetButtons, Tap(B, () => Puppet.Cypher(TeachReaperSlide))));

    private void TeachReaperSlide() => Teach("Reaper Slide-attack: During Reaper Mode, (Tap) -> ->, then 'X'", () =>
        Queue(StandNear, StandFar, TapRightTwice(Press(X, () => Queue(ResetButtons, () => Puppet.Slide(TeachReaperJump))))));

    private void TeachReaperJump() => Teach("Reaper Jump-Attack: During Reaper Mode, Press 'A' (can be held to stick it along)", () =>
    {
        ResetButtons();
        // Drops any steps still waiting, so that the closing timetable starts from an empty queue:
        // the jump at 1.8 seconds and Next at 5.6.
        _queueSchedule.Reset();
        Queue(StandNear).Wait(SettlingTime).Register(ResetEnemy).Wait(1)
            .Register(Press(A)).Register(Puppet.Jump).Wait(1).Register(ResetButtons).Wait(1)
            .Register(StandNear).Wait(SettlingTime).Register(ResetEnemy).Wait(1).Register(Next);
    });

    /// <summary>
    /// The next lesson is queued right behind the move and does not wait for it to play.
    /// </summary>
    private void ShowSinglePress(ButtonNameEnum button, Action move, Action nextLesson) =>
        Queue(StandNear, ResetButtons, Press(button, () => Queue(ResetButtons, move, nextLesson)));

    private QueueScheduler TakePlaces(Action placePuppet) =>
        Queue(placePuppet).Wait(SettlingTime).Register(ResetEnemy).Register(ResetButtons);

    /// <summary>
    /// The wait counts from the end of what is already queued, not from the call.
    /// </summary>
    private QueueScheduler After(float seconds, Action action) => _queueSchedule.Wait(seconds).Register(action);

    private QueueScheduler Queue(params ReadOnlySpan<Action> actions)
    {
        foreach (var action in actions)
            _queueSchedule.Register(action);
        return _queueSchedule;
    }

    /// <summary>An action that presses a button and leaves it down.</summary>
    private Action Press(ButtonNameEnum button, Action? then = null) =>
        () => ButtonSetObject.FindAllInChildren<ButtonManager>().First(picture => picture.ButtonName == button).Press(then);

    /// <summary>An action that presses a button, lets it go, and goes straight on.</summary>
    private Action Tap(ButtonNameEnum button, params Action[] then) => Press(button, () =>
    {
        // Released first, so the actions that follow start with the pictures up. They run at once,
        // not through the queue.
        ResetButtons();
        Array.ForEach(then, action => action());
    });

    private Action PushRight(Action? then = null) => () => Stick.Right(then);

    private Action TapRightTwice(Action then) => PushRight(() =>
    {
        // Letting go between the pushes makes them read as two taps, 0.5 seconds apart.
        Stick.Reset();
        After(TapGap, PushRight(() => Queue(Stick.Reset).Wait(TapGap).Register(then)));
    });

    private void StandNear() => Puppet.MoveTo(NearX, Puppet.Y);

    private void StandFar() => Puppet.MoveTo(FarX, Puppet.Y);

    private void ResetEnemy()
    {
        var enemy = EnemySparringObject.GetInChildren<SparringEnemy>();
        enemy.MoveTo(EnemyX, enemy.Y);
    }

    private void ResetButtons()
    {
        Stick.Reset();
        ButtonSetObject.FindAllInChildren<ButtonManager>().ForEach(button => button.Reset());
    }
}
