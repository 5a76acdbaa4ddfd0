namespace ChordClash.Benchmark;

/// <summary>A run without a window, to learn where the fights worth measuring are.</summary>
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
}
