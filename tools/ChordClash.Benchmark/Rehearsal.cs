namespace ChordClash.Benchmark;

/// <summary>A run without a window, to learn where the fights and the changes of scene worth measuring are.</summary>
internal static class Rehearsal
{
    /// <summary>The frame of each stage with most fighters about. A run is seeded, so the next has them at the same frames.</summary>
    public static List<Fight> BusiestFights(Func<Playthrough> newGame, int games)
    {
        using var game = newGame();
        OrderedDictionary<Scene, Fight> fights = [];
        while (game.Step().Census.Scenes.Count(scene => scene == EndingSceneTransition.SceneName) < games)
        {
            int fighters = game.Scene.FindAll<CharacterBase>().Count;
            if (StageBase.IsStage(game.Scene.Name) && fighters > fights.GetValueOrDefault(game.Scene).Fighters)
                fights[game.Scene] = new Fight(game.Scene.Name, game.World.Frame, fighters);
        }

        return [.. fights.Values];
    }

    /// <summary>Each stage's first frame and the frame after its last, in one game up to the given scene, and the changes of scene.</summary>
    public static (List<(int First, int End)> Stages, int Changes) Stages(Func<Playthrough> newGame, string until)
    {
        using var game = newGame();
        List<(int First, int End)> stages = [];
        int changes = 0;
        for (var scene = game.Scene; scene.Name != until; game.Step())
        {
            if (game.Scene == scene)
                continue;
            changes++;
            if (StageBase.IsStage(scene.Name))
                stages[^1] = (stages[^1].First, game.World.Frame);
            scene = game.Scene;
            if (StageBase.IsStage(scene.Name))
                stages.Add((game.World.Frame, 0));
        }

        return (stages, changes);
    }
}
