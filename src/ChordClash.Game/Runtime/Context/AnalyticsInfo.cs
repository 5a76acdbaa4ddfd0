namespace ChordClash.Game;

public sealed class AnalyticsInfo
{
    public string? LatestStageName { get; set; }
}
