// A process has one current world.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace ChordClash.Game.Tests;

/// <summary>A fresh game for each test. A test fails if it leaves an error in the log that it has not taken out.</summary>
public abstract class GameTest : IDisposable
{
    protected Playthrough Game { get; private set; } = new();

    public virtual void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors.Select(error => $"{error.Message}\n{error.StackTrace}").Distinct());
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

    /// <summary>The messages of the errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        var messages = Game.Errors.ConvertAll(error => error.Message);
        Game.Errors.Clear();
        return messages;
    }
}
