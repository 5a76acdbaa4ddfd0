/*
 * Rushes a bot through a stage to an awkward moment, lets a death, a pause or a leftover enemy
 * strike there, and checks that the game still moves on. RushUntil has to come first, as it starts
 * the playthrough that the rest acts on, and it leaves the game without a player. Tests that must
 * get through later screens therefore hand over a new Bot after the mishap.
 */
namespace ChordClash.Game.Tests;

/// <summary>Deaths and pauses that come when a stage is already moving the hero on.</summary>
public sealed class BadTimingTests : StageTest
{
    [Theory]
    [InlineData(StationStage.SceneName)]
    [InlineData(TrainStage.SceneName)]
    [InlineData(RideOutStage.SceneName)]
    public void TheLastLifeLostAtAChangeOfAreaEndsTheGame(string stage)
    {
        RushUntil(stage, () => GlobalContext.DoFadeOut);
        AssertLosingTheLastLifeEndsTheGame();
    }

    [Fact]
    public void TheLastLifeLostAfterTheTruckEndsTheGame()
    {
        RushUntil(ChaseStage.SceneName, () => Stage.StagePart!.WaveList.Count == 0);
        AssertLosingTheLastLifeEndsTheGame();
    }

    [Fact]
    public void ALifeLostInAStagesLastMomentIsFollowedByTheNext()
    {
        RushUntil(SuburbStage.SceneName, () => GlobalContext.DoFadeOut);
        Game.Wait(1.9f);
        Hero.GetHealthManager().Clear();
        Game.Player = new Bot();

        Assert.True(Game.StepUntil(() => Game.Scene.Name == StationStage.SceneName, seconds: 60));
        Game.Step(2);
        Assert.Equal(Health.Full, HealthOf(Hero));
    }

    [Fact]
    public void APauseInAStagesLastFrameDoesNotFreezeTheTally()
    {
        // The first run only measures: if it first finds itself outside a stage at frame 5001, the
        // stage's last frame is 5000. The second run stops there, which holds only while both runs
        // play out alike.
        RushUntil(SuburbStage.SceneName, () => !StageBase.IsStage(Game.Scene.Name));
        int lastFrame = Game.World.Frame - 1;
        RushUntil(SuburbStage.SceneName, () => Game.World.Frame == lastFrame);
        Game.Tap(Control.Start).Player = new Bot();

        Assert.Equal(SceneTransitionManager.TransitionSceneName, Game.Scene.Name);
        Assert.True(Game.StepUntil(() => Game.Scene.Name == StationStage.SceneName, seconds: 60));
    }

    [Fact]
    public void AnEnemyLeftBehindInTheOldAreaStaysDead()
    {
        RushUntil(StationStage.SceneName, () => GlobalContext.DoFadeOut);
        new SuburbianSceneTransition().BeginLoading();
        new PrefabLoaderManager().WaitAll(OwnerResourceEnum.SUBURB);
        // No bot is left to beat this punk, so the game itself has to remove him.
        var straggler = PlacePunk(Floor(Camera.X - 200));

        Assert.True(Game.StepUntil(() => straggler.IsDestroyed, seconds: 8));
    }

    /// <summary>
    /// Cuts the 99 lives from RushUntil to one, so that clearing the health takes the last. Either
    /// screen will do as the ending.
    /// </summary>
    private void AssertLosingTheLastLifeEndsTheGame()
    {
        Hero.GetPersonalID().LifeCount = 1;
        Hero.GetHealthManager().Clear();
        Game.Wait(10).Player = new Bot();

        Assert.True(Game.StepUntil(() => Game.Scene.Name is SceneNames.InitialsEntry or SceneNames.HallOfFame, seconds: 5));
    }

    private void RushUntil(string stage, Func<bool> isTime)
    {
        Use(new Playthrough { Lives = 99, Player = new Bot(), Cheat = new AllEnemiesWeakCheatCode() }).Start(stage).Wait(5);
        Assert.True(Game.StepUntil(isTime, seconds: 600));
        Game.Player = null;
    }
}
