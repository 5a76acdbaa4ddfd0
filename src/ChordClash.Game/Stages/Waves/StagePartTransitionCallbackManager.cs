namespace ChordClash.Game;

/// <summary>Lets the part being left measure the camera's ride. The hero owns it and scans it.</summary>
public sealed class StagePartTransitionCallbackManager
{
    public StagePartTransitionEventArgs? CurrentTransitioning { get; set; }

    public void Scan(float deltaTime)
    {
        if (CurrentTransitioning?.Oldest is { } part && IsCleared(part))
            part.Scan(GlobalContext.GetStageManager()!, GlobalContext.DeadZone!.Camera);
    }

    // Guests who turn up on the way do not hold the ride back.
    private static bool IsCleared(StagePart part) =>
        part.WaveList is [] || (part.WaveList is [var wave] && wave.EnemyList.Exists(static enemy => enemy.IsWaveGuess));
}
