/*
 * Keeps the stage's running time in a DeltaTimeManager, which Scan feeds, and gives it out as a
 * TimeSpan or as text.
 */
namespace ChordClash.Game;

/// <summary>The stage clock.</summary>
public sealed class Clock
{
    /// <summary>What the display counts down from.</summary>
    public static readonly TimeSpan TIME_BONUS = TimeSpan.FromMinutes(10);

    private readonly DeltaTimeManager _deltaTimeManager = new();

    public void Scan(float deltaTime) => _deltaTimeManager.Scan(deltaTime);

    public Clock Reset()
    {
        _deltaTimeManager.Reset();
        return this;
    }

    public void SetTime(float minutes, float seconds) => _deltaTimeManager.SetSpentTime(minutes * 60 + seconds);

    /// <summary>
    /// The seconds are widened to double before scaling, so 1.5 becomes exactly 15,000,000 ticks.
    /// </summary>
    public TimeSpan ToTime() => TimeSpan.FromTicks((long)Math.Round((double)_deltaTimeManager.SpentTime * TimeSpan.TicksPerSecond));

    /// <summary>
    /// The fraction is cut, not rounded: 59.9 seconds reads 00:59.
    /// </summary>
    public override string ToString() => ToTime().ToString(@"mm\:ss");
}
