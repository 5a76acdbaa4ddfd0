namespace ChordClash.Game;

/// <summary>The arrows of a menu: keys, pad or on-screen stick. A held arrow repeats at a pace that a person can follow.</summary>
public sealed class MenuArrows
{
    private const float RestTime = 0.3f;

    private readonly AndroidJoystickCommandObserver _joystickCommand = new(new CursorCharacter());
    private readonly Schedule _schedule = new();

    /// <param name="pushed">Acts on the arrows, and tells whether they counted.</param>
    public MenuArrows(Func<bool> pushed) => _joystickCommand.Walking += (_, _) =>
    {
        if (!pushed())
            return;
        _joystickCommand.Disabled = true;
        _schedule.Register(RestTime, () => _joystickCommand.Disabled = false);
    };

    public CursorArrowState State => new(
        _joystickCommand.GetRightCommand(), _joystickCommand.GetLeftCommand(),
        _joystickCommand.GetUpCommand(), _joystickCommand.GetDownCommand());

    /// <summary>Selects the cell after or before the current one, going round at the ends, and returns the new current one.</summary>
    public static T Step<T>(IReadOnlyList<T> cells, T current, bool forwards)
        where T : CursorCell
    {
        int index = Neighbour(current.Index, cells.Count, forwards);
        foreach (var cell in cells)
            cell.Selected = cell.Index == index;
        return cells.FirstOrDefault(cell => cell.Selected) ?? current;
    }

    public static int Neighbour(int index, int count, bool forwards) => (index + count + (forwards ? 1 : -1)) % count;

    public void Scan(float deltaTime)
    {
        _schedule.Scan(deltaTime);
        _joystickCommand.Scan(deltaTime);
    }
}
