/*
 * Each frame polls the action buttons and turns a press into an edit of the text in the child
 * cell: delete the last letter, add one, or report through DoneEvent that the player has finished.
 * The letter comes from the alphabet on AlphabetObject, and Initials repeats the cell's text after
 * each edit.
 */
namespace ChordClash.Game;

/// <summary>The initials so far. An action button takes whatever is under the alphabet's cursor.</summary>
public sealed class InitialsPlaceHolderManager : Component
{
    private readonly SingleActionCommandManager _buttons = new();
    private readonly PressLock _pressLock = new();

    public event EventHandler? DoneEvent;

    public required SceneObject AlphabetObject { get; init; }

    /// <summary>None until the first change.</summary>
    public string? Initials { get; private set; }

    protected override void OnCreate() => _buttons.PressActionButtonEvent += (_, _) => Press();

    protected override void OnFrame()
    {
        _buttons.Scan(Time.Delta);
        _pressLock.Scan(Time.Delta);
    }

    private void Press()
    {
        // The lock is asked last because Accepts restarts its wait: a press with no letter under
        // the cursor must not use it up.
        if (AlphabetObject.Get<AlphabetManager>().CurrentLetter is not { } letter || !_pressLock.Accepts())
            return;

        var cell = SceneObject.GetInChildren<CursorLetterManager>();
        switch (letter)
        {
            case AlphabetManager.Done:
                DoneEvent?.Invoke(this, EventArgs.Empty);
                break;
            case AlphabetManager.Delete when cell.Letter.Length > 0:
                Write(cell, cell.Letter[..^1]);
                break;
            // At MaxNameLength a further letter is dropped, though the press has already spent the
            // lock.
            case not AlphabetManager.Delete when cell.Letter.Length != Entry.MaxNameLength:
                Write(cell, cell.Letter + letter);
                break;
        }
    }

    private void Write(CursorLetterManager cell, string initials)
    {
        Initials = cell.Letter = initials;
        cell.Render();
    }
}
