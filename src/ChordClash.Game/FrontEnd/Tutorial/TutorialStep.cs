namespace ChordClash.Game;

/// <summary>One lesson: its description is typed, and then its demonstration is run, once.</summary>
public sealed class TutorialStep(Label textBox)
{
    private readonly Typewriter _typewriter = new(textBox);

    public required string Disclaimer { get; init; }

    public Action? Step { get; set; }

    /// <summary>Seconds a character.</summary>
    public float WritingSpeed { get; set; }

    public void Run() => PrintDisclaimer(Disclaimer);

    public void PrintDisclaimer(string text) => _typewriter.Begin(text, WritingSpeed);

    public void Scan(float deltaTime)
    {
        _typewriter.Scan(deltaTime);
        if (!_typewriter.IsDone || Step is not { } demonstration)
            return;

        Step = null;
        demonstration();
    }
}
