/*
 * Replays input from text. The lines are parsed once, on construction, and grouped by frame; Play
 * applies the current frame's changes in the order of the lines, and a control stays held until an
 * "up" releases it.
 */
namespace ChordClash.Playtest;

/// <summary>Recorded input: lines of "FRAME down|up NAME".</summary>
public sealed class Script(IEnumerable<string> lines) : IPlayer
{
    private readonly ILookup<int, Change> _changes =
        lines.Where(line => !string.IsNullOrWhiteSpace(line)).Select(Parse).ToLookup(change => change.Frame);
    private Control _held;

    public Control Play(World world)
    {
        foreach (var (_, isDown, control) in _changes[world.Frame])
            _held = isDown ? _held | control : _held & ~control;
        return _held;
    }

    /// <summary>
    /// Enum.TryParse takes numbers too, so the letter test is what refuses "5 down 3".
    /// </summary>
    private static Change Parse(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var frame, ("down" or "up") and var way, var name]
        && int.TryParse(frame, out int number) && char.IsLetter(name[0]) && Enum.TryParse(name, ignoreCase: true, out Control control)
            ? new Change(number, way == "down", control)
            : throw new FormatException($"\"{line}\" is not FRAME down|up NAME.");

    private readonly record struct Change(int Frame, bool IsDown, Control Control);
}
