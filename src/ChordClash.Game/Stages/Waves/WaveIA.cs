namespace ChordClash.Game;

/// <summary>Keeps two freely placed enemies in a row from entering at the same spot.</summary>
public sealed class WaveIA
{
    /// <summary>The waves of that part and of every part before it, nearest first.</summary>
    public static List<Wave> ExtractWaveList(StagePart? stagePart) =>
        stagePart is null ? [] : [.. stagePart.WaveList, .. ExtractWaveList(stagePart.Previous())];

    public static List<EnemyStartPositionDecorator> ExtractEnemyStartPositionDecorator(List<Wave> waveList) =>
        [.. waveList.SelectMany(wave => wave.EnemyList).OfType<EnemyStartPositionDecorator>()];

    public WaveIA BalanceWaves(StageBase stageBase)
    {
        StagePartQuadrantEnum? previous = null;
        foreach (var waiting in ExtractEnemyStartPositionDecorator(ExtractWaveList(stageBase.StagePart)))
        {
            if (waiting.SeedPositionGenerator == StagePartQuadrantGeneratorEnum.RANDOM && waiting.GetPosition() == previous)
                waiting.InvertPosition();
            previous = waiting.GetPosition();
        }

        return this;
    }
}
