/*
 * Builds the score table from two canvases: one in which the lines climb, and a fixed frame with
 * the ranks, the sill and the prompt. A line is a template with a body and a box; it climbs until
 * it meets the ceiling or the line above it. The ranks are placed by arithmetic instead, so the
 * row constants must suit both.
 */
namespace ChordClash.Content;

/// <summary>The lines rise 10 units at a time and stop only by contact, so their canvas's scale and their boxes set the rows.</summary>
internal sealed class HallOfFameScene : IContentBook
{
    private const string Pictures = "screens/hall-of-fame";
    private const float PixelsPerUnit = 0.8f;
    private const float FirstRow = 72;
    private const float RowHeight = 24;
    private const float StartRow = 368;
    /// <summary>
    /// Counts the printed ranks, on rows 72 to 288. It puts no limit on the lines.
    /// </summary>
    private const int Rows = 10;
    private const float RankRight = 208;
    private const float NameLeft = 224;
    private const float ScoreRight = 464;

    // Taller than a row by less than a step.
    private static readonly Vector3 LineBox = new(100, RowHeight / PixelsPerUnit + 4, 1);

    public void AddTo(ContentCatalogue catalogue) => catalogue
        .AddScene(SceneNames.HallOfFame, Build)
        .AddTemplate(Game.Text.HallOfFameEntry.PrefabPath, Line);

    /// <summary>
    /// The ceiling is one row above the first, at row 48, 400 units over the start. After 37 steps
    /// of 10 a line is 30 units under it, the boxes of 34 overlap, and it rests at row 72. At 40
    /// units they did not touch yet.
    /// </summary>
    private static void Build(Scene scene) => scene.Add(
        FrontEndKit.Camera(),
        FrontEndKit.Backdrop(Pictures),
        FrontEndKit.Curtain(),
        new SceneObject("hall-of-fame").With(new HallOfFameManager(), Art.Music("hall-of-fame")).WithChildren(
            new SceneObject("lines").With(new Canvas { PixelsPerUnit = PixelsPerUnit })
                .WithChildren(Stopper("ceiling", FirstRow - RowHeight)),
            Ui.Canvas("frame", order: 1).WithChildren(
            [
                Ui.Picture("sill", Art.Sheet(Pictures)["sill"], 0, 0),
                .. Enumerable.Range(0, Rows).Select(Rank),
                Ui.CentredText("pressButton", FrontEndKit.PressAnything, 336, tint: Inks.Gold),
                FrontEndKit.TouchAnywhere(),
            ])));

    private static SceneObject Rank(int index) =>
        Ui.Text("rank", $"{index + 1}", RankRight, FirstRow + index * RowHeight, Ui.Large, TextAlignment.Right, Inks.Steel);

    private static SceneObject Line() => Stopper("line", StartRow)
        .With(new Body(), new Game.Text.HallOfFameEntry())
        .WithChildren(
            Cell("hall-of-fame-text", NameLeft, TextAlignment.Left, Inks.Gold),
            Cell("hall-of-fame-value", ScoreRight, TextAlignment.Right, Tint.White));

    /// <summary>
    /// The ceiling and the lines share this box, so a line stops as far under the ceiling as under
    /// another line. Only the lines get a Body.
    /// </summary>
    private static SceneObject Stopper(string name, float row) =>
        new SceneObject(name) { LocalPosition = new Vector3(0, (Screen.ArtHeight - row) / PixelsPerUnit, 0) }
            .With(new BoxVolume { Size = LineBox }, new ColliderDrivenByEvent());

    /// <summary>
    /// The lines' canvas has 0.8 pixels to a unit, so a column is divided to land where the frame's
    /// canvas would show it: 224 becomes 280 units.
    /// </summary>
    private static SceneObject Cell(string name, float column, TextAlignment alignment, Tint tint) =>
        Ui.Text(name, "", column / PixelsPerUnit, Screen.ArtHeight, Ui.Large, alignment, tint);
}
