/*
 * Builds the screen on which a player enters initials against the clock. The letter grid lives in
 * the world, one unit to a cell, while the score, the countdown and the initials are interface on
 * a canvas. The two meet in InitialsPlaceHolderManager, which is handed the alphabet object, so
 * that object is made before the canvas.
 */
namespace ChordClash.Content;

internal sealed class InitialsScene : IContentBook
{
    /// <summary>
    /// Feeds both the first figure shown and the timer's alarm, so that they start out equal.
    /// </summary>
    private const int Seconds = 30;
    private const float GridMiddleRow = 205;
    private const float InitialsLeft = 272;

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(SceneNames.InitialsEntry, Build);

    // The rules place the grid in the world, so the camera goes to it. Pictures hang under the camera, rescaled.
    private static void Build(Scene scene)
    {
        var camera = FrontEndKit.Camera(MenuCells.GridCell);
        // In grid cells, since the camera shows one to a unit. Raising the camera by this much
        // makes the grid appear lower, with its middle on row 205.
        float lift = (GridMiddleRow - Screen.ArtHeight / 2) / MenuCells.GridCell;
        // Half of one less than the count leads from the first cell's centre to the middle: with 9
        // columns it would be 4 cells, with 10 it would be 4.5. Rows run downwards, hence the
        // minus.
        camera.LocalPosition = AlphabetManager.Corner
            + new Vector3((AlphabetManager.Columns - 1) / 2f, lift - (AlphabetManager.Rows - 1) / 2f, 0);
        var alphabet = new SceneObject("alphabet")
            .With(Platform.Current.IsTouchDevice ? new AlphabetManagerForAndroid() : new AlphabetManager());
        string controls = TouchPad.IsWanted ? "STICK MOVES    PUNCH" : "ARROWS MOVE    X";

        // The score is read once, as the scene is built, and is 0 when there is no player data.
        // The blanks and the initials start at the same column, so that letters fall over their
        // underscores.
        scene.Add(
            camera.WithChildren(FrontEndKit.Rescaled(MenuCells.GridCell, FrontEndKit.Backdrop("screens/initials"))),
            FrontEndKit.Curtain(),
            alphabet,
            Ui.Canvas("entry").With(new HallOfFameEntryManager(), Art.Music("hall-of-fame")).WithChildren(
                Caption("SCORE", 140),
                Figure("score", $"{GlobalContext.PlayerOneData?.Score ?? 0}", 140),
                Caption("TIME", 500),
                Figure("countdown", $"{Seconds}", 500).With(new TimerManager { AlarmEventSeconds = Seconds }),
                Ui.Text("blanks", new string('_', Entry.MaxNameLength), InitialsLeft, 78, Ui.Huge, tint: Inks.Steel),
                Ui.Text("initials", "", InitialsLeft, 70, tint: Inks.Gold)
                    .With(new CursorLetterManager { FontSize = Ui.Huge }, new InitialsPlaceHolderManager { AlphabetObject = alphabet }),
                Ui.CentredText("hint", controls + " TAKES A LETTER", 292, tint: Inks.Gold),
                Ui.CentredText("hint", "ONE LETTER EVERY TWO SECONDS", 308, tint: Inks.Steel),
                Ui.CentredText("hint", $"{AlphabetManager.Delete} RUBS OUT    {AlphabetManager.Done} FINISHES", 324, tint: Inks.Steel),
                TouchPad.ForMenus()));
    }

    private static SceneObject Caption(string text, float column) =>
        Ui.Text("caption", text, column, 68, alignment: TextAlignment.Centre, tint: Inks.Steel);

    private static SceneObject Figure(string name, string text, float column) =>
        Ui.Text(name, text, column, 82, Ui.Large, TextAlignment.Centre);
}
