namespace ChordClash.Game;

/// <summary>Steps run one after another, at most one a scan. A step is taken in one scan and run in the next.</summary>
public sealed class QueueScheduler
{
    private readonly Queue<Step> _commandList = [];
    private readonly DeltaTimeManager _deltaTimeManager = new();
    private Step? _currentStep;

    public bool IsWaiting { get; private set; }

    /// <summary>The step that is being run does not count.</summary>
    public bool IsEmpty => _commandList.Count == 0;

    public QueueScheduler Register(Action command) => Enqueue(new Step(command, 0));

    /// <summary>The predicate is asked now, not when the step comes up.</summary>
    public QueueScheduler Register(Action command, Func<bool> predicate) => predicate() ? Register(command) : this;

    public QueueScheduler Wait(float deltaTime) => Enqueue(new Step(null, deltaTime));

    public QueueScheduler Wait(float deltaTime, Func<bool> predicate) => predicate() ? Wait(deltaTime) : this;

    public void Scan(float deltaTime)
    {
        if (_currentStep is { } step && (IsWaiting = GoesOn(step, deltaTime)))
            return;
        _currentStep = _commandList.TryDequeue(out var next) ? next : null;
    }

    public QueueScheduler Reset()
    {
        _commandList.Clear();
        ClearWaitingState();
        return this;
    }

    public void ClearWaitingState()
    {
        _deltaTimeManager.Reset();
        _currentStep = null;
    }

    private QueueScheduler Enqueue(Step step)
    {
        _commandList.Enqueue(step);
        return this;
    }

    private bool GoesOn(Step step, float deltaTime)
    {
        if (step.Command is { } command)
        {
            command();
            return false;
        }

        _deltaTimeManager.Scan(deltaTime);
        if (_deltaTimeManager.SpentTime < step.Seconds)
            return true;
        ClearWaitingState();
        return false;
    }

    /// <summary>A command or, without one, a wait.</summary>
    private readonly record struct Step(Action? Command, float Seconds);
}
