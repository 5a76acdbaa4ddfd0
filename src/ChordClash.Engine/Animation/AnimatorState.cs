namespace ChordClash.Engine;

/// <summary>A clip of a controller, with the ways into it and out of it.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    private HashSet<string>? _finishesBefore;

    public string Name => name;

    public AnimationClip Clip => clip;

    internal List<Condition[]> Entries { get; } = [];

    internal string? Trigger { get; private set; }

    internal string? Next { get; private set; }

    internal bool StartsOver { get; private set; }

    /// <summary>Asked for while all these hold; each call adds a way in. Of several states, the one that names most wins.</summary>
    public AnimatorState When(params Condition[] conditions)
    {
        Entries.Add(conditions);
        return this;
    }

    /// <summary>Entered when the trigger is set, which uses the trigger up.</summary>
    public AnimatorState On(string trigger)
    {
        Trigger = trigger;
        return this;
    }

    /// <summary>Plays to its end before it yields to any of these states. Others cut in at once.</summary>
    public AnimatorState FinishesBefore(params IEnumerable<string> states)
    {
        (_finishesBefore ??= []).UnionWith(states);
        return this;
    }

    /// <summary>Goes to that state when finished, and does not come back until the parameters have asked for something else.</summary>
    public AnimatorState Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Starts over when the parameters, having asked for something else while it played, ask for it anew.</summary>
    public AnimatorState StartsOverWhenAskedAgain()
    {
        StartsOver = true;
        return this;
    }

    internal bool HoldsAgainst(AnimatorState other) => _finishesBefore?.Contains(other.Name) ?? false;
}
