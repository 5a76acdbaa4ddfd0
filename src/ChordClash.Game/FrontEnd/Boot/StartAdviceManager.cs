namespace ChordClash.Game;

/// <summary>The first scene: it sets the screen and the log file up, says hello to the online service, and moves on.</summary>
public sealed class StartAdviceManager : Component
{
    private const float LoginAt = 0.1f;
    private const float LeaveAt = 3;
    private const float BlinkPeriod = 0.2f;

    private readonly Schedule _schedule = new();
    private readonly Schedule _blinkSchedule = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();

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
    }

    protected override void OnStart()
    {
        _schedule.Register(LoginAt, LogIn).Register(LeaveAt, NextScreen);
        _blinkSchedule.RegisterLoop(BlinkPeriod, () => LoadingObjectReference.Active = !LoadingObjectReference.Active);
    }

    protected override void OnFrame()
    {
        _schedule.Scan(Time.Delta);
        _blinkSchedule.Scan(Time.Delta);
    }

    private static void LogIn() => new Authenticator().LoginAsync(_ =>
    {
        new ActivityClient().Update();
        HallOfFameEntry.Load().BeginUpdateLocalCache();
    });
}
