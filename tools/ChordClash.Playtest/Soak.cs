using ChordClash.Content;

namespace ChordClash.Playtest;

/// <summary>Lets the monkey loose on a scene, then has the bot show that wherever he left the game, it can be left.</summary>
public static class Soak
{
    private const float SecondsToLeave = 20 * 60;

    // At a change of area he is put down outside the view, and slides into it in the dark.
    private const int MostStepsUnseen = 2 * World.StepsPerSecond;

    public static IEnumerable<string> Scenes => GameContent.Catalogue().SceneNames.Order();

    /// <returns>What went wrong; nothing when all is well.</returns>
    public static List<string> Run(string scene, int seed, bool touch, int frames) => Run(scene, seed, touch, frames, out _);

    /// <param name="played">How many frames of random input it got, which is fewer when it quit the game.</param>
    public static List<string> Run(string scene, int seed, bool touch, int frames, out int played)
    {
        // Even seeds have the bot's help and lives enough to get far; the rest meet the game-over screen.
        using var game = seed % 2 == 0
            ? new Playthrough(seed, touch) { Player = new Relay(seed), Lives = 99 }
            : new Playthrough(seed, touch) { Player = new Monkey(seed) };
        game.Start(scene);
        List<string> faults = [];
        int stepsUnseen = 0;
        for (played = 0; played < frames && faults.Count == 0 && !game.Platform.HasQuit; played++)
        {
            if (game.Step().Scene.LiveComponents.FirstOrDefault(IsNowhere) is { } lost)
                faults.Add($"{lost} is at {lost.Position} in frame {game.World.Frame}.");
            stepsUnseen = IsHeroOutOfView(game.Scene) ? stepsUnseen + Math.Sign(Time.Scale) : 0;
            if (stepsUnseen > MostStepsUnseen)
                faults.Add($"The hero has left the view: {Trace.Frame(game)}");
        }

        if (!game.Platform.HasQuit && !CanLeave(game))
            faults.Add($"The bot could not leave \"{game.Scene.Name}\": {Trace.Frame(game)}");
        return [.. faults, .. game.Errors.Select(error => $"{error.Message}\n{error.StackTrace}").Distinct()];
    }

    private static bool IsNowhere(Component component) => !float.IsFinite(component.Position.LengthSquared());

    private static bool IsHeroOutOfView(Scene scene) =>
        PlayerOneCharacter.PlayerOne is PlayerOneCharacter { IsDestroyed: false } hero
        && scene.Camera?.WorldToScreen(hero.Position) is { X: < 0 or > Screen.Width } or { Y: < 0 };

    private static bool CanLeave(Playthrough game)
    {
        // The dojo is a developer's practice room, and has no door.
        var scene = game.Scene;
        if (scene.Name == SceneNames.Dojo)
            return true;
        Monkey.LiftFingers(game.World);
        game.Player = new Bot();
        return game.StepUntil(() => game.Scene != scene || game.Platform.HasQuit, SecondsToLeave);
    }
}
