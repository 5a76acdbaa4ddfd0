namespace ChordClash.Game;

/// <summary>Starts a wave with one kind of enemy; <c>NewEnemy</c> adds further kinds.</summary>
public static class EnemyFactory
{
    public static Wave CreateWaveEmpty() => new();

    public static Wave CreateWave<T>(
        int amount = 1,
        StagePartQuadrantGeneratorEnum generator = StagePartQuadrantGeneratorEnum.RANDOM,
        Action<Wave>? begin = null,
        Action<Wave>? end = null)
        where T : class, IEnemyCharacter => new Wave(generator, begin, end, []).NewEnemy<T>(amount, generator);
}
