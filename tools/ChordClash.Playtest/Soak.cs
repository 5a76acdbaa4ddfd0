using ChordClash.Content;

namespace ChordClash.Playtest;

/// <summary>Lets the monkey loose on a scene, then has the bot show that wherever he left the game, it can be left.</summary>
public static class Soak
{
    private const float SecondsToLeave = 20 * 60;

    public static IEnumerable<string> Scenes => GameContent.Catalogue().SceneNames.Order();

    /// <returns>What went wrong; nothing when all is well.</returns>
    public static List<string> Run(string scene, int seed, bool touch, int frames)
    {
        // Every other run has lives enough to get far; the rest meet the game-over screen.
        using var game = new Playthrough(seed, touch) { Player = new Monkey(seed), Lives = seed % 2 == 0 ? 99 : null };
        game.Start(scene);
        List<string> faults = [];
        for (int frame = 0; frame < frames && faults.Count == 0 && !game.Platform.HasQuit; frame++)
        {
            if (game.Step().Scene.LiveComponents.FirstOrDefault(IsNowhere) is { } lost)
                faults.Add($"{lost} is at {lost.Position} in frame {game.World.Frame}.");
        }

        if (!game.Platform.HasQuit && !CanLeave(game))
            faults.Add($"The bot could not leave \"{game.Scene.Name}\": {Trace.Frame(game)}");
        return [.. faults, .. game.Errors.Select(error => $"{error.Message}\n{error.StackTrace}").Distinct()];
    }

    private static bool IsNowhere(Component component) => !float.IsFinite(component.Position.LengthSquared());

    private static bool CanLeave(Playthrough game)
    {
        // The dojo is a developer's practice room, and has no door.
        var scene = game.Scene;
        if (scene.Name == SceneNames.Dojo)
            return true;
        for (int finger = 0; finger < Monkey.Fingers; finger++)
            game.World.Input.ReleasePointer(finger);
        game.Player = new Bot();
        return game.StepUntil(() => game.Scene != scene || game.Platform.HasQuit, SecondsToLeave);
    }
}
