namespace ChordClash.Game.Tests;

public sealed class MixTests : GameTest
{
    // The window's mixer starts each sound at its own moment and resamples it, which moves a peak a little either way.
    private const double HighestPeakDbfs = -1;
    private const double QuietestFightsDbfs = -23;

    /// <summary>The street holds the busiest moment of the bot's game: its boss, fought with the hero as the reaper.</summary>
    [Fact]
    public void TheStreetsFightsAreHeardNearMinus20DbfsAndNoMomentComesNearFullScale()
    {
        var game = Use(new Playthrough { Player = new Bot(), Lives = 99 });
        var speakers = new MixingSpeakers(game.World);
        game.World.Speakers = speakers;
        game.Start(GameContent.FirstScene);
        Assert.True(game.StepUntil(() => game.Scene.Name == SuburbStage.SceneName, seconds: 60));
        int first = game.World.Frame;
        List<bool> fighting = [];
        while (game.Scene.Name == SuburbStage.SceneName)
        {
            fighting.Add(game.Scene.FindAll<EnemyCharacterBase>().Count > 0);
            game.Step();
        }

        var mix = speakers.Mix(first, first + fighting.Count);
        var fights = Enumerable.Range(0, mix.Length).Where(i => fighting[i / 2 / MixingSpeakers.SamplesPerStep]);
        double peak = 20 * Math.Log10(mix.Max(Math.Abs));
        double fightsRms = 10 * Math.Log10(fights.Average(i => (double)mix[i] * mix[i]));

        Assert.InRange(peak, double.NegativeInfinity, HighestPeakDbfs);
        Assert.InRange(fightsRms, QuietestFightsDbfs, 0);
    }
}
