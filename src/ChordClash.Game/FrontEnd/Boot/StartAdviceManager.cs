namespace ChordClash.Game;

/// <summary>The first scene: it sets the screen and the log file up, says hello to the online service, and moves on.</summary>
public sealed class StartAdviceManager : Component
{
    private const float LoginAt = 0.1f;

    // Past the start-up's own work, such as compiling the game's code on the side.
    private const float TemplatesFrom = 1;
    private const float LeaveAt = 3;
    private const float BlinkPeriod = 0.2f;

    private readonly Schedule _schedule = new();
    private readonly Schedule _blinkSchedule = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();

    // Built one a frame, so that the frame which changes to the warning screen need not build them all.
    private readonly Queue<KeyValuePair<Type, string>> _sharedTemplates = new(new SharePrefabAssociation().Relate());
    private bool _isBuildingTemplates;

    public required SceneObject LoadingObjectReference { get; init; }

    public void NextScreen()
    {
        LoadingObjectReference.Active = true;
        new PrefabLoaderManager().BeginLoad(new SharePrefabAssociation().Relate(), OwnerResourceEnum.SHARED);
        _sceneTransitionManager.Transitate(this, new GenericTransition(SceneNames.Warning));
    }

    protected override void OnCreate()
    {
        GlobalContext.SetResolution();
        DebugLogFile.BeginIfAskedFor();

        // Saves that were killed left their temporary files and lock behind: they go as the game starts, before anything is read.
        StoredFile.RemoveLeftovers(HallOfFameEntry.FilePath);
        LockFile.RemoveUnheld(HallOfFameEntry.FilePath);
        StoredFile.RemoveLeftovers(Authenticator.InstancePath);
    }

    protected override void OnStart()
    {
        _schedule.Register(LoginAt, LogIn).Register(TemplatesFrom, () => _isBuildingTemplates = true).Register(LeaveAt, NextScreen);
        _blinkSchedule.RegisterLoop(BlinkPeriod, () => LoadingObjectReference.Active = !LoadingObjectReference.Active);
    }

    protected override void OnFrame()
    {
        if (_isBuildingTemplates && _sharedTemplates.TryDequeue(out var template))
            new PrefabLoaderManager().BeginLoad([template], OwnerResourceEnum.SHARED);
        _schedule.Scan(Time.Delta);
        _blinkSchedule.Scan(Time.Delta);
    }

    private static void LogIn() => new Authenticator().LoginAsync(_ =>
    {
        new ActivityClient().Update();
        HallOfFameEntry.Load().BeginUpdateLocalCache();
    });
}
