namespace ChordClash.Content;

/// <summary>The words and letters that menus are made of.</summary>
internal sealed class MenuCells : IContentBook
{
    /// <summary>The art pixels of a world unit, which is one cell, in a scene that shows the letter grid.</summary>
    public const float GridCell = 26;

    private const float LetterWidth = 16;
    private const float LetterMiddle = 8;
    private const float CursorGap = 14;
    private const float TouchMargin = 28;
    private const float TouchHeight = 28;

    /// <summary>A large, clickable word with its top left at that place. Its tag is its text unless one is given.</summary>
    public static SceneObject Word(string text, float column, float row, int index = 0, bool isSelected = false, string? tag = null)
    {
        float width = text.Length * LetterWidth;
        var label = Ui.Text("text", text, 0, 0, Ui.Large);
        label.LocalPosition = new Vector3(-width / 2, LetterMiddle, 0);
        var cursor = new SceneObject("cursor") { LocalPosition = new Vector3(-width / 2 - CursorGap, 0, 0) };
        return Ui.At(text, column + width / 2, row + LetterMiddle)
            .With(
                new CursorWordManager { Letter = text, Tag = tag ?? text, Index = index, Selected = isSelected, FontSize = Ui.Large },
                new RectBox { Size = new Vector2(width + 2 * TouchMargin, TouchHeight) },
                new PointerArea(),
                new ButtonForAndroid())
            .WithChildren(label, cursor.With(new Image(), Art.Playing("interface/menu", "nudge")));
    }

    public void AddTo(ContentCatalogue catalogue) => catalogue
        .AddTemplate(new Letter(' ').GetPrefabPath(), PaperLetter)
        .AddTemplate(CursorLetterPrefabable.PrefabPath, GridLetter);

    private static SceneObject PaperLetter() =>
        new SceneObject("letter") { LocalPosition = new Vector3(0, -11.9f, 0) }.With(new RectBox(), new Image { Fit = ImageFit.Stretch });

    private static SceneObject GridLetter()
    {
        var label = Ui.Text("text", "", 0, 0, Ui.Large, TextAlignment.Centre);
        label.LocalPosition = new Vector3(0, LetterMiddle / GridCell, 0);
        var cursor = new SceneObject("cursor").With(
            new SpriteRenderer { Sprite = Art.Sheet("interface/menu")["brackets"], Size = Vector2.One, Layer = DrawLayer.Effects });
        return new SceneObject("cursor-letter")
            .With(new Canvas { IsInWorld = true, Order = 1 }, new CursorLetterManager { FontSize = Ui.Large })
            .WithChildren(label, cursor);
    }
}
