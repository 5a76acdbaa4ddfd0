namespace ChordClash.Game;

/// <summary>Leaves a harmless fireball where a wrecked car or truck was, since its own explosion is too small to hide its going.</summary>
public sealed class Wreckage : Component
{
    private ISomething? _vehicle;
    private SceneObject? _fireball;

    public required string TemplatePath { get; init; }

    protected override void OnStart()
    {
        _vehicle = SceneObject.Get<ISomething>();
        _fireball = (SceneObject?)ResourceStore.Current.Load(TemplatePath);
    }

    protected override void OnDestroy()
    {
        if (Scene.Current.IsRunning && _vehicle?.IsKilled() == true)
            SoundPlayer.On(_fireball!.Instantiate(Position)).Play(SoundNames.Explosion);
    }
}
