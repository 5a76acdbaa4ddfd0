using static ChordClash.Game.StagePartQuadrantEnum;
using static ChordClash.Game.StagePartQuadrantGeneratorEnum;

namespace ChordClash.Game;

public sealed class WaveChangingEventArgs : EventArgs
{
    public required Wave NewWave { get; init; }
}

/// <summary>Enemies that are released together.</summary>
public sealed class Wave
{
    private readonly Random _randomStartPosition = Platform.Current.NewRandom();

    public Wave()
    {
    }

    public Wave(StagePartQuadrantGeneratorEnum generator, IEnumerable<IEnemyCharacter> enemyList)
    {
        foreach (var enemy in enemyList)
            Increase(enemy, generator);
    }

    /// <summary>Start-position wrappers until the wave is rendered; from then on, the live enemies.</summary>
    public List<IEnemyCharacter> EnemyList { get; } = [];

    /// <summary>Runs just before the wave is rendered.</summary>
    public Action<Wave>? BeginWaveActionDelegate { get; set; }

    /// <summary>Runs when its last enemy is gone.</summary>
    public Action<Wave>? EndWaveActionDelegate { get; set; }

    /// <summary>The template's enemy of that kind, or a stand-in while the template loads. It joins no wave.</summary>
    public static IEnemyCharacter? Create<T>()
        where T : class, IEnemyCharacter
    {
        if (PrefabCache.Get(typeof(T)) is not { } template)
        {
            Log.Error($"Invalid prefabable for {typeof(T).Name}. Update PrefabConfig.");
            return null;
        }

        return PrefabSingletonFactory.IsRegistered(template)
            ? PrefabSingletonFactory.GetInstance<T>(template)
            : new LateBindEnemyCharacter(template);
    }

    public Wave NewEnemy<T>(StagePartQuadrantGeneratorEnum generator = RANDOM)
        where T : class, IEnemyCharacter => NewEnemy<T>(1, generator);

    public Wave NewEnemy<T>(int quantity, StagePartQuadrantGeneratorEnum generator = RANDOM)
        where T : class, IEnemyCharacter
    {
        for (int i = 0; i < quantity && Create<T>() is { } enemy; i++)
            Increase(enemy, generator);
        return this;
    }

    /// <summary>Adds an enemy that has yet to be placed, and returns its wrapper.</summary>
    public IEnemyCharacter Increase(IEnemyCharacter newEnemy, StagePartQuadrantGeneratorEnum generator)
    {
        ArgumentNullException.ThrowIfNull(newEnemy);
        var wrapper = new EnemyStartPositionDecorator(newEnemy, GetStagePartQuadrant(generator), generator);
        Register(wrapper);
        return wrapper;
    }

    public Wave Register(IEnemyCharacter instance)
    {
        EnemyList.Add(instance);
        return this;
    }

    public void Detach(IEnemyCharacter enemy) => EnemyList.Remove(enemy);

    public int GetStagePartRandomSeed(StagePartQuadrantGeneratorEnum generator)
    {
        int free = _randomStartPosition.Next(1, 9), toss = _randomStartPosition.Next(0, 9000);
        bool isDivisible = toss % 5 == 0 || toss % 3 == 0;
        return generator switch
        {
            RANDOM => free,
            JUST_HORIZONTAL => (int)(isDivisible ? Left : Right),
            JUST_TOP_RIGHT_CORNER => (int)TopRight,
            RIGHT => (int)(isDivisible ? TopRight : BottomRight),
            _ => throw new NotSupportedException(),
        };
    }

    /// <summary>Nobody can enter from the middle of the view, so those draws come from the right.</summary>
    public StagePartQuadrantEnum GetStagePartQuadrant(StagePartQuadrantGeneratorEnum generator)
    {
        var drawn = (StagePartQuadrantEnum)GetStagePartRandomSeed(generator);
        return drawn is TopMiddle or Middle or BottomMiddle ? Right : drawn;
    }

    /// <summary>Drops the dead.</summary>
    public void Scan()
    {
        EnemyList.RemoveAll(static enemy => enemy.IsDead());
        if (EnemyList.Count == 0)
            EndWaveActionDelegate?.Invoke(this);
    }
}
