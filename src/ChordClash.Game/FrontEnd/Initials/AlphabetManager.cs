/*
 * Builds a grid of letter cells from a prefab and moves a cursor over it by joystick command. The
 * cells are stored row by row, so the cursor's place maps to the index row * 12 + column. A
 * Walking command goes through ReadDirection to MoveCursor, which clears the old selection, and
 * OnFrame then selects the cell under the cursor. CurrentLetter gives other code the letter there.
 */
namespace ChordClash.Game;

/// <summary>The grid of letters, a world unit apart, and its cursor. A held arrow moves the cursor once.</summary>
public class AlphabetManager : Component
{
    public const string Delete = "\u02ff";
    public const string Done = "\u0300";
    public const int Columns = 12;
    public const int Rows = 5;

    /// <summary>
    /// The order decides each cell's place: "M", at index 12, opens the second row. The 59
    /// characters leave one of the 60 places empty, column 11 of row 4, so a change here must still
    /// fit Columns and Rows.
    /// </summary>
    private const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ!\"#$%&'()*+,-./0123456789:;<=>?" + Delete + Done;
    private const float ListenPeriod = 0.145f;

    /// <summary>Where the first letter lies.</summary>
    public static readonly Vector3 Corner = new(-18.5f, 2, 0);

    private readonly List<CursorLetterManager> _cells = [];
    private readonly AndroidJoystickCommandObserver _joystickCommand = new(new CursorCharacter());
    private readonly Schedule _schedule = new();
    private (int Column, int Row) _cursorPosition;
    /// <summary>
    /// The direction of the last move. It blocks a repeat until the stick stands still, which sets
    /// it to NONE, or points another way.
    /// </summary>
    private CrossSenseEnum _lastCrossSense;

    /// <summary>None on the grid's one empty place.</summary>
    public string? CurrentLetter => CurrentCell?.Letter;

    private CursorLetterManager? CurrentCell => _cells.ElementAtOrDefault(_cursorPosition.Row * Columns + _cursorPosition.Column);

    protected override void OnCreate()
    {
        BuildGrid();
        _joystickCommand.Walking += (_, _) => MoveCursor(ReadDirection());
        _joystickCommand.Standing += (_, _) => _lastCrossSense = CrossSenseEnum.NONE;
        // Undoes the disabling in MoveCursor. The loop runs on its own beat, not from the move, so
        // the joystick rests for at most about 0.145 seconds.
        _schedule.RegisterLoop(ListenPeriod, () => _joystickCommand.Disabled = false);
    }

    protected override void OnFrame()
    {
        _schedule.Scan(Time.Delta);
        _joystickCommand.Scan(Time.Delta);
        // A cursor on the empty place, for instance one step right of Done, jumps to "A". That
        // cell exists once OnCreate has built the grid, so the selection below finds one.
        if (CurrentCell is null)
            _cursorPosition = (0, 0);
        CurrentCell!.Selected = true;
    }

    /// <summary>
    /// The first match wins, so a diagonal that reports both right and up counts as right.
    /// </summary>
    protected virtual CrossSenseEnum ReadDirection() =>
        _joystickCommand.GetRightCommand() ? CrossSenseEnum.RIGHT
        : _joystickCommand.GetLeftCommand() ? CrossSenseEnum.LEFT
        : _joystickCommand.GetUpCommand() ? CrossSenseEnum.UP
        : _joystickCommand.GetDownCommand() ? CrossSenseEnum.DOWN
        : CrossSenseEnum.NONE;

    private void BuildGrid()
    {
        new PrefabLoaderManager()
            .Load([new(typeof(CursorLetterPrefabable), CursorLetterPrefabable.PrefabPath)], OwnerResourceEnum.HALLOFFAME);
        var template = PrefabSingletonFactory.GetPrefabInstance(new CursorLetterPrefabable());
        foreach (var (index, character) in Characters.Index())
        {
            // Rows go downwards, hence the minus sign. "N", at index 13, has column 1 and row 1
            // and lies at (-17.5, 1, 0).
            var place = Corner + new Vector3(index % Columns, -(index / Columns), 0);
            var cell = template.Instantiate(place, SceneObject).GetInChildren<CursorLetterManager>();
            (cell.Letter, cell.SceneObject.Name) = ($"{character}", $"{character}_letter");
            // Render comes after the letter is set, so that it has the cell's own letter to draw.
            cell.Render();
            _cells.Add(cell);
        }
    }

    private void MoveCursor(CrossSenseEnum direction)
    {
        // A held direction ends here, before the selection is cleared or the joystick disabled.
        if (direction == _lastCrossSense)
            return;

        _lastCrossSense = direction;
        _cells.ForEach(cell => cell.Selected = false);
        if (direction is CrossSenseEnum.LEFT or CrossSenseEnum.RIGHT)
            _cursorPosition.Column = MenuArrows.Neighbour(_cursorPosition.Column, Columns, forwards: direction == CrossSenseEnum.RIGHT);
        else if (direction is CrossSenseEnum.UP or CrossSenseEnum.DOWN)
            _cursorPosition.Row = MenuArrows.Neighbour(_cursorPosition.Row, Rows, forwards: direction == CrossSenseEnum.DOWN);
        _joystickCommand.Disabled = true;
    }
}
