namespace ChordClash.Game;

/// <summary>Walks a stage's chain: spawns each part's waves in turn, and announces when a part is cleared and when it is left.</summary>
public class StageManager(StagePart stagePart)
{
    private const float EndingFadeDelay = 3;
    private const float EndingSceneDelay = 3;

    private readonly Schedule _schedule = new();
    private readonly Schedule _endingStageFadeSchedule = new();
    private readonly List<Wave> _scannedWaves = [];
    private StagePart? _stagePart = stagePart;
    private bool _hasStarted;
    private float _spentTime;

    /// <summary>A wave is to be rendered.</summary>
    public event EventHandler<WaveChangingEventArgs>? SpawnEvent;

    /// <summary>The current part has been cleared.</summary>
    public event EventHandler<StagePartTransitionEventArgs>? ChangingStageEvent;

    /// <summary>Another part, or none, has become the current one.</summary>
    public event EventHandler<StagePartTransitionEventArgs>? ChangedStageEvent;

    public bool HasEnded { get; set; }

    /// <summary>The id of the last part that was announced as cleared.</summary>
    protected string? EventPassedChangingId { get; set; }

    /// <summary>Calls back with the stage's manager as soon as there is one.</summary>
    public static void WhenInitialized(Action<StageManager> attach) =>
        GlobalContext.StageManagerInitializedEvent += (_, _) => attach(GlobalContext.GetStageManager()!);

    /// <summary>None once the chain has ended.</summary>
    public StagePart? GetCurrentStagePart() => _stagePart;

    public void GoTo(StagePart? stagePart) => _stagePart = stagePart;

    public virtual void Scan(float deltaTime)
    {
        _schedule.Scan(deltaTime);
        _endingStageFadeSchedule.Scan(deltaTime);
        if (HasEnded || GlobalContext.DeadZone is null || _stagePart is null || PlayerOneCharacter.IsPlayerDead())
            return;
        var (part, canProceed) = ManageWaves(deltaTime);
        if (!canProceed || part.WaveList.Count > 0 || EventPassedChangingId == part.Id)
            return;
        if (ChangingStageEvent is null)
            throw new NotImplementedException("this.ChangingStageEvent");
        OnChangingStagePart(part);
    }

    public virtual void ChangedStageCallback(StagePart? stagePart)
    {
        var changed = ChangedStageEvent ?? throw new NotImplementedException("ChangedStageEvent has not implemented");
        var transition = new StagePartTransitionEventArgs { SpentTime = _spentTime, Newest = stagePart, Oldest = _stagePart };
        _stagePart = stagePart;
        changed(this, transition);
    }

    public void GoToEndingScene(Component source) => _endingStageFadeSchedule.Register(EndingFadeDelay, () =>
    {
        GlobalContext.DoFadeOut = true;
        HasEnded = true;
        _schedule.Register(EndingSceneDelay, () => new SceneTransitionManager().Transitate(source, new EndingSceneTransition()));
    });

    protected virtual ManageWaveResult ManageWaves(float deltaTime)
    {
        _spentTime += deltaTime;

        // The stage hands over the last part of its chain.
        while (!_hasStarted && _stagePart!.Previous() is { } previous)
            _stagePart = previous;

        var part = _stagePart!;
        ScanWaves(part);
        if (part.WaveList.RemoveAll(static wave => wave.EnemyList.Count == 0) == 0 && part.HasStarted)
            return new ManageWaveResult(part, CanProceed: true);

        if (SpawnEvent is null)
            throw new NotImplementedException("this.SpawnEvent is not implemented");
        if (part.WaveList.Count > 0)
            TrySpawnWave(part);
        part.HasStarted = _hasStarted = true;
        return new ManageWaveResult(part, CanProceed: false);
    }

    protected virtual void SpawnWave(StagePart currentStagePart)
    {
        if (currentStagePart.GetCurrentWave() is { } wave)
            SpawnEvent?.Invoke(this, new WaveChangingEventArgs { NewWave = wave });
    }

    protected virtual void OnChangingStagePart(StagePart currentStagePart)
    {
        string stage = currentStagePart.StageParent.GetType().Name;
        Log.Warning($"Throwing ChangingStage event at {stage}...");
        ChangingStageEvent?.Invoke(this, new() { Newest = _stagePart?.Next(), Oldest = _stagePart, SpentTime = _spentTime });
        _spentTime = 0;
        EventPassedChangingId = currentStagePart.Id;
        Log.Warning($"Throwing ChangingStage event at {stage} has been done.");
    }

    private void ScanWaves(StagePart part)
    {
        // A copy, since a wave's end action may change the part's list.
        _scannedWaves.Clear();
        _scannedWaves.AddRange(part.WaveList);
        foreach (var wave in _scannedWaves)
        {
            try
            {
                wave.Scan();
            }
            catch (NullReferenceException error)
            {
                Log.Warning($"NullReference in Wave.Scan during ManageWaves. It's gonna be ignored:\n{error.GetBaseException()}");
            }
        }
    }

    private void TrySpawnWave(StagePart part)
    {
        try
        {
            SpawnWave(part);
        }
        catch (Exception error)
        {
            // The wave stays unrendered and holds the stage up, which must not pass unseen.
            Log.Exception(error);
        }
    }

    /// <summary>The part that was scanned, and whether the frame passed without a spawn decision.</summary>
    protected readonly record struct ManageWaveResult(StagePart StagePart, bool CanProceed);
}
