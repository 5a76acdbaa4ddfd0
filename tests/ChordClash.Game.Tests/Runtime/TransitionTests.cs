/*
 * Checks how the game moves from one scene to the next and what is left of the scene behind it. A
 * small driver component asks SceneTransitionManager for a target, and the next game step shows
 * which scene came of it. The current transition is static, so StartDriver sets it to a known one.
 * Other tests cover a dead hero, the memory of a stage that was left, and the names by which
 * stages are known.
 */
using System.Runtime.CompilerServices;

namespace ChordClash.Game.Tests;

public sealed class TransitionTests : StageTest
{
    [Fact]
    public void AStageIsLoadedOnlyWhenItIsAskedForAgain()
    {
        var driver = StartDriver();
        SceneTransitionManager.CurrentTransition = new GenericTransition(SceneNames.Tutorial);

        // This first request only leads to the transition scene. The street comes once that
        // transition has begun loading and is asked for a second time, through a new manager
        // because one manager refuses its own last target.
        new SceneTransitionManager().Transitate(driver, new SuburbianSceneTransition());
        Game.Step();
        Assert.Equal(SceneTransitionManager.TransitionSceneName, Game.Scene.Name);

        SceneTransitionManager.CurrentTransition!.BeginLoading();
        new SceneTransitionManager().Transitate(driver, SceneTransitionManager.CurrentTransition, driver);
        Game.Step();
        Assert.Equal(SuburbStage.SceneName, Game.Scene.Name);
    }

    [Fact]
    public void AManagerRefusesItsOwnLastTarget()
    {
        var driver = StartDriver();
        var manager = new SceneTransitionManager();
        var first = new GenericTransition(Game.Scene.Name + "-next");
        Game.Content.AddScene(first.GetSceneName(), _ => { });

        manager.Transitate(driver, first);
        // Raised between the two requests, so that the assertion below can tell that the refused
        // one left it alone.
        GlobalContext.DoFadeOut = true;
        // A new object with the same scene name: the refusal goes by the name, and the current
        // transition stays the first object.
        manager.Transitate(driver, new GenericTransition(first.GetSceneName()));
        Game.Step();

        Assert.Same(first, SceneTransitionManager.CurrentTransition);
        Assert.Equal((first.GetSceneName(), true), (Game.Scene.Name, GlobalContext.DoFadeOut));
    }

    [Fact]
    public void AStageWhoseHeroIsDeadLosesItsFightersButStays()
    {
        StartQuietStage();
        var (scene, punk) = (Game.Scene, PlacePunk(Floor(50)));
        Hero.GetPersonalID().LifeCount = 1;
        Hero.GetHealthManager().Clear();
        Game.Step(30);

        new SceneTransitionManager().Transitate(Stage, new StationSceneTransition());
        Game.Step();

        // The scene is compared as an object, so a stage that was loaded afresh under the same
        // name would fail.
        Assert.Equal((scene, true, 1), (Game.Scene, punk.IsDestroyed, Stage.BonusInfo.DeathCount));
        Assert.Null(SceneTransitionManager.LastBonusInfo);
    }

    [Fact]
    public void TheFightersOfAStageThatIsLeftAreNotKeptAlive()
    {
        var fighter = AFighterOfTheStreet();
        Game.Start(SceneNames.HallOfFame).Step();
        GlobalContext.Reset();

        // The second collection takes what was released only when the finalizers ran after the
        // first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(fighter.IsAlive);
    }

    /// <summary>
    /// Upper case counts as well, a number is expected after "stage-", and the name has to begin
    /// there, which rules out "backstage-1".
    /// </summary>
    [Theory]
    [InlineData("STAGE-3-train", true)]
    [InlineData("stage-transition", false)]
    [InlineData("backstage-1", false)]
    public void StagesAreKnownByTheirNames(string scene, bool isStage) => Assert.Equal(isStage, StageBase.IsStage(scene));

    private Driver StartDriver()
    {
        var driver = new Driver();
        StartWith(new SceneObject("driver").With(driver));
        SceneTransitionManager.CurrentTransition = new TitleScreenSceneTransition();
        return driver;
    }

    // Not inlined, so that nothing of the street outlives the call on the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference AFighterOfTheStreet()
    {
        Game.Start(SuburbStage.SceneName).Step();
        // Keeps the hero from being beaten in the up to 15 seconds that the first enemy may take
        // to appear.
        Hero.IsInvencicle = true;
        Assert.True(Game.StepUntil(() => Enemies.Count > 0, 15));
        return new WeakReference(Enemies[0]);
    }

    private sealed class Driver : Component, IRefreshScreen;
}
