namespace ChordClash.Game.Tests;

public sealed class MenuCellTests : GameTest
{
    [Theory]
    [InlineData(CommandSource.JOYSTICK, "ONE JOYSTICK, TWO TOUCH_SCREEN")]
    [InlineData(CommandSource.TOUCH_SCREEN, "TWO TOUCH_SCREEN")]
    public void AButtonClicksTheSelectedWordAndATouchClicksAny(CommandSource source, string expected)
    {
        var clicks = new List<string>();
        var menu = Ui.Canvas("menu");
        StartWith(menu);
        GlobalContext.CommandSource = source;
        menu.WithChildren(MenuCells.Word("ONE", 100, 100, isSelected: true), MenuCells.Word("TWO", 100, 200));
        foreach (var button in menu.FindAllInChildren<ButtonForAndroid>())
            button.ClickEvent += (_, click) => clicks.Add($"{click.CursorWord.Tag} {click.Source}");

        Game.Step().Tap(Control.Kick).Touch(new Vector2(120, 208));

        Assert.Equal(expected, string.Join(", ", clicks));
    }

    [Fact]
    public void APaperSetsCapitalsSideBySide()
    {
        var paper = new TextPlaceholder8BitUIPaper { Text = "Hi u", PaddingFactor = 1.125f };
        StartWith(Ui.Canvas("page").WithChildren(new SceneObject("paper").With(paper))).Step();
        var letters = paper.SceneObject.Children;
        Assert.Equal("HI U", paper.GetPaperState().GetText());
        Assert.Equal([0, 8, 16, 24], letters.Select(letter => letter.LocalPosition.X));

        Assert.Equal("Texture not found for u8364", Assert.Throws<ApplicationException>(() => paper.Render("A€")).Message);
        Game.Step();
        Assert.Equal(0, Assert.Single(letters).LocalPosition.X);
    }
}
