namespace ChordClash.Game;

/// <summary>One segment of a stage: its waves, and then the camera's ride to the next part of the chain.</summary>
public class StagePart(StageBase stageParent, params IEnumerable<Wave> waveList)
{
    public const float STAGE_PART_SIZE = 1366;

    private const float RidePerUnit = 6.5f;

    private StagePart? _previousPart;
    private StagePart? _nextPart;

    public string Id { get; } = Platform.Current.NewGuid().ToString();

    public StageBase StageParent { get; private set; } = stageParent;

    /// <summary>The first is the current one.</summary>
    public List<Wave> WaveList { get; } = [.. waveList];

    /// <summary>Its first wave has been spawned.</summary>
    public bool HasStarted { get; set; }

    public float SpentRide { get; private set; }

    public float PercentageRide { get; private set; }

    /// <summary>Links a part after this one and returns it, so that a chain's builder ends up holding the last.</summary>
    public StagePart AddPart(StagePart stagePart)
    {
        ArgumentNullException.ThrowIfNull(stagePart);
        _nextPart = stagePart;
        stagePart._previousPart = this;
        stagePart.StageParent = StageParent;
        return stagePart;
    }

    /// <summary>Links a plain part with that wave after this one.</summary>
    public StagePart AddPart(Wave wave) => AddPart(new StagePart(StageParent, wave));

    public virtual StagePart? Next() => _nextPart;

    public StagePart? Previous() => _previousPart;

    public Wave? GetCurrentWave() => WaveList.Count > 0 ? WaveList[0] : null;

    /// <summary>The current wave; a cleared part is first given an empty one.</summary>
    public Wave GetCurrentWave(StagePartQuadrantGeneratorEnum generator)
    {
        if (WaveList.Count == 0)
            WaveList.Add(new Wave(generator, []));
        return WaveList[0];
    }

    /// <summary>Measures the camera's ride since this part was cleared, and hands over when it is long enough.</summary>
    public void Scan(StageManager stageManagerOwner, ICamera camera)
    {
        ArgumentNullException.ThrowIfNull(stageManagerOwner);
        ArgumentNullException.ThrowIfNull(camera);
        SpentRide += camera.GetDeltaX() * RidePerUnit;
        PercentageRide = SpentRide / STAGE_PART_SIZE * 100;
        if (PercentageRide > 100)
        {
            GoToNextStagePart(stageManagerOwner);
        }
        else if (PercentageRide < 0)
        {
            if (_previousPart is not null)
                stageManagerOwner.ChangedStageCallback(_previousPart);
        }
        else if (_nextPart is null && WaveList.Count == 0)
        {
            stageManagerOwner.ChangedStageCallback(null);
        }
    }

    public void GoToNextStagePart(StageManager owner) => owner.ChangedStageCallback(Next());

    /// <summary>Hands over at once, without a ride.</summary>
    public void GoToNextStagePart()
    {
        GoToNextStagePart(GlobalContext.GetStageManager()!);
        SpentRide = 0;
    }
}
