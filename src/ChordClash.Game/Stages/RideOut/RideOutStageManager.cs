namespace ChordClash.Game;

/// <summary>Holds the lift's waves back until its gate is open, and lets the last part be refilled for the boss.</summary>
public sealed class RideOutStageManager(StagePart stagePart) : StageManager(stagePart)
{
    private readonly Queue<Action> _spawnOrderDelegateList = [];

    private StagePart Part => GetCurrentStagePart()!;

    /// <summary>Releases the oldest wave that is held back, if there is one.</summary>
    public RideOutStageManager SpawnWave()
    {
        if (_spawnOrderDelegateList.TryDequeue(out var order))
            order();
        return this;
    }

    /// <summary>Holds back a spawn of the wave that is current at its release, be that <paramref name="wave"/> or not.</summary>
    public RideOutStageManager RegisterWave(Wave wave)
    {
        _spawnOrderDelegateList.Enqueue(() => base.SpawnWave(Part));
        return this;
    }

    public RideOutStageManager NextStagePart()
    {
        OnChangingStagePart(Part);
        return this;
    }

    /// <summary>Empties the current part, so that the next wave added to it is spawned as its first.</summary>
    public RideOutStageManager Reset()
    {
        _spawnOrderDelegateList.Clear();
        Part.WaveList.Clear();
        Part.HasStarted = false;
        return this;
    }

    public void AddWave(Wave wave) => Part.WaveList.Add(wave);

    protected override void SpawnWave(StagePart currentStagePart)
    {
        var stage = (RideOutStage)currentStagePart.StageParent;
        if (stage.StageStateEnum == StageStateEnum.LIFT)
        {
            _spawnOrderDelegateList.Enqueue(() => base.SpawnWave(currentStagePart));
            return;
        }

        stage.GoOnObject.Get<GoOn>().DeactivateBlink();
        base.SpawnWave(currentStagePart);
    }

    protected override void OnChangingStagePart(StagePart currentStagePart)
    {
        var stage = (RideOutStage)currentStagePart.StageParent;
        if (stage.StageStateEnum == StageStateEnum.PARKING_LOT)
            base.OnChangingStagePart(currentStagePart);
        else if (stage.StageStateEnum == StageStateEnum.LIFT)
            stage.GetLiftEffectManager().ResumeToEnd();
    }
}
