namespace ChordClash.Game;

/// <summary>A rider's timing, in seconds.</summary>
/// <param name="TurnAroundMinimumTime">From one sweep across the road to the next.</param>
/// <param name="TurnAroundTimeOut">It cuts no sweep short: only being blocked or struck ends one.</param>
public sealed record RandomizedRootBehaviour(float TurnAroundMinimumTime, float TurnAroundTimeOut)
{
    public static RandomizedRootBehaviour Default { get; } = new(7, 2);
}
