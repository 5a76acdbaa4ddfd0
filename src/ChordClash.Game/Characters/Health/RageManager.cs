namespace ChordClash.Game;

/// <summary>The hero's rage meter: blows fill it, and the reaper drains it.</summary>
public sealed class RageManager
{
    public const float Full = 100;

    public event EventHandler? ZeroRageEvent;

    public float Percentage { get; set; }

    public void Increase(float rate) => Percentage = MathF.Min(Percentage + rate, Full);

    public void Decrease(float rate)
    {
        Percentage = MathF.Max(Percentage - rate, 0);
        if (Percentage == 0)
            ZeroRageEvent?.Invoke(this, EventArgs.Empty);
    }

    public void Reset() => Percentage = 0;
}
