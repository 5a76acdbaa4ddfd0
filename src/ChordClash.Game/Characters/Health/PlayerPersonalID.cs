namespace ChordClash.Game;

/// <summary>The hero's record, which carries over from stage to stage.</summary>
public sealed class PlayerPersonalID : PersonalID
{
    public RageManager Rage { get; set; } = new();

    /// <summary>The score up to which extra lives have been paid.</summary>
    public int LastScorePrized { get; set; }

    public string? LastStageName
    {
        get => GlobalContext.AnalyticsData.LatestStageName;
        set => GlobalContext.AnalyticsData.LatestStageName = value;
    }

    public void Reset() => Rage.Reset();
}
