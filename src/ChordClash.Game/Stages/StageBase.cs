using System.Text.RegularExpressions;

namespace ChordClash.Game;

/// <summary>Drives a fighting stage: builds its chain of parts, creates the hero, and steps the stage manager and the clock.</summary>
public abstract partial class StageBase : Component
{
    private const float HeartbeatSeconds = 300;

    private readonly DeltaTimeManager _onlineUpdateDeltaTimeManager = new();
    private StageManager? _stageManager;
    private Clock? _clock;

    /// <summary>There from the stage's start.</summary>
    public BonusInfo BonusInfo { get; private set; } = null!;

    /// <summary>The last part of the chain as it was first built; none until the stage has started.</summary>
    public StagePart? StagePart { get; private set; }

    public static bool IsStage(string sceneName) => SceneNamePattern().IsMatch(sceneName);

    public abstract string GetStageSimpleName();

    /// <summary>None until the stage has started.</summary>
    public StageManager? GetStageManager() => _stageManager;

    /// <summary>None until the stage has started.</summary>
    public Clock? GetClock() => _clock;

    /// <summary>Builds the parts and their waves, and returns the last part.</summary>
    protected abstract StagePart CreateStagePartChain();

    protected abstract OwnerResourceEnum GetOwner();

    protected virtual StageManagerFactory CreateStageManagerFactory() => new();

    protected virtual void WaitLoading() => new PrefabLoaderManager().WaitAll(OwnerResourceEnum.SHARED).WaitAll(GetOwner());

    protected virtual IPlayerCharacter CreatePlayerOnePrefab() => CreateHero<PlayerOneCharacter>();

    /// <summary>Copies the template of that kind of hero into the scene, and has his deaths counted.</summary>
    protected T CreateHero<T>()
        where T : PlayerOneCharacter
    {
        var hero = PrefabSingletonFactory.GetPrefabInstance(PrefabCache.Get(typeof(T))!).Instantiate().GetInChildren<T>();
        hero.SetupGlobalEvents();
        hero.ReadyEvent += (_, _) => hero.DyingEvent += (_, _) => BonusInfo.RegisterDead();
        return hero;
    }

    /// <summary>The stage script's own work in every frame that is not paused.</summary>
    protected virtual void Scan()
    {
    }

    protected override void OnStart()
    {
        Log.Warning($"Starting {GetType()}...");
        new PrefabLoaderManager().BeginLoad(new SharePrefabAssociation().Relate(), OwnerResourceEnum.SHARED);
        Log.Warning($"Starting bonusInfo for {SceneObject.Name}...");
        BonusInfo = new BonusInfo();
        Log.Warning($"BonusInfo for {SceneObject.Name} has been started.");
        WaitLoading();

        Log.Warning($"Creating StagePart chain for {GetType()}...");
        StagePart = CreateStagePartChain();
        Log.Warning($"StagePart chain has been made for {GetType()}.");

        Log.Warning($"Creating PlayerOne Prefab for {GetType()}...");
        CreatePlayerOnePrefab();
        Log.Warning($"PlayerOne Prefab has been created for {GetType()}.");
        GlobalContext.PlayerOneData!.LastStageName = GetStageSimpleName();

        StageManager.WhenInitialized(Attach);
        GlobalContext.SetStage(StagePart, CreateStageManagerFactory());
        Log.Warning($"Starting for {GetType()} has been made.");
    }

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused)
            return;
        _renderEnemySchedule.Scan(Time.Delta);
        _stageManager?.Scan(Time.Delta);
        Scan();
        _clock?.Scan(Time.Delta);
        ScanHeartbeat();
    }

    [GeneratedRegex(@"^stage\-\d+", RegexOptions.IgnoreCase)]
    private static partial Regex SceneNamePattern();

    private void Attach(StageManager manager)
    {
        Log.Warning($"Assigning events for StageManager {GetType()}...");
        _stageManager = manager;
        manager.ChangingStageEvent += StageBase_ChangingStageEvent;
        manager.SpawnEvent += (_, e) => RenderWave(e.NewWave);
        _clock = new Clock();
        BonusInfo.RegisterClock(_clock);
        Log.Warning($"Assigning events for StageManager {GetType()} has been done.");
    }

    private void StageBase_ChangingStageEvent(object? sender, StagePartTransitionEventArgs e)
    {
        Log.Warning($"ChangingStage event at {GetType().Name}...");
        GlobalContext.FollowPlayer = true;
        Log.Warning($"ChangingStage event at {GetType().Name} has been done.");
    }

    private void ScanHeartbeat()
    {
        _onlineUpdateDeltaTimeManager.Scan(Time.Delta);
        if (_onlineUpdateDeltaTimeManager.SpentTime < HeartbeatSeconds)
            return;
        _onlineUpdateDeltaTimeManager.Reset();
        Guarded(() => new Authenticator().LoginAsync(_ => new ActivityClient().UpdateAsync().Forget()));
    }

    /// <summary>Runs a step whose failure is logged and must not stop what follows.</summary>
    private static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
