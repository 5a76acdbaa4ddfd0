// A process has one current world.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace ChordClash.Game.Tests;

/// <summary>A fresh game for each test. A test fails if it leaves an error in the log that it has not taken out.</summary>
public abstract class GameTest : IDisposable
{
    protected static PlayerOneCharacter Hero => (PlayerOneCharacter)PlayerOneCharacter.PlayerOne!;

    protected static PlayerPersonalID Record => GlobalContext.PlayerOneData!;

    protected Playthrough Game { get; private set; } = new();

    protected static string Playing => Hero.SceneObject.Get<Animator>().StateName;

    protected AudioSource Music => Game.Scene.Find<SpeakerManager>()!.SceneObject.Get<AudioSource>();

    public virtual void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors.Select(error => $"{error.Message}\n{error.StackTrace}").Distinct());
    }

    protected static float HealthOf(ISomething thing) => thing.GetPersonalID().Health!.PercentualValue;

    protected static Vector2 MiddleOf(PointerArea area) =>
        new(area.OnScreen.X + area.OnScreen.Width / 2, area.OnScreen.Y + area.OnScreen.Height / 2);

    /// <summary>Plays words such as "Punch 12 Jump+Left:40": a key is tapped, or held for so many steps; a number waits.</summary>
    protected void Play(string script)
    {
        foreach (string[] word in script.Split(' ').Select(word => word.Split(':')))
        {
            if (int.TryParse(word[0], out int steps))
                Game.Step(steps);
            else
                Game.Tap(Enum.Parse<Control>(word[0].Replace('+', ',')), word is [_, var held] ? int.Parse(held) : 1);
        }
    }

    /// <summary>Swaps the game for one with other settings: <c>Use(new Playthrough(seed: 3) { Lives = 99 })</c>.</summary>
    protected Playthrough Use(Playthrough game)
    {
        game.Errors.AddRange(Game.Errors);
        Game.Dispose();
        return Game = game;
    }

    /// <summary>Starts a scene of just these objects. Their creation callbacks have run; their starts come with the next step.</summary>
    protected Playthrough StartWith(params SceneObject[] objects)
    {
        string name = $"test-{Game.World.Frame}";
        Game.Content.AddScene(name, scene => scene.Add(objects));
        return Game.Start(name);
    }

    protected Vector2 MiddleOf(string control) => MiddleOf(Game.Scene.FindNamed(control)!.Get<PointerArea>());

    protected string TextOf(string label) => Game.Scene.FindNamed(label)!.Get<Label>().Text;

    protected bool Reaches(string scene, float seconds) => Game.StepUntil(() => Game.Scene.Name == scene, seconds);

    protected void AssertSoon(Func<bool> isSo, float seconds, string otherwise) => Assert.True(Game.StepUntil(isSo, seconds), otherwise);

    /// <summary>Starts one screen of floor, with its camera and the real hero, who faces right in its middle.</summary>
    protected void StartOneScreen()
    {
        var ground = new Ground(Left: -StageSpace.ViewWidth / 2, Screen.ArtWidth);
        var camera = StageKit.Camera(ground, new Vector3(0, StageSpace.FloorY, StageSpace.CameraZ));
        StartWith(camera, ground.Build(), StageKit.FloorDetector(StageSpace.BackZ), HeroTemplate.Build(new PlayerOneCharacter()));
        new PrefabLoaderManager().WaitAll(OwnerResourceEnum.SHARED);
        Game.Step(2);
    }

    /// <summary>Waits until the saves of the hall of fame so far are in its file, as the game does when it is closed.</summary>
    protected static void AwaitSaves() => HallOfFameEntry.FinishSaves(TimeSpan.FromSeconds(30));

    /// <summary>The messages of the errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        var messages = Game.Errors.ConvertAll(error => error.Message);
        Game.Errors.Clear();
        return messages;
    }
}
