/*
 * Builds the pause overlay in two forms, of which StageDisplay picks one by whether the platform
 * is a touch device. ForKeys puts a single panel with the table of controls under a
 * PausePresenter. ForTouch makes two menus of clickable words and hands both, with their word
 * lists, to PausePresenterForAndroid.
 */
namespace ChordClash.Content;

/// <summary>What lies over a paused stage, for keys and pads or for a touch device.</summary>
internal static class PauseOverlays
{
    /// <summary>
    /// The column titles stand at 166 - 13 + 4 = 157, and the five controls run from 172 to 224,
    /// clear of the quitting lines that start at 252. Another control would move the last row to
    /// 237.
    /// </summary>
    private const int FirstRow = 166;
    private const int RowHeight = 13;

    private static readonly (string Action, string Keys, string Pad)[] Controls =
    [
        ("MOVE", "ARROWS", "STICK, D-PAD"),
        ("PUNCH", "X", "X"),
        ("KICK", "C, B", "B"),
        ("JUMP", "Z, A, SPACE", "A"),
        ("RESUME", "ENTER, ESC", "START"),
    ];

    private static SpriteSheet Sheet => Art.Sheet("interface/pause");

    /// <summary>The controls, and the way to quit.</summary>
    public static SceneObject ForKeys()
    {
        var panel = Ui.Veil("veil", Inks.Veil).WithChildren(
        [
            Ui.Picture("panel", Sheet["panel"], 320, 190),
            Ui.Picture("heading", Sheet["pause"], 320, 130),
            .. Row(("", "KEYS", "PAD"), FirstRow - RowHeight + 4, Inks.Steel),
            .. Controls.SelectMany((control, index) => Row(control, FirstRow + 6 + index * RowHeight, Tint.White)),
            Ui.CentredText("quit", "TO QUIT, HOLD", 252, tint: Inks.Steel),
            Ui.CentredText("quit", "PUNCH + KICK + JUMP", 265, tint: Inks.Gold),
            Ui.CentredText("quit", "FOR TWO SECONDS", 278, tint: Inks.Steel),
        ]);
        // The panel is switched off and not the group, so the group's PausePresenter stays active
        // while nothing shows.
        panel.Active = false;
        return Ui.Group("pause", panel).With(new PausePresenter());
    }

    public static SceneObject ForTouch()
    {
        var pause = Menu(
            "menu",
            Ui.Picture("heading", Sheet["pause"], 320, 158),
            MenuCells.Word("RESUME", 280, 186, isSelected: true),
            MenuCells.Word("EXIT", 280, 216, index: 1));

        // "NO" lies where "EXIT" did, so that a double tap does not end the game.
        var confirmation = Menu(
            "confirmation",
            Ui.CentredText("heading", "GIVE UP?", 151, Ui.Large, Inks.Gold),
            MenuCells.Word("YES", 302, 186),
            MenuCells.Word("NO", 302, 216, index: 1, isSelected: true));
        // The words are collected by type, so one added to a menu joins its list by itself, but it
        // still needs an index of its own.
        return Ui.Group("pause", pause, confirmation).With(new PausePresenterForAndroid
        {
            PauseReference = pause,
            ConfirmationReference = confirmation,
            PauseOptionList = pause.FindAllInChildren<CursorWordManager>(),
            ConfirmOptionList = confirmation.FindAllInChildren<CursorWordManager>(),
        });
    }

    /// <summary>
    /// The tint reaches only the keys and the pad; the action stays gold. The title row passes an
    /// empty action, which leaves its first column blank.
    /// </summary>
    private static SceneObject[] Row((string Action, string Keys, string Pad) control, float row, Tint tint) =>
    [
        Ui.Text("action", control.Action, 178, row, tint: Inks.Gold),
        Ui.Text("keys", control.Keys, 256, row, tint: tint),
        Ui.Text("pad", control.Pad, 366, row, tint: tint),
    ];

    /// <summary>
    /// The veil and panel come first, so that the contents lie over them.
    /// </summary>
    private static SceneObject Menu(string name, params IEnumerable<SceneObject> contents) =>
        Ui.Group(name, [Ui.Veil("veil", Inks.Veil), Ui.Picture("panel", Sheet["small-panel"], 320, 180), .. contents]);
}
