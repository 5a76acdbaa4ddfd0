namespace ChordClash.Playtest;

/// <summary>Plays the game as a person would: it looks at the scene and presses keys, and touches nothing else.</summary>
public sealed class Bot : IPlayer
{
    private Scene? _scene;
    private IPlayer _pilot = null!;

    public Control Play(World world)
    {
        if (_scene != world.Scene)
            (_scene, _pilot) = (world.Scene, PilotFor(world.Scene));
        if (GlobalContext.PauseState.IsPaused)
            return world.Frame % 2 == 0 ? Control.Start : Control.None;
        if (_pilot is Brawler or Biker && PlayerOneCharacter.PlayerOne is { } hero && hero.IsDead())
            _pilot = new Masher();
        return _pilot.Play(world);
    }

    private static IPlayer PilotFor(Scene scene) => scene.Name switch
    {
        SceneNames.InitialsEntry => new Signer("BOT"),
        ChaseStage.SceneName => new Biker(),
        _ when scene.Find<CameraManager>() is null || scene.Name == SceneNames.Tutorial => new Masher(),
        _ => new Brawler(),
    };
}
