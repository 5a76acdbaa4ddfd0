/*
 * Checks the small parts that join input, animation and global state to the game. The input tests
 * route presses through a Menu component that scans a command manager on every frame and records
 * each press's source; the animation tests build tiny controllers and sample their state names at
 * chosen moments. The remaining tests call GlobalContext directly, without starting a scene.
 */
namespace ChordClash.Game.Tests;

public sealed class GlueTests : GameTest
{
    /// <summary>
    /// Filled by the handler that Poller attaches; xUnit makes a new instance for each case, so it
    /// starts empty.
    /// </summary>
    private readonly List<CommandSource> _presses = [];

    /// <summary>
    /// Three held steps give one JOYSTICK press. Start gives none with the plain manager and one
    /// with the manager that accepts any action.
    /// </summary>
    [Theory]
    [InlineData(Control.Kick, false, 1)]
    [InlineData(Control.Start, false, 0)]
    [InlineData(Control.Start, true, 1)]
    public void AHeldKeyIsOnePressAndIsNeverTakenForATouch(Control key, bool startCounts, int presses)
    {
        StartWith(Poller(startCounts ? new SingleAnyActionCommandManager() : new SingleActionCommandManager())).Tap(key, steps: 3);
        Assert.Equal(Enumerable.Repeat(CommandSource.JOYSTICK, presses), _presses);
    }

    [Fact]
    public void AHeldTouchButtonIsAPressOnEveryStep()
    {
        var button = Ui.At("button", 50, 50).With(new OnScreenButton("KICK") { Size = new Vector2(20) });
        // The touch lies on the button's centre for three steps, and each step reports a press,
        // unlike a held key.
        StartWith(Poller(new SingleActionCommandManager()), Ui.Canvas("pad").WithChildren(button)).Touch(new Vector2(50), steps: 3);
        Assert.Equal(Enumerable.Repeat(CommandSource.TOUCH_SCREEN, 3), _presses);
    }

    [Fact]
    public void ASlaveIsTriggeredPartWayThroughItsMasterAndAgainAfterTheRest()
    {
        Animator Triggered(float seconds)
        {
            var controller = AnimatorController.Playing(new AnimationClip("rest", seconds));
            controller.Add(new AnimationClip("act", seconds)).On("event").Then("rest");
            return new Animator(controller);
        }

        var slave = new SceneObject("slave").With(Triggered(0.5f));
        var master = new MasterSlaveAnimationTriggerComponent { SlaveGameObject = slave, Percentage = 50 };
        StartWith(slave, new SceneObject("master").With(Triggered(2), master));

        // Each call moves the game on, so the readings fall at 0.9, 1.2, 6.7 and 7.2 s. Half of
        // the master's 2 s clip is 1 s, so the slave's 0.5 s act covers the second reading; the
        // last one needs a new trigger after 6.7 s.
        string StateAfter(float seconds) => Game.Wait(seconds).Scene.FindNamed("slave")!.Get<Animator>().StateName;
        Assert.Equal(["rest", "act", "rest", "act"], [StateAfter(0.9f), StateAfter(0.3f), StateAfter(5.5f), StateAfter(0.5f)]);
    }

    [Fact]
    public void AZoneThrowsItsAnimationOnceForContactsWithinHalfASecond()
    {
        var controller = AnimatorController.Playing(new AnimationClip("rest", 1));
        // At 0.1 s the throw is over well before the next visit, so a reading of "throw" there
        // means a new trigger and not the old clip.
        controller.Add(new AnimationClip("throw", 0.1f)).On(AnimatorParameters.Throw).Then("rest");
        var zone = new SceneObject("zone").With(new BoxVolume(), new Animator(controller), new ThrowSingleAnimationManager());
        var visitor = new SceneObject("visitor") { Position = Vector3.UnitX * 100 }.With(new BoxVolume(), new Body());
        StartWith(zone, visitor).Step();

        string StateAfterVisitAt(float seconds)
        {
            Game.Wait(seconds);
            visitor.Position = Vector3.Zero;
            string state = Game.Step(2).Scene.FindNamed("zone")!.Get<Animator>().StateName;
            visitor.Position = Vector3.UnitX * 100;
            Game.Step();
            return state;
        }

        // The second visit comes about 0.25 s after the first and is ignored. The third comes over
        // 0.5 s after the first but only about 0.25 s after the second, so an ignored contact does
        // not prolong the quiet time.
        Assert.Equal(["throw", "rest", "throw"], [StateAfterVisitAt(0), StateAfterVisitAt(0.25f), StateAfterVisitAt(0.25f)]);
    }

    [Fact]
    public void CheatCodesAreFoundByTheirDigitsAndAnswerToTheirMarkers()
    {
        GlobalContext.RegisterCheatCode(CheatCodeRepository.GetCheatCode("110121")!);

        Assert.True(GlobalContext.HasCheatCode(typeof(NoMusicCheatCode), typeof(IAllEnemiesWeakCheatCode)));
        // A registered code is found through an interface it implements, while asking for the
        // class of a different code gives null.
        Assert.NotNull(GlobalContext.GetCheatCode<ISelectStageCheatCode>());
        Assert.Null(GlobalContext.GetCheatCode<AllEnemiesWeakCheatCode>());
        Assert.Null(CheatCodeRepository.GetCheatCode("000000"));
    }

    [Fact]
    public void AResetArmsTheFadeInAndResumes()
    {
        // Fade-out and pause are set first so that the values checked below can only come from
        // Reset.
        GlobalContext.DoFadeOut = true;
        GlobalContext.PauseState.Pause();
        GlobalContext.Reset();

        Assert.Equal((true, false, 1f), (GlobalContext.DoFadeIn, GlobalContext.DoFadeOut, Time.Scale));
        Assert.Throws<InvalidOperationException>(GlobalContext.GetCurrentWave);
    }

    private SceneObject Poller(SingleActionCommandManager manager)
    {
        manager.PressActionButtonEvent += (_, press) => _presses.Add(press.Source);
        return new SceneObject("menu").With(new Menu(manager));
    }

    /// <summary>
    /// Without this scan on each frame the manager would not look at the input and no press would
    /// be raised.
    /// </summary>
    private sealed class Menu(SingleActionCommandManager manager) : Component
    {
        protected override void OnFrame() => manager.Scan(Time.Delta);
    }
}
