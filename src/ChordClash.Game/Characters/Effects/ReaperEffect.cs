namespace ChordClash.Game;

/// <summary>A short-lived effect of the reaper's that hurts what it touches, and goes when its clip has played.</summary>
public abstract class ReaperEffect : Component, IPrefabable
{
    private readonly Schedule _schedule = new();

    public abstract string GetPrefabPath();

    /// <summary>What that box belongs to, if it can be hurt and is not the hero.</summary>
    protected static IThreat? VictimOf(BoxVolume other) =>
        other.SceneObject.FindInChildren<IThreat>() is { } threat and not IPlayerCharacter ? threat : null;

    protected override void OnStart() => _schedule.Register(SceneObject.Get<Animator>().StateLength, SceneObject.Destroy);

    protected override void OnFrame() => _schedule.Scan(Time.Delta);
}
