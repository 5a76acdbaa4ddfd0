namespace ChordClash.Engine;

/// <summary>The states that an animator can be in. It starts in the first.</summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = [];

    public IReadOnlyList<AnimatorState> States => _states;

    public IEnumerable<AnimationClip> Clips => _states.Select(state => state.Clip);

    /// <summary>A controller that only plays one clip.</summary>
    public static AnimatorController Playing(AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.Add(clip);
        return controller;
    }

    /// <summary>Adds a state, named after its clip unless a name is given.</summary>
    public AnimatorState Add(AnimationClip clip, string? name = null)
    {
        var state = new AnimatorState(name ?? clip.Name, clip);
        _states.Add(state);
        return state;
    }

    public AnimatorState State(string name) =>
        _states.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no state \"{name}\".", nameof(name));
}
