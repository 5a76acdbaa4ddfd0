namespace ChordClash.Game;

/// <summary>The initials screen. When the player is done or his time is up, it stores his row and shows the hall of fame.</summary>
public sealed class HallOfFameEntryManager : Component
{
    private bool _hasSaved;

    private InitialsPlaceHolderManager InitialsField => SceneObject.GetInChildren<InitialsPlaceHolderManager>();

    public void Next()
    {
        // The done cell and the alarm can fall in one frame.
        if (_hasSaved)
            return;

        _hasSaved = true;
        var table = HallOfFameEntry.Load();
        var entry = new Entry { Name = InitialsField.Initials, Score = GlobalContext.PlayerOneData?.Score ?? 0 };
        table.Add(entry);
        table.Save();
        new Authenticator().LoginAsync(_ => table.BeginSaveOnline(entry, GlobalContext.AnalyticsData.LatestStageName));
        new SceneTransitionManager().Transitate(this, new GenericTransition(SceneNames.HallOfFame));
    }

    protected override void OnStart()
    {
        SceneObject.GetInChildren<TimerManager>().Alarming += (_, _) => Next();
        InitialsField.DoneEvent += (_, _) => Next();
        new Authenticator().LoginAsync(_ => HallOfFameEntry.Load().BeginUpdateLocalCache());
    }
}
