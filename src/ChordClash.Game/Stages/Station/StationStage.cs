/*
 * Plays the stage as two chains of parts joined by a change of area. CreateStagePartChain builds
 * the first, whose closing StagePartArea is given LeaveFirstArea to run; after a dark pause
 * EnterSecondArea swaps the areas, moves the hero and appends the second chain. That one ends in a
 * StageEndingBindable with Exit, which fades out and leaves for the train scene. The delays run on
 * _schedule, stepped by Scan, so they stand still while the game is paused.
 */
using static ChordClash.Game.EnemyFactory;
using static ChordClash.Game.StagePartQuadrantGeneratorEnum;

namespace ChordClash.Game;

/// <summary>The second stage: five fights through the concourse, then three along the platform, with Rodod at its end.</summary>
public sealed class StationStage : StageBase
{
    public const string SceneName = "stage-2-station";
    public const string FirstArea = "area-1";
    public const string SecondArea = "area-2";
    public const string ReferenceTag = "reference";
    public const float SecondAreaCameraX = 2000;

    private const float SwitchesAt = 3;
    private const float DarkensAt = 3;
    private const float LeavesAt = 5;

    /// <summary>How far the hero starts from where his template stands.</summary>
    public static readonly Vector3 StartOffset = new(20, 0, 40);

    /// <summary>Where he enters the second area, from the reference obstacle.</summary>
    public static readonly Vector3 EntryOffset = new(80, 0, -40);

    private readonly Schedule _schedule = new();
    private List<AreaDecorator> _areaList = [];
    private SceneObject _referenceObject = null!;
    private ElevatorManager _elevatorManager = null!;
    private IPlayerCharacter _hero = null!;

    public override string GetStageSimpleName() => "STAGE-2";

    protected override OwnerResourceEnum GetOwner() => OwnerResourceEnum.STATION;

    protected override void OnCreate()
    {
        _areaList = SceneObject.FindAllInChildren<AreaDecorator>();
        _referenceObject = SceneObject.FindAllInChildren<Obstacle>().First(found => found.SceneObject.Tag == ReferenceTag).SceneObject;
        _elevatorManager = SceneObject.GetInChildren<ElevatorManager>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Area(FirstArea).SceneObject.Active = true;
        // Stays off until EnterSecondArea, which also holds its parallax layers still while the
        // camera crosses the first area.
        Area(SecondArea).SceneObject.Active = false;
    }

    protected override void Scan() => _schedule.Scan(Time.Delta);

    protected override IPlayerCharacter CreatePlayerOnePrefab()
    {
        _hero = base.CreatePlayerOnePrefab();
        ((Component)_hero).SceneObject.Translate(StartOffset);
        return _hero;
    }

    /// <summary>
    /// The result is the StagePartArea at the end, which the base keeps in StagePart and
    /// EnterSecondArea builds on.
    /// </summary>
    protected override StagePart CreateStagePartChain() =>
        new StagePart(this, CreateWaveEmpty())
            .AddPart(CreateWave<PinHeadEnemyCharacter>(3))
            .AddPart(Pair<PinHeadEnemyCharacter, JanitorEnemyCharacter>(JUST_TOP_RIGHT_CORNER))
            .AddPart(Pair<HairFighterEnemyCharacter, PinHeadEnemyCharacter>(JUST_TOP_RIGHT_CORNER, _ => _elevatorManager.Activate()))
            .AddPart(Pair<PinHeadEnemyCharacter, JanitorEnemyCharacter>(JUST_TOP_RIGHT_CORNER))
            .AddPart(Pair<HairFighterEnemyCharacter, JanitorEnemyCharacter>(JUST_HORIZONTAL))
            .AddPart(new StagePartArea(this, LeaveFirstArea));

    /// <summary>
    /// One enemy of each kind from the same generator. The begin action goes in once, with the
    /// first.
    /// </summary>
    private static Wave Pair<TFirst, TSecond>(StagePartQuadrantGeneratorEnum generator, Action<Wave>? begin = null)
        where TFirst : class, IEnemyCharacter
        where TSecond : class, IEnemyCharacter => CreateWave<TFirst>(1, generator, begin).NewEnemy<TSecond>(1, generator);

    private AreaDecorator Area(string name) => _areaList.First(area => area.SceneObject.Name == name);

    private void LeaveFirstArea()
    {
        FadingFacadeUtil.DarkScreen();
        // He stays disabled in the dark until EnterSecondArea enables him again.
        _hero.Enabled = false;
        _schedule.Register(SwitchesAt, EnterSecondArea);
    }

    private void EnterSecondArea()
    {
        // If he died in the 3 seconds since the screen went dark, the areas are left as they are.
        if (_hero.IsDead())
            return;
        KillStragglers();
        var firstArea = Area(FirstArea);
        // It leaves the list too, so that DestroyAreas does not destroy it a second time when the
        // stage ends.
        _areaList.Remove(firstArea);
        firstArea.SceneObject.Destroy();

        GlobalContext.DeadZone!.Camera.RollTo(SecondAreaCameraX);
        // With the reference at X 1950 and Z 100, he enters at X 2030 and Z 60.
        var entry = _referenceObject.Position + EntryOffset;
        _hero.PutIn(entry.X, entry.Z);
        _hero.ClearBoundaries();
        // Flip turns him round, so it is called only when he does not face right already.
        if (_hero.CurrentSense != SenseEnum.RIGHT)
            _hero.Flip();

        Area(SecondArea).SceneObject.Active = true;
        FadingFacadeUtil.ClearScreen();
        _hero.Enabled = true;
        GetStageManager()!.GetCurrentStagePart()!.GoToNextStagePart();

        var bossWave = Pair<PinHeadEnemyCharacter, JanitorEnemyCharacter>(JUST_HORIZONTAL)
            .NewEnemy<RododEnemyCharacter>(1, JUST_HORIZONTAL);
        // StagePart is still the end of the first chain, so these parts follow the StagePartArea.
        StagePart!
            .AddPart(CreateWave<HairFighterEnemyCharacter>(2, JUST_HORIZONTAL))
            .AddPart(CreateWave<PinHeadEnemyCharacter>(1, JUST_HORIZONTAL).NewEnemy<JanitorEnemyCharacter>(2, JUST_HORIZONTAL))
            .AddPart(new StageEndingBindable(this, Exit, bossWave));
    }

    /// <summary>
    /// The fade begins at 3 seconds and the stage is left at 5, which gives the fade 2 seconds.
    /// LeaveFor does nothing if the hero is dead by then. The null offers no further part.
    /// </summary>
    private StagePart? Exit()
    {
        Type[] spent = [typeof(RododEnemyCharacter), typeof(MaintenanceGuyEnemyCharacter)];
        _schedule
            .Register(DarkensAt, () => GlobalContext.DoFadeOut = true)
            .Register(LeavesAt, () => LeaveFor(new TrainSceneTransition(), spent, DestroyReferences, DestroyAreas));
        return null;
    }

    private void DestroyReferences()
    {
        _elevatorManager.SceneObject.Destroy();
        _referenceObject.Destroy();
    }

    /// <summary>
    /// LeaveFor runs this after DestroyReferences, so the elevator has been dealt with already and
    /// only its log lines follow here.
    /// </summary>
    private void DestroyAreas()
    {
        Log.Info("Destroying areas...");
        _areaList.ForEach(area => area.SceneObject.Destroy());
        Log.Info("Destroying areas has been done");
        Log.Info("Destroying elevator...");
        Log.Info("Destroying elevator has been done");
    }
}
