namespace ChordClash.Game;

/// <summary>The state of the game that outlives a scene.</summary>
public static class GlobalContext
{
    /// <summary>The margin on either side of the view, in screen pixels.</summary>
    public const float DEAD_ZONE_SIZE = 200;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Raised when a stage's manager is in place. <see cref="Reset"/> drops the subscribers.</summary>
    public static event EventHandler? StageManagerInitializedEvent
    {
        add => Run.Value.StageManagerInitialized += value;
        remove => Run.Value.StageManagerInitialized -= value;
    }

    public static PauseState PauseState => Run.Value.PauseState;

    public static PlayerPersonalID? PlayerOneData { get => Run.Value.PlayerOneData; set => Run.Value.PlayerOneData = value; }

    public static AnalyticsInfo AnalyticsData { get => Run.Value.AnalyticsData; set => Run.Value.AnalyticsData = value; }

    public static DeadZone? DeadZone { get => Run.Value.DeadZone; set => Run.Value.DeadZone = value; }

    public static bool FollowPlayer { get => Run.Value.FollowPlayer; set => Run.Value.FollowPlayer = value; }

    public static FloorInfo? FloorInfo { get => Run.Value.FloorInfo; set => Run.Value.FloorInfo = value; }

    public static CommandSource CommandSource { get => Run.Value.CommandSource; set => Run.Value.CommandSource = value; }

    /// <summary>Once either fade flag has been written, the two are opposite.</summary>
    public static bool DoFadeOut { get => Run.Value.FadesOut == true; set => Run.Value.FadesOut = value; }

    public static bool DoFadeIn { get => Run.Value.FadesOut == false; set => Run.Value.FadesOut = !value; }

    public static void SetStage(StagePart stagePart, StageManagerFactory stageManagerFactory)
    {
        ArgumentNullException.ThrowIfNull(stagePart);
        ArgumentNullException.ThrowIfNull(stageManagerFactory);
        Run.Value.StageManager = stageManagerFactory.CreateInstance(stagePart);
        Run.Value.StageManagerInitialized?.Invoke(null, EventArgs.Empty);
    }

    public static StageManager? GetStageManager() => Run.Value.StageManager;

    public static Wave? GetCurrentWave() =>
        (GetStageManager() ?? throw new InvalidOperationException("_stageManager has not been initialized yet"))
            .GetCurrentStagePart()?.GetCurrentWave();

    public static void InitializeDeadZone(ICamera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        RenewDeadZone(camera);
    }

    public static void RenewDeadZone(ICamera camera)
    {
        DeadZone = new DeadZone(camera, DEAD_ZONE_SIZE);
        CharacterBase.Reset();
    }

    public static void RegisterCameraShaking()
    {
        if (DeadZone is null)
        {
            Log.Warning("No deadzone found");
            return;
        }

        ArgumentNullException.ThrowIfNull(DeadZone.Camera, "GlobalContext.DeadZone.Camera");
        DeadZone.Camera.RegisterCameraShaking();
    }

    public static void SetResolution() => Platform.Current.Resolution = (Screen.Width, Screen.Height, FullScreen: false);

    public static int GetHIScore() => HallOfFameEntry.Load().First().Score;

    public static int GetMinimunHIScore() => HallOfFameEntry.Load().Last().Score;

    public static void RegistryEnemy(IEnemyCharacter enemy) => Run.Value.RegisteredEnemies.Add(enemy);

    public static void DestroyAllRegisteredEnemies(Action<IEnemyCharacter> destroyDelegate)
    {
        foreach (var enemy in Run.Value.RegisteredEnemies)
        {
            if (enemy is null)
                continue;
            try
            {
                destroyDelegate(enemy);
            }
            catch (Exception)
            {
                // Most of them are long gone, and one that cannot be destroyed must not spare the rest.
            }
        }

        Run.Value.RegisteredEnemies.Clear();
    }

    public static void RegisterCheatCode(ICheatCode cheatCode)
    {
        if (!Run.Value.CheatCodes.Exists(active => active.GetType() == cheatCode.GetType()))
            Run.Value.CheatCodes.Add(cheatCode);
    }

    public static void ResetChetCodeList() => Run.Value.CheatCodes.Clear();

    /// <param name="cheatTypeList">Code classes or their marker interfaces.</param>
    public static bool HasCheatCode(params IEnumerable<Type> cheatTypeList) =>
        cheatTypeList.Any(kind => Run.Value.CheatCodes.Exists(kind.IsInstanceOfType));

    public static T? GetCheatCode<T>()
        where T : class, ICheatCode => (T?)Run.Value.CheatCodes.Find(static code => code is T);

    /// <summary>Forgets what belonged to the last scene. The player's record, the cheat codes and the input source stay.</summary>
    public static void Reset()
    {
        DoFadeIn = true;
        DeadZone = null;
        FloorInfo = null;
        FollowPlayer = false;
        Run.Value.StageManager = null;
        Run.Value.StageManagerInitialized = null;
        CharacterBase.Reset();
        PlayerOneCharacter.Reset();
        PauseState.Resume();
        TrainStage.Reset();

        // The last scene's enemies are gone with it, and each would keep that whole scene alive into the next game.
        Run.Value.RegisteredEnemies.Clear();
    }

    private sealed class State
    {
        public readonly PauseState PauseState = new();
        public readonly List<ICheatCode> CheatCodes = [];
        public readonly List<IEnemyCharacter> RegisteredEnemies = [];
        public AnalyticsInfo AnalyticsData = new();
        public PlayerPersonalID? PlayerOneData;
        public DeadZone? DeadZone;
        public FloorInfo? FloorInfo;
        public StageManager? StageManager;
        public EventHandler? StageManagerInitialized;
        public CommandSource CommandSource;
        public bool FollowPlayer;
        public bool? FadesOut;
    }
}
