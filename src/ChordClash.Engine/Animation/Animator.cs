/*
 * Each step, OnAnimate has NextState choose a state, PlayUpToTick fire the events that the tick
 * has passed, and Show put the picture on the object. A set trigger is tried before what the
 * parameters ask for, and a finished state's Next comes last. The setters only record values, so a
 * change made by an event method is acted on in the next step. Tick, event mark and the finished
 * and dismissed flags belong to one run of a state and are reset together on entry, even into the
 * same state.
 */
namespace ChordClash.Engine;

/// <summary>Plays a controller's clips on the object's sprite renderer or image. Parameters take hold after the frame callbacks.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    /// <summary>
    /// Below tick 0, so that an event at tick 0 counts as not yet fired. While the mark stands
    /// here, OnAnimate does not advance the tick.
    /// </summary>
    private const float BeforeStart = -1;

    private readonly Dictionary<string, int> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private AnimatorState _state = controller.States[0];
    private AnimatorState? _asked;
    /// <summary>
    /// The request that stood when a state moved on to its Next. It is passed over until the
    /// parameters ask for something else, or it would pull the animator straight back.
    /// </summary>
    private AnimatorState? _spent;
    private bool _isAskedStale = true;
    private bool _hasFinished;
    private bool _isDismissed;
    private float _tick;
    private float _firedUpTo = BeforeStart;

    public AnimatorController Controller => controller;

    /// <summary>At 0 time and events stand still, but a change of state is still taken.</summary>
    public float Speed { get; set; } = 1;

    public string StateName => _state.Name;

    public AnimationClip Clip => _state.Clip;

    /// <summary>In seconds, whatever the speed.</summary>
    public float StateLength => Clip.Length;

    /// <summary>How far the clip has played, from 0 to 1.</summary>
    public float Progress => Clip.Ticks == 0 ? 1 : _tick / Clip.Ticks;

    public void SetInteger(string parameter, int value)
    {
        // A parameter never set counts as 0, as in Holds. Or-ing keeps a later unchanged value
        // from hiding an earlier change.
        _isAskedStale |= _parameters.GetValueOrDefault(parameter) != value;
        _parameters[parameter] = value;
    }

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public void SetTrigger(string trigger) => _triggers.Add(trigger);

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    protected override void OnCreate() => Show();

    private protected override void OnAnimate()
    {
        if (NextState() is { } next)
            (_state, _tick, _firedUpTo, _hasFinished, _isDismissed) = (next, 0, BeforeStart, false, false);
        else if (_firedUpTo != BeforeStart)
            _tick += Speed;

        // At speed 0 a state just entered keeps its mark at BeforeStart, so its events at tick 0
        // wait until the speed is above 0.
        if (Speed > 0)
            PlayUpToTick();
        Show();
    }

    private AnimatorState? NextState()
    {
        if (Triggered() is { } triggered)
            return triggered;
        var askedBefore = _asked;
        if (_isAskedStale)
            (_asked, _isAskedStale) = (Asked(), false);
        if (_asked == _state && (_isDismissed || (askedBefore != _state && _state.StartsOver)))
            return _state;
        if (_asked != _spent)
            _spent = null;
        if (_asked is not null && _asked != _spent && CanYieldTo(_asked))
            return _asked;
        if (!_hasFinished || _state.Next is null)
            return null;
        // A finished state yields to any other, so the request left here is none, a spent one or
        // one for this very state.
        _spent = _asked;
        return controller.State(_state.Next);
    }

    private bool CanYieldTo(AnimatorState state) => state != _state && (_hasFinished || !_state.HoldsAgainst(state));

    private AnimatorState? Triggered()
    {
        for (int i = 0; _triggers.Count > 0 && i < controller.States.Count; i++)
        {
            // CanYieldTo comes before Remove, so a trigger that is held off stays set for a later
            // step. Where states share a trigger, the earliest that can be entered takes it.
            if (controller.States[i] is { Trigger: { } trigger } state && CanYieldTo(state) && _triggers.Remove(trigger))
                return state;
        }

        return null;
    }

    private AnimatorState? Asked()
    {
        (AnimatorState? State, int Conditions) best = (null, 0);
        for (int i = 0; i < controller.States.Count; i++)
        {
            foreach (var entry in controller.States[i].Entries)
            {
                // Strictly more, so the earlier state wins a tie and an entry without conditions
                // never counts.
                if (entry.Length > best.Conditions && Holds(entry))
                    best = (controller.States[i], entry.Length);
            }
        }

        return best.State;
    }

    private bool Holds(Condition[] conditions)
    {
        foreach (var (parameter, value) in conditions)
        {
            if (_parameters.GetValueOrDefault(parameter) != value)
                return false;
        }

        return true;
    }

    private void PlayUpToTick()
    {
        FireEvents();
        if (_tick < Clip.Ticks)
            return;
        // Stays set through later loops, so a looping clip can go on to its Next once its first
        // pass is over.
        _hasFinished = true;
        if (!Clip.Loop || Clip.Ticks == 0)
        {
            // A clip that ends unwanted must play again if it is asked for at once, or its last point never comes back.
            (_tick, _isDismissed) = (Clip.Ticks, (_isAskedStale ? Asked() : _asked) != _state);
            return;
        }

        (_tick, _firedUpTo) = (_tick % Clip.Ticks, BeforeStart);
        // A looping clip of 10 ticks at speed 3 goes from 9 to 12: the first call fires events
        // after 9, the tick wraps to 2, and this call fires those from 0 to 2.
        FireEvents();
    }

    private void FireEvents()
    {
        float from = _firedUpTo;
        _firedUpTo = _tick;
        for (int i = 0; i < Clip.Events.Count; i++)
        {
            if (Clip.Events[i].Tick > from && Clip.Events[i].Tick <= _tick)
                EventCalls.Call(SceneObject, Clip.Events[i].Method);
        }
    }

    private void Show()
    {
        if (Clip.SpriteAt(_tick) is { } sprite && SceneObject.Find<ISpriteHolder>() is { } holder)
            holder.Sprite = sprite;
        Clip.Motion?.Invoke(SceneObject, _tick / World.StepsPerSecond);
    }
}
