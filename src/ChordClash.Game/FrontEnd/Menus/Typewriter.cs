namespace ChordClash.Game;

/// <summary>Types a text into a label, a character at a time.</summary>
public sealed class Typewriter(Label label)
{
    private readonly Schedule _schedule = new();
    private string _text = "";

    public bool IsDone => label.Text.Length >= _text.Length;

    public void Begin(string text, float secondsPerCharacter)
    {
        (_text, label.Text) = (text, "");
        _schedule.Reset().RegisterLoop(secondsPerCharacter, () => label.Text = text[..(label.Text.Length + 1)], _ => !IsDone);
    }

    /// <summary>Shows the rest at once.</summary>
    public void Finish()
    {
        _schedule.Reset();
        label.Text = _text;
    }

    public void Scan(float deltaTime) => _schedule.Scan(deltaTime);
}
