namespace ChordClash.Game;

/// <summary>What is left of a life, in percent.</summary>
public sealed class Health
{
    public const float Full = 100;

    /// <summary>From 0 to <see cref="Full"/>.</summary>
    public float PercentualValue { get; set; }

    /// <summary>It rounds to nothing: half a percent is not enough to live on.</summary>
    public bool IsUsedUp => MathF.Round(PercentualValue) <= 0;

    public static Health Whole() => new() { PercentualValue = Full };

    public Health Clone() => new() { PercentualValue = PercentualValue };
}
