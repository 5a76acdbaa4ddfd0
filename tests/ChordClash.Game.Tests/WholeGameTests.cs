/*
 * Plays the game through the inherited Use and Game, then reads the census for the scenes passed,
 * the enemies defeated and a hash of the run. The random-input tests leave the playing to Soak and
 * only require that it returns nothing.
 */
namespace ChordClash.Game.Tests;

public sealed class WholeGameTests : GameTest
{
    private const string Between = SceneTransitionManager.TransitionSceneName;

    private static readonly string[] OneGame =
    [
        "hall-of-fame", "title-screen", "tutorial", Between, "stage-1-street", Between, "stage-2-station", Between, "stage-3-train",
        Between, "stage-4-chase", Between, "stage-5-rideout", Between, "ending", "hall-of-fame-entry",
    ];

    public static TheoryData<string, bool> ScenesOnBothDevices
    {
        get
        {
            TheoryData<string, bool> cases = [];
            foreach (string scene in Soak.Scenes)
            {
                cases.Add(scene, false);
                cases.Add(scene, true);
            }

            return cases;
        }
    }

    [Fact]
    public void TheBotPlaysTwoWholeGamesInOneRun()
    {
        // That makes 2 + 16 + 16 + 1 = 35 scenes; the last one shows that the second game also
        // leads back to the hall of fame.
        string[] expected = ["boot", "winners-dont-use-drugs", .. OneGame, .. OneGame, "hall-of-fame"];
        Use(new Playthrough { Player = new Bot(), Lives = 99 }).Start(GameContent.FirstScene);
        Game.StepUntil(() => Game.Census.Scenes.Count == expected.Length, seconds: 2 * 3600);

        Assert.Equal(expected, Game.Census.Scenes);
        Assert.Equal((2 * 28, 2 * 28, 2 * 24), (Defeated("stage-1-street"), Defeated("stage-3-train"), Defeated("stage-5-rideout")));
        // The count is exact: one score above 10,000 from each game, and no other entry that high.
        Assert.Equal(2, HallOfFameEntry.Load().Count(entry => entry.Score > 10_000));
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameRun()
    {
        // The monkey's seed stays 1, so only the playthrough's own seed can make two hashes
        // differ.
        ulong Hash(int seed) => Use(new Playthrough(seed) { Player = new Monkey(1) }).Start(SuburbStage.SceneName).Wait(20).Census.Hash;

        ulong first = Hash(5);
        // Seed 6 runs between the two runs of seed 5, so state left behind by it could show in the
        // last comparison.
        Assert.NotEqual(first, Hash(6));
        Assert.Equal(first, Hash(5));
    }

    [Theory]
    [MemberData(nameof(ScenesOnBothDevices))]
    public void RandomInputCausesNoErrorAndNoDeadEnd(string scene, bool touch) =>
        Assert.Empty(Soak.Run(scene, seed: 1, touch, frames: 1500));

    [Fact]
    public void RandomInputByTurnsWithTheBotBreaksNoPartOfAWholeGame() =>
        Assert.Empty(Soak.Run(GameContent.FirstScene, seed: 2, touch: false, frames: 150_000));

    private int Defeated(string stage) => Game.Census.Defeated[stage];
}
