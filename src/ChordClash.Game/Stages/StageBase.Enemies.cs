using static ChordClash.Game.StagePartQuadrantEnum;

namespace ChordClash.Game;

// Placing a wave's enemies just outside the view.
public abstract partial class StageBase
{
    private const float RenderDelay = 0.5f;

    private readonly Schedule _renderEnemySchedule = new();

    public event EventHandler<SomethingEventArgs>? RenderedEnemyEvent;

    /// <summary>The real enemy behind a wave's item, which may be wrapped and may be bound late.</summary>
    public static IEnemyCharacter ExtractEnemyCharacter(object? enemyItem)
    {
        object? inner = enemyItem is EnemyStartPositionDecorator decorator ? decorator.GetSomething() : enemyItem;
        return (inner is LateBindEnemyCharacter proxy ? proxy.CreateInstance() : inner as IEnemyCharacter)
            ?? throw new ArgumentNullException(null, "enemycharacter has not found");
    }

    /// <summary>Places the wave shortly. A wave that is still waiting to be placed is dropped.</summary>
    public void RenderWave(Wave wave) => _renderEnemySchedule.Reset().Register(RenderDelay, () =>
    {
        // A step that throws stays due, and would bring the same enemies again in every frame.
        Guarded(() => new WaveIA().BalanceWaves(this));
        Guarded(() => wave.BeginWaveActionDelegate?.Invoke(wave));
        RenderEnemy(wave.EnemyList, item => GetStartPosition(ExtractEnemyCharacter(item), (item as IStartPositionDecorator)!));
    });

    /// <summary>Replaces the list's items by live copies. Enemies that already stand in the scene go to its end.</summary>
    public void RenderEnemy(List<IEnemyCharacter> enemyList, Func<IEnemyCharacter, Vector3> initialPositionDelegate)
    {
        var residents = enemyList.FindAll(IsInTheScene);
        var copies = enemyList.FindAll(item => !IsInTheScene(item)).ConvertAll(item => TryCopy(item, initialPositionDelegate));
        enemyList.Clear();
        foreach (var copy in copies.OfType<SceneObject>())
        {
            Guarded(() =>
            {
                var enemy = copy.GetInChildren<IEnemyCharacter>();
                Setup(enemy, enemyList.Count);
                enemyList.Add(enemy);
                OnRenderedEnemyEvent(enemy);
            });
        }

        enemyList.AddRange(residents);
    }

    /// <summary>Brings extra enemies into the current part, as guests of its wave.</summary>
    public void RenderEnemyAndRegisterToWave(List<IEnemyCharacter> enemyList, Func<IEnemyCharacter, Vector3> initialPositionDelegate)
    {
        RenderEnemy(enemyList, initialPositionDelegate);
        foreach (var enemy in enemyList)
        {
            enemy.IsWaveGuess = true;
            _stageManager?.GetCurrentStagePart()?.GetCurrentWave(StagePartQuadrantGeneratorEnum.RANDOM).Register(enemy);
        }
    }

    /// <summary>One width beyond the view's edge, on the floor, at the quadrant's depth.</summary>
    public virtual Vector3 GetStartPosition(IEnemyCharacter instance, IStartPositionDecorator startPositionDecorator)
    {
        ArgumentNullException.ThrowIfNull(instance);
        ArgumentNullException.ThrowIfNull(startPositionDecorator);
        var ranges = CreateBlindRangeInfo();
        float left = ranges.Left.Beginning.X - instance.GetWidth(), right = ranges.Right.Ending.X + instance.GetWidth();
        var (x, z) = startPositionDecorator.GetPosition() switch
        {
            TopLeft => (left, GetFloorInfo().Top.Z),
            Left => (left, ranges.Left.Ending.Z / 2),
            BottomLeft => (left, ranges.Left.Ending.Z),
            TopMiddle or Middle or BottomMiddle => throw new NotSupportedException(),
            TopRight => (right, GetFloorInfo().Top.Z),
            BottomRight => (right, ranges.Right.Ending.Z),
            _ => (right, ranges.Right.Ending.Z / 2),
        };
        return new Vector3(x, instance.GetLandingYPosition() + GetOffsetLandingYPositionReference(), z);
    }

    /// <summary>For a change of area. One who kept his life would get up again, with no floor left under him.</summary>
    protected static void KillStragglers() => GlobalContext.DestroyAllRegisteredEnemies(enemy =>
    {
        enemy.GetPersonalID().LifeCount = 0;
        enemy.Die();
    });

    protected virtual SceneObject InstantiateEnemy(
        Func<IEnemyCharacter, Vector3> initialPositionDelegate, IEnemyCharacter enemyItem, IEnemyCharacter enemyCharacter) =>
        enemyCharacter.GetRootGameObject().Root.Instantiate(initialPositionDelegate(enemyItem));

    protected virtual void OnRenderedEnemyEvent(IEnemyCharacter enemy) =>
        RenderedEnemyEvent?.Invoke(this, new SomethingEventArgs { Something = enemy });

    protected virtual float GetOffsetLandingYPositionReference() => 0;

    protected virtual FloorInfo GetFloorInfo() => GlobalContext.FloorInfo ?? throw new InvalidOperationException("The stage has no floor.");

    protected virtual IBlindRangeInfo CreateBlindRangeInfo() => new BlindRangeInfo(GlobalContext.DeadZone!.Camera);

    // A guest let out while his wave waited to be placed has joined it already placed, and must neither be copied nor dropped.
    private static bool IsInTheScene(IEnemyCharacter item) => item is IIamAnInstance or EnemyCharacterBase { IsWaveGuess: true };

    private static void Setup(IEnemyCharacter enemy, int index)
    {
        string[] names = enemy.ProposeNames();
        enemy.SetName(names[index < names.Length ? index : 0]);
        enemy.IndexInWave = index;
        enemy.Setup();
    }

    private SceneObject? TryCopy(IEnemyCharacter item, Func<IEnemyCharacter, Vector3> initialPositionDelegate)
    {
        try
        {
            return InstantiateEnemy(initialPositionDelegate, item, ExtractEnemyCharacter(item));
        }
        catch (ArgumentNullException)
        {
            Log.Error("NullReference due concurrence - Ignoring enemy");
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        return null;
    }
}
