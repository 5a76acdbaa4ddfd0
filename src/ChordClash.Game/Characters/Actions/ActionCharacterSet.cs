/*
 * Translates between animator state names and actions, in both directions, and reports when a
 * character passes from one action to another. Register fills both maps first. Scan then compares
 * the playing state with the last registered name and raises Transitioning with the old and the
 * new action. A state without registration leaves no current name, so it counts as IDLE.
 */
namespace ChordClash.Game;

/// <summary>Turns the name of the animator state that a character plays back into an action.</summary>
public sealed class ActionCharacterSet(ICharacter character)
{
    private readonly Dictionary<string, IActionCharacterEnum> _actions = [];
    /// <summary>
    /// Actions are keys by state number here, and TryAdd keeps the earliest name. When two clips
    /// share an action, GetAnimationName therefore answers with the one registered first.
    /// </summary>
    private readonly Dictionary<IActionCharacterEnum, string> _firstNames = [];
    private string? _currentKey;

    /// <summary>Raised when the state changes, and on every scan while it is not a registered one.</summary>
    public event EventHandler<AnimationTransitionEventArgs>? Transitioning;

    public ICharacter Character => character;

    public static bool CheckAnimationName(string playingState, string? key) => playingState == key;

    public void Register(string animationStateKey, IActionCharacterEnum action)
    {
        if (string.IsNullOrEmpty(animationStateKey))
            throw new ArgumentNullException(nameof(animationStateKey));
        // A name can be registered only once, since Add throws on a duplicate.
        _actions.Add(animationStateKey, action);
        _firstNames.TryAdd(action, animationStateKey);
    }

    public void Register(string animationStateKey, object action) =>
        throw new NotImplementedException("Only an action can stand for an animator state.");

    public IActionCharacterEnum GetInnerSet(string? key) => string.IsNullOrEmpty(key) ? ActionCharacterEnum.IDLE : _actions[key];

    public bool HasActionRegistered(ActionCharacterEnum action) => _firstNames.ContainsKey(action);

    public string GetAnimationName(ActionCharacterEnum action)
    {
        ArgumentNullException.ThrowIfNull(action, "actionCharacterEnum");
        return _firstNames.GetValueOrDefault(action) ?? throw new ArgumentException(
            $"There is no clip animation correspondent to actionCharacterEnum with state equals to {action.GetState()}");
    }

    public void Scan(string playingState)
    {
        if (CheckAnimationName(playingState, _currentKey))
            return;
        var oldAction = GetInnerSet(_currentKey);
        // Null for an unregistered state makes the next scan differ again. From "walk-animation"
        // into an unknown state, the first event is WALKING to IDLE and the following ones are
        // IDLE to IDLE.
        _currentKey = _actions.ContainsKey(playingState) ? playingState : null;
        OnTransitioning(oldAction, GetInnerSet(_currentKey));
    }

    public void OnTransitioning(IActionCharacterEnum oldAction, IActionCharacterEnum newAction) =>
        Transitioning?.Invoke(this, new AnimationTransitionEventArgs(oldAction, newAction));
}

public sealed class AnimationTransitionEventArgs(IActionCharacterEnum oldAction, IActionCharacterEnum newAction) : EventArgs
{
    public IActionCharacterEnum OldAction => oldAction;

    public IActionCharacterEnum NewAction => newAction;

    /// <summary>
    /// Compares by identity, so two distinct actions with the same number count as a change.
    /// </summary>
    public bool HasChanged() => oldAction != newAction;

    public string GetKey() => $"{oldAction.GetState()}_{newAction.GetState()}";
}
