namespace ChordClash.Game;

public enum LiftGateEnum
{
    OPENNING,
    OPEN,
    CLOSING,
    CLOSED,
}

/// <summary>Raises and lowers the lift's gate. The lift scans it.</summary>
public sealed class LiftGateManager : Component
{
    private const float Step = 0.1f;

    private Action? _arrivedCallback;

    /// <summary>The world height of the open gate.</summary>
    public required float MaximumY { get; init; }

    public required float MinimumY { get; init; }

    public LiftGateEnum State { get; private set; } = LiftGateEnum.CLOSED;

    public void OpenGate(Action stopCallback) => (State, _arrivedCallback) = (LiftGateEnum.OPENNING, stopCallback);

    public void CloseGate(Action readyToGoCallback) => (State, _arrivedCallback) = (LiftGateEnum.CLOSING, readyToGoCallback);

    /// <summary>The gate moves a fixed way in each step, however long that took.</summary>
    public void Scan(float deltaTime)
    {
        if (State == LiftGateEnum.CLOSING)
            Move(-Step, hasArrived: Position.Y <= MinimumY, LiftGateEnum.CLOSED);
        else if (State == LiftGateEnum.OPENNING)
            Move(Step, hasArrived: Position.Y >= MaximumY, LiftGateEnum.OPEN);
    }

    private void Move(float step, bool hasArrived, LiftGateEnum atRest)
    {
        if (!hasArrived)
        {
            SceneObject.Translate(0, CPUDecorator.ApplyY(step), 0);
            return;
        }

        State = atRest;
        _arrivedCallback?.Invoke();
    }
}
