namespace ChordClash.Game;

/// <summary>One lesson: its description is typed, and then its demonstration is run, once.</summary>
public sealed class TutorialStep(Label textBox)
{
    private readonly Queue<char> _charArray = [];
    private readonly Schedule _schedule = new();

    /// <summary>Setting it adds to what is still to be typed.</summary>
    public required string Disclaimer
    {
        get;
        set
        {
            field = value;
            foreach (char character in value)
                _charArray.Enqueue(character);
        }
    }

    public Action? Step { get; set; }

    /// <summary>Seconds a character.</summary>
    public float WritingSpeed { get; set; }

    public void Run()
    {
        textBox.Text = "";
        PrintDisclaimer(_charArray);
    }

    public void PrintDisclaimer(Queue<char> characters) => _schedule.RegisterTyping(textBox, characters, WritingSpeed);

    public void Scan(float deltaTime)
    {
        _schedule.Scan(deltaTime);
        if (_charArray.Count > 0 || Step is not { } demonstration)
            return;

        Step = null;
        demonstration();
    }
}
