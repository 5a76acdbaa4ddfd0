namespace ChordClash.Game;

/// <summary>Tells the service which stage the player has reached.</summary>
public sealed class ActivityClient
{
    private const string UpdatePath = "/api/chordclash-services/activity/v1.0/update";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    public Task<HttpResponseMessage> UpdateAsync() => OnlineService.Send(
        HttpMethod.Put, UpdatePath, Timeout, OnlineService.Form(("lastStage", GlobalContext.AnalyticsData.LatestStageName)));

    /// <summary>Blocks until the report has been answered or has failed.</summary>
    public void Update()
    {
        var report = UpdateAsync();
        while (!report.IsCompleted)
            Platform.Current.Sleep(PollInterval);
        if (report.IsCompletedSuccessfully)
            report.Result.Dispose();
        else
            Log.Exception(report.Failure());
    }
}
