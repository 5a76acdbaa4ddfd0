namespace ChordClash.Game;

/// <summary>A surface that letters are written on.</summary>
public interface IPaper
{
    /// <summary>Draws the letter after those already there, and records it.</summary>
    void Render(Letter letter);

    PaperState GetPaperState();

    void Clear();
}
