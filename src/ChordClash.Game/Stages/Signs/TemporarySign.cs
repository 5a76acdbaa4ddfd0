namespace ChordClash.Game;

/// <summary>A sign that removes itself shortly after it is told to.</summary>
public sealed class TemporarySign : Component
{
    private const float LingerSeconds = 0.2f;

    private readonly Schedule _schedule = new();

    public void KillMe() =>
        _schedule.Register(LingerSeconds, (HasSceneObject ? SceneObject : throw new ArgumentNullException(nameof(SceneObject))).Destroy);

    protected override void OnFrame() => _schedule.Scan(Time.Delta);
}
