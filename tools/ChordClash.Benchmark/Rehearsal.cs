namespace ChordClash.Benchmark;

internal readonly record struct Fight(string Stage, int Frame, int Fighters);

internal static class Rehearsal
{
    /// <summary>The frame of each stage at which most fighters are about. A run is seeded, so the next one has them at the same frames.</summary>
    public static List<Fight> BusiestFights(Func<Playthrough> newGame, int games)
    {
        using var game = newGame();
        OrderedDictionary<Scene, Fight> fights = [];
        while (game.Step().Census.Scenes.Count(scene => scene == "ending") < games)
        {
            int fighters = game.Scene.FindAll<CharacterBase>().Count;
            if (StageBase.IsStage(game.Scene.Name) && fighters > fights.GetValueOrDefault(game.Scene).Fighters)
                fights[game.Scene] = new Fight(game.Scene.Name, game.World.Frame, fighters);
        }

        return [.. fights.Values];
    }
}
