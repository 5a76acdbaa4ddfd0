/*
 * Cycles two animators through the same trigger. Run fires its own, the delegate's scan fires the
 * second once Percentage of the first has played, and a five-second schedule then calls Run again.
 * Both timers advance only in OnFrame, so a pause holds the whole cycle where it is.
 */
namespace ChordClash.Game;

/// <summary>Triggers its own animation, then a second object's, and after a rest does it all again.</summary>
public sealed class MasterSlaveAnimationTriggerComponent : Component
{
    private const string Trigger = "event";
    private const float RestSeconds = 5;

    private readonly Schedule _schedule = new();
    private AnimationDrivenByDelegate _animationDrivenByDelegate = null!;
    private Animator _slaveAnimator = null!;

    /// <summary>How much of its own animation plays before the second one starts.</summary>
    public float Percentage { get; init; } = 100;

    public required SceneObject SlaveGameObject { get; init; }

    protected override void OnCreate()
    {
        _slaveAnimator = SlaveGameObject.Get<Animator>();
        _animationDrivenByDelegate = new AnimationDrivenByDelegate(SceneObject.Get<Animator>()) { Percentage = Percentage };
        Run();
    }

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _animationDrivenByDelegate.Scan(Time.Delta);
        _schedule.Scan(Time.Delta);
    }

    /// <summary>
    /// Reset comes first to clear the time spent and call the previous run's ResetBoth; on the
    /// first run there is no such callback yet.
    /// </summary>
    private void Run() => _animationDrivenByDelegate.Reset().Run(TriggerOwn, ResetBoth, TriggerSlave);

    private void TriggerOwn(Animator own)
    {
        // A trigger left pending on either animator would otherwise start it out of turn.
        ResetBoth(own);
        own.SetTrigger(Trigger);
    }

    private void ResetBoth(Animator own)
    {
        _slaveAnimator.ResetTrigger(Trigger);
        own.ResetTrigger(Trigger);
    }

    private void TriggerSlave()
    {
        _slaveAnimator.SetTrigger(Trigger);
        _schedule.Reset();
        // The rest counts from the start of the second animation, not its end, so one longer than
        // five seconds is still playing when the cycle restarts.
        _schedule.Register(RestSeconds, Run);
    }
}
