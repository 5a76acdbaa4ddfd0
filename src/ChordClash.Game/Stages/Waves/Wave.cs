using static ChordClash.Game.StagePartQuadrantEnum;
using static ChordClash.Game.StagePartQuadrantGeneratorEnum;

namespace ChordClash.Game;

/// <summary>Enemies that are released together.</summary>
public sealed class Wave
{
    private readonly Random _randomStartPosition = Platform.Current.NewRandom();

    public Wave()
    {
    }

    public Wave(StagePartQuadrantGeneratorEnum generator, IEnumerable<IEnemyCharacter> enemyList)
        : this(generator, begin: null, enemyList)
    {
    }

    public Wave(StagePartQuadrantGeneratorEnum generator, Action<Wave>? begin, IEnumerable<IEnemyCharacter> enemyList)
        : this(generator, begin, end: null, enemyList)
    {
    }

    public Wave(StagePartQuadrantGeneratorEnum generator, Action<Wave>? begin, Action<Wave>? end, IEnumerable<IEnemyCharacter> enemyList)
    {
        (BeginWaveActionDelegate, EndWaveActionDelegate) = (begin, end);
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

        return PrefabSingletonFactory.IsRegistered(template) ? GetEnemyInstance<T>(template) : new LateBindEnemyCharacter(template);
    }

    public static T GetEnemyInstance<T>(IPrefabable template)
        where T : class, IEnemyCharacter => PrefabSingletonFactory.GetInstance<T>(template);

    /// <summary>Hands that many enemies of a kind to the delegate, and collects what it makes of them.</summary>
    public static List<IEnemyCharacter> Increase<T>(
        int quantity,
        StagePartQuadrantGeneratorEnum generator,
        Func<IEnemyCharacter, StagePartQuadrantGeneratorEnum, IEnemyCharacter> increaseWaveDelegate)
        where T : class, IEnemyCharacter
    {
        List<IEnemyCharacter> made = [];
        while (made.Count < quantity && Create<T>() is { } enemy)
            made.Add(increaseWaveDelegate(enemy, generator));
        return made;
    }

    public Wave NewEnemy<T>(StagePartQuadrantGeneratorEnum generator = RANDOM)
        where T : class, IEnemyCharacter => NewEnemy<T>(1, generator);

    public Wave NewEnemy<T>(int quantity, StagePartQuadrantGeneratorEnum generator = RANDOM)
        where T : class, IEnemyCharacter
    {
        Increase<T>(quantity, generator, Increase);
        return this;
    }

    /// <summary>Adds one enemy of that kind, and returns his wrapper.</summary>
    public IEnemyCharacter Increase<T>(StagePartQuadrantGeneratorEnum generator)
        where T : class, IEnemyCharacter => Increase<T>(1, generator, Increase)[0];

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

public sealed class WaveChangingEventArgs : EventArgs
{
    public required Wave NewWave { get; init; }
}
