/*
 * Builds small canvases by hand and checks the menu's parts on them: which word a button or a
 * touch clicks, how a cell passes size and colour to its texts, and how a paper lays out letters.
 */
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

        // The kick button goes to ONE, the selected word, and only when the joystick is the
        // source. The touch at (120, 208) falls on TWO, placed at (100, 200), under either source.
        Game.Step().Tap(Control.Kick).Touch(new Vector2(120, 208));

        Assert.Equal(expected, string.Join(", ", clicks));
    }

    /// <summary>
    /// A size of 0 leaves the texts at their own 70, while 30 is passed on to text and shadow
    /// alike.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 70)]
    [InlineData(30, 0.5f, 30)]
    public void ACellSizesEveryTextAndColoursAllButItsShadows(int size, float red, int shownSize)
    {
        var (text, shadow) = (Ui.Text("text", "", 0, 0), Ui.Text("textShadow", "", 0, 0, tint: Tint.Black));
        var cell = new CursorLetterManager { Letter = "A", FontSize = size, FontColor = new Tint(red, 0, 0, 0.2f) };
        StartWith(Ui.Canvas("menu").WithChildren(new SceneObject("cell").With(cell).WithChildren(text, shadow)));

        // A black colour leaves the text as it was designed; any other comes opaque.
        var (label, shade) = (text.Get<Label>(), shadow.Get<Label>());
        Assert.Equal((shownSize, shownSize, "A", "A"), (label.FontSize, shade.FontSize, label.Text, shade.Text));
        Assert.Equal((red == 0 ? Tint.White : new Tint(red, 0, 0), Tint.Black), (label.Tint, shade.Tint));
    }

    [Fact]
    public void APaperSetsCapitalsSideBySide()
    {
        var paper = new TextPlaceholder8BitUIPaper { Text = "Hi u", PaddingFactor = 1.125f };
        StartWith(Ui.Canvas("page").WithChildren(new SceneObject("paper").With(paper))).Step();
        var letters = paper.SceneObject.Children;
        Assert.Equal("HI U", paper.GetPaperState().GetText());
        // Each character takes 8, the space included, so the U comes at 24.
        Assert.Equal([0, 8, 16, 24], letters.Select(letter => letter.LocalPosition.X));

        // The euro sign has the code 8364 and no texture. Rendering stops there with the A already
        // set.
        Assert.Equal("Texture not found for u8364", Assert.Throws<ApplicationException>(() => paper.Render("A€")).Message);
        Game.Step();
        // After a step the four letters of the earlier text are gone and the A stands alone at the
        // start.
        Assert.Equal(0, Assert.Single(letters).LocalPosition.X);
    }
}
