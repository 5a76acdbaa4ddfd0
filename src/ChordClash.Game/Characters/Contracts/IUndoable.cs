namespace ChordClash.Game;

/// <summary>Something that an obstacle can send back the way it came.</summary>
public interface IUndoable
{
    /// <summary>Starts to walk back along its own path.</summary>
    void Undo();
}
