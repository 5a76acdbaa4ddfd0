/*
 * Checks the street's display against the game's state: the hero's record, the box of the enemy he
 * strikes, the clock and the flash of his transformation. The constructor starts the street for
 * every test. A test changes the state or plays a blow, steps the game so the display can follow,
 * and reads texts and gauge widths.
 */
namespace ChordClash.Game.Tests;

public sealed class HudTests : DisplayTest
{
    public HudTests() => StartStreet();

    [Fact]
    public void ItMirrorsTheHerosRecord()
    {
        // On a touch device played with keys the pad is built to show, and only its presenter takes it away.
        StartStreet(touch: true);
        GlobalContext.CommandSource = CommandSource.JOYSTICK;
        // The street is loaded anew so that it is built with keys as the source of commands.
        Game.World.LoadScene(SuburbStage.SceneName);
        Game.Step(3);

        Assert.Equal(["Player 1", "3", "000000002000"], [TextOf("name"), TextOf("count"), TextOf("txtHIScore")]);
        Assert.Null(Game.Scene.FindNamed("pad"));

        (Record.Score, Record.LifeCount, Record.Health!.PercentualValue, Record.Rage.Percentage) = (2345, 4, 25, 99);
        Game.Step(2);
        // The high score follows as soon as the hero's 2345 passes the 2000 shown before.
        Assert.Equal(["000000002345", "000000002345", "4"], [TextOf("txtScoreValue"), TextOf("txtHIScore"), TextOf("count")]);
        // Health is 1.6 wide per percent, so 25 gives 40; rage is 1.1 per percent, so 99 gives
        // 108.9.
        Assert.Equal((40, 108.9f), (FillOf("health"), FillOf("rage")));
        Assert.Null(Game.Scene.FindNamed("rage-full"));

        Record.Rage.Increase(1);
        Assert.NotNull(Game.Step().Scene.FindNamed("rage-full"));
    }

    [Fact]
    public void TheTargetsBoxShowsOnlyWhileHeIsStruck()
    {
        var frame = Game.Scene.FindNamed("enemy")!.GetInChildren<Image>();
        Assert.True(Game.StepUntil(() => Hero.FirstOpponent is not null, seconds: 30));
        var enemy = Hero.FirstOpponent!.GetPersonalID();
        Assert.False(frame.Enabled);

        Game.Step(3).Tap(Control.Kick);
        Assert.True(Game.StepUntil(() => enemy.Health!.PercentualValue < 100, seconds: 0.5f));
        Game.Step();
        Assert.Equal((enemy.Name, true), (TextOf("txtCaption"), frame.Enabled));
        Assert.Equal(1.6f * enemy.Health!.PercentualValue, FillOf("enemy"), 0.01);

        // After a second the box is empty, yet the name is still among the texts.
        Game.Wait(1);
        Assert.Equal(("", false), (TextOf("txtCaption"), frame.Enabled));

        // Its echo bridges the gap to a next blow, and then goes too.
        Assert.Contains(enemy.Name, Game.Texts());
        Assert.DoesNotContain(enemy.Name, Game.Wait(2).Texts());
    }

    /// <summary>
    /// The clock counts down from ten minutes and drops fractions: 1:30.5 leaves 8:29.5, shown as
    /// 08:29. At 9:59.6 it reads 00:00 but is not yet red, as 0.4 seconds remain; past ten minutes
    /// it stays at zero and turns red.
    /// </summary>
    [Theory]
    [InlineData(1, 30.5f, "TIME 08:29", false)]
    [InlineData(9, 59.6f, "TIME 00:00", false)]
    [InlineData(11, 0, "TIME 00:00", true)]
    public void TheClockCountsDownAndTurnsRedAtZero(float minutes, float seconds, string text, bool isRed)
    {
        Game.Scene.Find<StageBase>()!.GetClock()!.SetTime(minutes, seconds);
        var label = Game.Step().Scene.FindNamed("time")!.Get<Label>();

        Assert.Equal((text, isRed), (label.Text, label.Tint == new Tint(1, 0, 0)));
    }

    [Fact]
    public void TheTransformationFlashes()
    {
        Record.Rage.Increase(100);
        Game.Tap(Control.Punch, steps: 70);

        // Over the rage gauge alone, so that the fight stays in view.
        var flash = Game.Scene.FindNamed("flash")!;
        Assert.InRange(flash.Get<Image>().Tint.A, 0.5f, 0.99f);
        Assert.Equal(Game.Scene.FindNamed("rage")!.FindChild("frame")!.Get<Image>().Sprite!.PixelSize, flash.Get<RectBox>().Size);
    }

    /// <summary>
    /// The width of the first box under the gauge, which is its filled part.
    /// </summary>
    private float FillOf(string gauge) => Game.Scene.FindNamed(gauge)!.GetInChildren<RectBox>().Size.X;
}
