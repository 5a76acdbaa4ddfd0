namespace ChordClash.Game;

/// <summary>What the online service is told of the game in progress.</summary>
public sealed class AnalyticsInfo
{
    public string? LatestStageName { get; set; }
}
