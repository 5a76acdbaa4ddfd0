/*
 * Plays the street stage through, once by clearing each wave and once by bot, and tests the limits
 * of its floor on a bare stage. The long test polls for each wave, checks its size, boss and
 * music, then clears it, until the scene changes.
 */
namespace ChordClash.Game.Tests;

public sealed class StreetTests : StageTest
{
    [Fact]
    public void NineWavesLeadToTedAndOnToTheStation()
    {
        Game.Start(SuburbStage.SceneName).Step();
        // Kept because Stage searches the current scene, which is the transition by the time the
        // bonus is compared.
        var street = Stage;
        List<int> sizes = [];
        street.RenderedEnemyEvent += (_, e) => Assert.InRange(e.Something.GetVector3().Z, StageSpace.FrontZ, StageSpace.BackZ);
        Hero.IsInvencicle = true;
        Game.Tap(Control.Down, 20).Held = Control.Right;
        HashSet<Type> cyclists = [];

        while (sizes.Count < 9)
        {
            Assert.True(Game.StepUntil(HasWaveCome, 15));
            sizes.Add(Enemies.Count);
            // The count already includes this wave, so both checks expect true for the ninth
            // alone.
            Assert.Equal(sizes.Count == 9, Enemies.Exists(enemy => enemy is TedBossEnemyCharacter));
            Assert.Equal(sizes.Count == 9, Music.Clip!.Path.Contains("boss"));
            DefeatWave();
        }

        Assert.Equal([3, 3, 4, 3, 2, 4, 3, 2, 4], sizes);
        Assert.Equal([typeof(MaleCyclistNPC), typeof(FemaleCyclistNPC)], cyclists);
        Assert.True(Reaches(SceneTransitionManager.TransitionSceneName, 5.1f));
        Assert.IsType<StationSceneTransition>(SceneTransitionManager.CurrentTransition);
        Assert.Same(street.BonusInfo, SceneTransitionManager.LastBonusInfo);

        bool HasWaveCome()
        {
            // Gathered at each poll, since a cyclist need not be there when the wave arrives; the
            // set drops repeats.
            cyclists.UnionWith(Game.Scene.FindAll<CyclistBehaviour>().Select(cyclist => cyclist.GetType()));
            return Enemies.Count > 0;
        }
    }

    [Fact]
    public void TheBotFightsItsWayThrough()
    {
        Game.Start(SuburbStage.SceneName).Step().Player = new Bot();
        Hero.GetPersonalID().LifeCount = 99;

        Assert.True(Reaches(SceneTransitionManager.TransitionSceneName, 600));
    }

    [Theory]
    [InlineData(Control.Up, StageSpace.BackZ)]
    [InlineData(Control.Down, StageSpace.FrontZ)]
    public void TheHeroStopsAtTheEdgesOfTheBand(Control way, float edge)
    {
        StartQuietStage();

        // 240 steps are more than the way to either edge takes, so the edge is what stops him.
        Game.Tap(way, 240);

        Assert.Equal(edge, Hero.Z, tolerance: 2);
    }
}
