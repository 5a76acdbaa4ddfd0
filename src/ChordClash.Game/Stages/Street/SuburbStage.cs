/*
 * Builds the street's chain of nine parts, shifts where enemies enter, and times the cyclists and
 * the way out. StageManager walks the chain; the end of the third part's wave calls SendCyclists,
 * and the last part's Next() calls Exit. Both only register actions on the one _schedule, which
 * moves on when Scan() passes it the frame's time.
 */
using static ChordClash.Game.EnemyFactory;
using static ChordClash.Game.StagePartQuadrantEnum;

namespace ChordClash.Game;

/// <summary>The first stage: nine fights along a suburban street, with Ted at its end.</summary>
public sealed class SuburbStage : StageBase
{
    public const string SceneName = "stage-1-street";

    private const float TopRowDepthShift = -80;
    private const float BottomRowDepthShift = 20;
    private const float MaleCyclistAt = 6;
    private const float FemaleCyclistAt = 7;
    private const float CyclistsGoneAt = 20;
    private const float DarkensAt = 3;
    private const float LeavesAt = 5;

    public static readonly Vector3 CyclistStart = new(53, 169, -93);

    private readonly Schedule _schedule = new();

    /// <summary>The root of the street's scenery.</summary>
    public required SceneObject AreaReference { get; init; }

    public override string GetStageSimpleName() => "STAGE-1";

    /// <summary>
    /// The switch binds tighter than the multiplication, so it picks the factor for Z: TopLeft
    /// moves the base position by -80, BottomRight by 20, and Left or Right not at all.
    /// </summary>
    public override Vector3 GetStartPosition(IEnemyCharacter instance, IStartPositionDecorator startPositionDecorator) =>
        base.GetStartPosition(instance, startPositionDecorator) + Vector3.UnitZ * startPositionDecorator.GetPosition() switch
        {
            TopLeft or TopMiddle or TopRight => TopRowDepthShift,
            BottomLeft or BottomMiddle or BottomRight => BottomRowDepthShift,
            _ => 0,
        };

    protected override OwnerResourceEnum GetOwner() => OwnerResourceEnum.SUBURB;

    /// <summary>
    /// AddPart returns the part it has just linked, so this yields the last part; StageManager
    /// walks back to the first before it starts.
    /// </summary>
    protected override StagePart CreateStagePartChain() =>
        new StagePart(this, CreateWave<PunkEnemyCharacter>(3))
            .AddPart(CreateWave<PunkEnemyCharacter>(3))
            .AddPart(CreateWave<BaldGuyEnemyCharacter>(2, end: _ => SendCyclists()).NewEnemy<PunkEnemyCharacter>(2))
            .AddPart(CreateWave<BaldGuyEnemyCharacter>(3))
            .AddPart(CreateWave<PunkEnemyCharacter>(2))
            .AddPart(CreateWave<PunkEnemyCharacter>(4))
            .AddPart(CreateWave<PunkEnemyCharacter>(2).NewEnemy<HeadSetManEnemyCharacter>())
            .AddPart(CreateWave<BaldGuyEnemyCharacter>(2))
            .AddPart(new StageEndingBindable(this, Exit, CreateWave<HeadSetManEnemyCharacter>(3).NewEnemy<TedBossEnemyCharacter>()));

    protected override void Scan() => _schedule.Scan(Time.Delta);

    private static SceneObject Cyclist(string path) =>
        PrefabSingletonFactory.GetPrefabInstance(new PrefabCharacter(path)).Instantiate(CyclistStart);

    private void SendCyclists()
    {
        // All three actions share this list: the first two fill it, and the last destroys what
        // they made.
        List<SceneObject> cyclists = [];
        _schedule
            .Register(MaleCyclistAt, () => cyclists.Add(Cyclist(MaleCyclistNPC.PrefabPath)))
            .Register(FemaleCyclistAt, () => cyclists.Add(Cyclist(FemaleCyclistNPC.PrefabPath)))
            .Register(CyclistsGoneAt, () => cyclists.ForEach(cyclist => cyclist.Destroy()));
    }

    /// <summary>
    /// Runs each time the last part is asked for its successor, such as when StageManager announces
    /// it as cleared; null means that no part follows.
    /// </summary>
    private StagePart? Exit()
    {
        Type[] spent = [typeof(TedBossEnemyCharacter), typeof(HeadSetManEnemyCharacter), typeof(MaleCyclistNPC), typeof(FemaleCyclistNPC)];
        _schedule
            .Register(DarkensAt, () => GlobalContext.DoFadeOut = true)
            .Register(LeavesAt, () => LeaveFor(new StationSceneTransition(), spent, AreaReference.Destroy));
        return null;
    }
}
