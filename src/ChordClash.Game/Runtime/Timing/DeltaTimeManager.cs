namespace ChordClash.Game;

/// <summary>Adds up the seconds that it is scanned with.</summary>
public sealed class DeltaTimeManager
{
    public float SpentTime { get; set; }

    /// <summary>To a tenth of a second.</summary>
    public float RoundSpentTime => (float)Math.Round(SpentTime, 1);

    public void Scan(float deltaTime) => SpentTime += deltaTime;

    public void Reset() => SpentTime = 0;

    public void SetSpentTime(float spentTime) => SpentTime = spentTime;
}
