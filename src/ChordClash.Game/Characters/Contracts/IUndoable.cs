namespace ChordClash.Game;

public interface IUndoable
{
    /// <summary>Starts to walk back along its own path.</summary>
    void Undo();
}
