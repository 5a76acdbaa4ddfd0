/*
 * Checks what lies over a stage in play: the game-over prompt with its music, and the pause menu
 * worked by keys or by touch. Each test begins with StartStreet, then sets up a death or a pause
 * and steps the game until the outcome shows. Touch works controls by name, and SelectedWord tells
 * where the menu's cursor is.
 */
namespace ChordClash.Game.Tests;

public sealed class OverlayTests : DisplayTest
{
    private const Control AllThree = Control.Punch | Control.Kick | Control.Jump;

    [Theory]
    [InlineData(-1, SceneNames.HallOfFame)]
    [InlineData(0, SceneNames.InitialsEntry)]
    [InlineData(-1, SceneNames.InitialsEntry, true)]
    public void TheLastDeathShowsGameOverAndAPressLeavesThreeSecondsLater(int overLowest, string scene, bool hasRoom = false)
    {
        StartStreet();
        // With room in the table, a score one below the minimum still earns the initials. The save
        // comes first because the next statement reads that minimum.
        if (hasRoom)
            new HallOfFameEntry { new Entry { Name = "ONE", Score = 500 } }.Save();
        (Record.Score, Record.LifeCount) = (GlobalContext.GetMinimunHIScore() + overLowest, 2);
        var prompt = Game.Scene.FindNamed("prompt")!.Get<Label>();
        // Two lives: this death takes one and must leave the prompt off. The second death is the
        // last.
        Hero.GetHealthManager().Clear();
        Assert.False(Game.StepUntil(() => prompt.Enabled, seconds: 1));

        Hero.GetHealthManager().Clear();
        Game.Wait(4);
        Assert.True(prompt.Enabled);
        Assert.Same(Game.World.Assets.Sound("sound/tracks/game-over"), Music.Clip);

        // The second press must not restart the count: 1 + 1.8 = 2.8 s after the first press the
        // scene has not come, by 3.1 s it has.
        Game.Tap(Control.Punch).Wait(1).Tap(Control.Kick);
        Assert.False(Reaches(scene, seconds: 1.8f));
        Assert.True(Reaches(scene, seconds: 0.3f));
    }

    // The boss's intro runs some seconds, and the jingle hands the music back some seconds after it began.
    [Theory]
    [InlineData("boss", 1)]
    [InlineData("boss", 4)]
    [InlineData("prize", 2)]
    [InlineData("prize", 8)]
    public void OnceTheGameIsOverOnlyItsMusicPlays(string before, float secondsToTheEnd)
    {
        StartStreet();
        if (before == "boss")
            Game.Scene.Find<SpeakerManager>()!.Play(SoundSequence.BossFight());
        else
            Record.Score = PrizeManager.EXTRA_LIFE_BONUS;
        Game.Wait(secondsToTheEnd);
        // Set only after the wait, because the prize has added a life by then and this death must
        // be the last.
        Record.LifeCount = 1;
        Hero.GetHealthManager().Clear();
        var gameOver = Game.World.Assets.Sound("sound/tracks/game-over");
        Assert.True(Game.StepUntil(() => Music.Clip == gameOver, seconds: 4));
        // Noted as the track begins; the 20 s that follow outlast the intro or jingle still
        // pending.
        float volume = Music.Volume;

        for (int second = 0; second < 20; second++)
        {
            Game.Wait(1);
            Assert.Equal((second, gameOver.Path, volume), (second, Music.Clip!.Path, Music.Volume));
        }
    }

    [Fact]
    public void HoldingAllThreeButtonsForTwoSecondsOfPauseQuits()
    {
        StartStreet();
        Assert.DoesNotContain("ARROWS", Game.Texts());
        Game.Tap(Control.Start);
        Assert.Contains("ARROWS", Game.Texts());

        // Two holds of 110 steps, each too short alone, must not add up to one long hold.
        Game.Tap(AllThree, steps: 110).Tap(AllThree, steps: 110);
        Assert.True(GlobalContext.PauseState.IsPaused);
        Game.Held = AllThree;
        Assert.True(Reaches(TitleScreenSceneManager.SceneName, seconds: 2.1f));
        Assert.False(GlobalContext.PauseState.IsPaused);
    }

    [Fact]
    public void TheTouchMenuAsksBeforeItQuits()
    {
        StartStreet(touch: true);
        Touch("START", "EXIT", "NO");
        Assert.Equal("RESUME", SelectedWord());

        Touch("EXIT", "YES");
        Assert.Equal((TitleScreenSceneManager.SceneName, false), (Game.Scene.Name, GlobalContext.PauseState.IsPaused));
    }

    [Fact]
    public void TheTouchMenusArrowsOutliveAResumeJustAfterAMove()
    {
        StartStreet(touch: true);
        for (int pause = 0; pause < 2; pause++)
        {
            Touch("START");
            // A lean downwards, as y grows down the screen. The second round shows that the stick
            // still moves the cursor after a resume.
            Game.Touch(MiddleOf("stick") + new Vector2(0, 20), steps: 3);
            Assert.Equal("EXIT", SelectedWord());

            Touch("RESUME");
            Game.Wait(0.5f);
            Assert.False(GlobalContext.PauseState.IsPaused);
            Assert.DoesNotContain("RESUME", Game.Texts());
        }
    }

    /// <summary>
    /// Single throws unless exactly one word is selected, so this checks that too.
    /// </summary>
    private string SelectedWord() => Game.Scene.FindAll<CursorWordManager>().Single(word => word.Selected).Tag;

    private void Touch(params string[] names)
    {
        // The name is looked up only when its turn comes, so YES may appear through the touch on
        // EXIT.
        foreach (string name in names)
            Game.Touch(MiddleOf(name)).Step();
    }
}
