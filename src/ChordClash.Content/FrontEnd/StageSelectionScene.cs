/*
 * Builds the stage menu from a table: a stage's place in it gives the word's row and index, and
 * its second entry names the transition handed to that word.
 */
namespace ChordClash.Content;

internal sealed class StageSelectionScene : IContentBook
{
    private const float Left = 212;
    private const float FirstRow = 110;
    private const float RowHeight = 36;

    /// <summary>
    /// The transitions are passed as text, and nameof keeps that text in step when a class is
    /// renamed. The numbers in the names are typed by hand, so reordering means editing them.
    /// </summary>
    private static readonly (string Name, string Transition)[] Stages =
    [
        ("1 THE STREET", nameof(SuburbianSceneTransition)),
        ("2 THE STATION", nameof(StationSceneTransition)),
        ("3 THE TRAIN", nameof(TrainSceneTransition)),
        ("4 THE CHASE", nameof(ChaseSceneTransition)),
        ("5 THE RIDE-OUT", nameof(RideoutSceneTransition)),
    ];

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(SceneNames.StageSelection, Build);

    /// <summary>
    /// Rows run from 110 to 254. A sixth stage would fit at 290, but a seventh, at 326, would run
    /// into the hint at 320.
    /// </summary>
    private static void Build(Scene scene) => scene.Add(
        FrontEndKit.Camera(),
        FrontEndKit.Backdrop("screens/stage-selection"),
        FrontEndKit.Curtain(),
        Ui.Canvas("menu").With(new MenuManager(), Art.Music("tally")).WithChildren(
        [
            .. Stages.Select((stage, index) =>
                MenuCells.Word(stage.Name, Left, FirstRow + index * RowHeight, index, index == 0, stage.Transition)),
            Ui.CentredText("hint", TouchPad.IsWanted ? "TOUCH A STAGE" : "ARROWS CHOOSE    X PLAYS", 320, tint: Inks.Steel),
        ]));
}
