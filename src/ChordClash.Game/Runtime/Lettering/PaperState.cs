/*
 * Keeps the text as one string, which SetText replaces and Add extends; Add returns the same
 * instance, so calls can be chained.
 */
namespace ChordClash.Game;

/// <summary>The text that a paper shows.</summary>
public sealed class PaperState
{
    private string _text = "";

    public string GetText() => _text;

    public void SetText(string text) => _text = text;

    public PaperState Add(string character)
    {
        _text += character;
        return this;
    }
}
