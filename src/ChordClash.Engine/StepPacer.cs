namespace ChordClash.Engine;

/// <summary>Tells a host how many fixed steps real time has made due.</summary>
public sealed class StepPacer
{
    /// <summary>After a longer stall the lost time is dropped, so that the game does not race.</summary>
    public const int MostStepsAtOnce = 4;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1) / World.StepsPerSecond;

    // A step may run this early. Without it, a 60 Hz display's jitter would give no step in one turn and two in the next.
    private static readonly TimeSpan Slack = Step / 4;

    private TimeSpan _nextStep;

    public int StepsDue(TimeSpan now)
    {
        if (now + Slack < _nextStep)
            return 0;
        int due = 1 + (int)((now - _nextStep) / Step);
        _nextStep = due > MostStepsAtOnce ? now + Step : _nextStep + Step * due;
        return Math.Min(due, MostStepsAtOnce);
    }

    public TimeSpan TimeToNextStep(TimeSpan now) => _nextStep - Slack / 2 - now;
}
