namespace ChordClash.Game;

/// <summary>Writes texts on a paper, letter by letter.</summary>
public sealed class FontRenderer
{
    /// <summary>Adds the text to what the paper shows. No text clears the paper.</summary>
    public void WriteDown(string? text, IPaper paper)
    {
        ArgumentNullException.ThrowIfNull(paper);
        if (string.IsNullOrEmpty(text))
        {
            paper.Clear();
            return;
        }

        foreach (char letter in text)
            paper.Render(new Letter(letter));
    }
}
