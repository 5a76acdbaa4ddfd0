/*
 * Checks the title menu, the cheat codes and the stage selection, with keys and with touch. Open
 * starts a scene, AwaitMenu waits out the introduction, and Choose picks a word by its tag. Dial
 * joins the three to enter a code, after which the tests look at the scene or at the state of the
 * fight it leads to.
 */
namespace ChordClash.Game.Tests;

public sealed class TitleTests : ScreenTest
{
    private string Selected => Game.Scene.FindAll<CursorWordManager>().Single(word => word.Selected).Tag;

    [Fact]
    public void TheIntroductionIgnoresPressesAndAHeldArrowGoesRoundTheMenu()
    {
        Open(Title);
        GlobalContext.CommandSource = CommandSource.NOT_ASSIGNED;
        // The press brings up no text, yet it does settle which command source is in use.
        Assert.Empty(Game.Tap(Control.Start).Texts());
        Assert.Equal(CommandSource.JOYSTICK, GlobalContext.CommandSource);
        AwaitMenu();
        // A press remembered from the introduction would start the game now.
        StayOn(Title, 0.5f);

        Game.Held = Control.Right;
        // Looks 0.15 s in and then every 0.3 s, so each look must find the cursor one word
        // further, from QUIT round to START.
        Game.Wait(0.15f);
        foreach (string word in (string[])["CHEAT", "QUIT", "START"])
        {
            Assert.Equal(word, Selected);
            Game.Wait(0.3f);
        }
    }

    [Fact]
    public void TheTitleNamesEveryKeyForPunchKickAndJumpThatThePauseScreenDoes()
    {
        Open(Title);
        AwaitMenu();
        var named = Game.Texts().SelectMany(text => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)).ToHashSet();

        Open(SuburbStage.SceneName);
        var paused = Game.Step(3).Tap(Control.Start).Texts();
        foreach (string action in (string[])["PUNCH", "KICK", "JUMP"])
        {
            // Relies on the order of the texts: an action's keys come right after its name.
            string keys = paused[paused.IndexOf(action) + 1];
            Assert.All(keys.Split(", "), key => Assert.Contains(key, named));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuitEndsTheGame(bool touch)
    {
        Open(Title, touch);
        AwaitMenu();
        Choose("QUIT");
        Assert.True(Game.Platform.HasQuit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWrongCodeStartsTheTitleAfresh(bool touch)
    {
        Dial("120000", touch);
        var title = Game.Scene.Find<TitleScreenSceneManager>()!;
        Assert.Equal((TitleStateEnum.DANCING, "000000"), (title.CurrentState, title.GetHashStringCheatCode()));
    }

    [Theory]
    [InlineData("220212", false, "weak")]
    [InlineData("011220", false, "dizzy")]
    [InlineData("100221", true, "rage")]
    [InlineData("112220", false, "silent")]
    [InlineData("222120", false, "select")]
    [InlineData("110121", true, "select weak")]
    public void EachCodeDoesWhatItSaysAndNoMore(string code, bool touch, string expected)
    {
        Dial(code, touch);
        bool selects = Game.Scene.Name == SceneNames.StageSelection;
        // Codes that select stages lead to the stage selection, the others to a scene that offers
        // SKIP.
        Choose(selects ? nameof(SuburbianSceneTransition) : "SKIP");
        Reach(SuburbStage.SceneName, 3);
        Assert.True(Game.StepUntil(() => Game.Scene.Find<EnemyCharacterBase>() is not null, 10));

        var enemy = Game.Step(2).Scene.Find<EnemyCharacterBase>()!;
        // A blow of 5 percent, which only a weakened enemy does not survive.
        enemy.HitMe(new Hit { Source = Hero, Victim = enemy, Action = ActionCharacterEnum.PUNCHING, DamagePercentage = 5 });
        (string Name, bool IsSo)[] effects =
        [
            ("select", selects),
            ("weak", enemy.IsDead()),
            ("dizzy", enemy.LiveCurrentStatus == ActionCharacterEnum.DIZZY),
            ("rage", Record.Rage.Percentage == 100),
            ("silent", !Music.IsPlaying),
        ];
        // Names follow the order of the array, so an expected pair must too. An effect too many
        // fails as surely as one missing.
        Assert.Equal(expected, string.Join(' ', effects.Where(effect => effect.IsSo).Select(effect => effect.Name)));
    }

    [Theory]
    [InlineData(nameof(StationSceneTransition), "stage-2-station", false)]
    [InlineData(nameof(TrainSceneTransition), "stage-3-train", true)]
    public void AChosenStageStartsWithoutATally(string tag, string stage, bool touch)
    {
        Open(SceneNames.StageSelection, touch);
        Choose(tag, Control.Down);
        // Zero seconds: the choice itself must already have changed the scene.
        Reach(Transition, 0);
        Reach(stage, 2.1f);
        // A second of play lets the stage log its errors, which Dispose turns into a failure.
        Game.Wait(1);
    }

    private void Dial(string code, bool touch)
    {
        Open(Title, touch);
        AwaitMenu();
        Choose("CHEAT");
        Game.Wait(3);
        // Digits start at 0: down makes a 1, up goes round to 2, and right moves on. So "120000"
        // is down, right, up, right and four more rights.
        foreach (char digit in code)
            Push(digit switch { '1' => [Control.Down, Control.Right], '2' => [Control.Up, Control.Right], _ => [Control.Right] });
        Assert.Equal(code, Game.Scene.Find<TitleScreenSceneManager>()!.GetHashStringCheatCode());
        Act();
    }
}
