namespace ChordClash.Content;

/// <summary>Builds interface objects at the place an artist would name: a column and a row of art pixels from the top left.</summary>
internal static class Ui
{
    public const int Small = 8;
    public const int Large = 40;
    public const int Huge = 70;

    private static readonly PerRun<Typeface> Lettering = new(() => new Typeface(
        new FontCut(Art.Sheet("fonts/small"), Small, advance: 8, lineHeight: 12),
        new FontCut(Art.Sheet("fonts/large"), Large, advance: 16, lineHeight: 24),
        new FontCut(Art.Sheet("fonts/huge"), Huge, advance: 24, lineHeight: 36)));

    public static SceneObject Canvas(string name, int order = 0) => new SceneObject(name).With(new Canvas { Order = order });

    /// <summary>An object that only gathers others, so that their places stay places on the screen.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).WithChildren(children);

    public static SceneObject At(string name, float column, float row) =>
        new(name) { LocalPosition = new Vector3(column, Screen.ArtHeight - row, 0) };

    /// <summary>A picture with its pivot at that place.</summary>
    public static SceneObject Picture(string name, Sprite sprite, float column, float row) =>
        At(name, column, row).With(new Image { Sprite = sprite });

    /// <summary>A text whose first line's top is at that row.</summary>
    public static SceneObject Text(
        string name, string text, float column, float row,
        int size = Small, TextAlignment alignment = TextAlignment.Left, Tint? tint = null) =>
        At(name, column, row)
            .With(new Label(Lettering.Value) { Text = text, FontSize = size, Alignment = alignment, Tint = tint ?? Tint.White });

    public static SceneObject CentredText(string name, string text, float row, int size = Small, Tint? tint = null) =>
        Text(name, text, Screen.ArtWidth / 2, row, size, TextAlignment.Centre, tint);

    /// <summary>One colour over the whole screen.</summary>
    public static SceneObject Veil(string name, Tint tint) => new SceneObject(name).With(
        new RectBox { Size = new Vector2(Screen.ArtWidth, Screen.ArtHeight), Pivot = Vector2.Zero },
        new Image { Sprite = Sprite.White, Fit = ImageFit.Stretch, Tint = tint });
}
