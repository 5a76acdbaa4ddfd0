/*
 * Sets up the train stage and keeps its scenery in step with time and place. OnCreate collects the
 * scene's parts, OnStart shows the train area and hides the junkyard, and OnFrame then advances
 * the schedule and the landscape controller. _currentArea decides how enemies are placed and how
 * they may walk, and the chain code switches it to JUNKYARD. The shown landscape comes from a
 * static value, so it outlives the stage until Reset() puts it back to TUNNEL.
 */
using static ChordClash.Game.StagePartQuadrantEnum;

namespace ChordClash.Game;

/// <summary>The third stage: seven fights along a moving train, then six in a junkyard, the last against the man and his dog.</summary>
public sealed partial class TrainStage : StageBase
{
    public const string SceneName = "stage-3-train";
    public const string TrainAreaName = "area-1";
    public const string JunkyardAreaName = "area-2";
    public const string OppositeTrainTag = "opposite-train";

    private const float HeroDepthOnTheTrain = -20;
    private const float JunkyardDepthShift = -30;
    private const float OppositeTrainPeriod = 20;

    private readonly Schedule _schedule = new();
    private readonly LandscapeController _landscapeController = new();
    private List<LandscapeTag> _layerLandscapeList = [];
    private List<AreaDecorator> _areaList = [];
    private List<DecorationHandle> _decorationCameraList = [];
    private List<ParalaxCameraManager> _paralaxCameraManagerList = [];
    private HRollingCoverManager _rollingCoverManager = null!;
    private HRollingCustomManager _oppositeTrain = null!;
    private AreaEnum _currentArea;

    private enum AreaEnum
    {
        TRAIN,
        JUNKYARD,
    }

    public static LandscapeEnum CurrentLandscape => LandscapeController.CurrentLandscape;

    public static void Reset() => LandscapeController.CurrentLandscape = LandscapeEnum.TUNNEL;

    public override string GetStageSimpleName() => "STAGE-3";

    public override Vector3 GetStartPosition(IEnemyCharacter instance, IStartPositionDecorator startPositionDecorator)
    {
        var position = base.GetStartPosition(instance, startPositionDecorator);
        bool isFarBack = startPositionDecorator.GetPosition() is TopLeft or Left or TopMiddle or TopRight or Right;
        // In the junkyard, enemies from the top, left or right quadrants enter 30 farther back: Z
        // 10 becomes -20.
        return _currentArea == AreaEnum.JUNKYARD && isFarBack ? position + Vector3.UnitZ * JunkyardDepthShift : position;
    }

    protected override OwnerResourceEnum GetOwner() => OwnerResourceEnum.TRAIN;

    protected override void OnCreate()
    {
        _layerLandscapeList = SceneObject.FindAllInChildren<LandscapeTag>();
        _areaList = SceneObject.FindAllInChildren<AreaDecorator>();
        _decorationCameraList = SceneObject.FindAllInChildren<DecorationHandle>();
        _paralaxCameraManagerList = SceneObject.FindAllInChildren<ParalaxCameraManager>();
        _rollingCoverManager = SceneObject.GetInChildren<HRollingCoverManager>();
        // First throws if no slider bears the tag, so the scene must hold one.
        _oppositeTrain = SceneObject.FindAllInChildren<HRollingCustomManager>().First(slider => slider.SceneObject.Tag == OppositeTrainTag);
        // The parallax layers stay off on the train; EnterJunkyard enables them.
        _paralaxCameraManagerList.ForEach(layer => layer.Enabled = false);
        // Hidden until OnFrame activates those that match the current landscape.
        _layerLandscapeList.ForEach(layer => layer.SceneObject.Active = false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Area(TrainAreaName).SceneObject.Active = true;
        Area(JunkyardAreaName).SceneObject.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Layers are set before the scans, so a landscape that changes below shows in the next
        // frame.
        foreach (var layer in _layerLandscapeList)
            layer.SceneObject.Active = layer.Tag == CurrentLandscape;
        _schedule.Scan(Time.Delta);
        _landscapeController.Scan(Time.Delta);
    }

    protected override IPlayerCharacter CreatePlayerOnePrefab()
    {
        var hero = base.CreatePlayerOnePrefab();
        hero.PutIn(hero.X, HeroDepthOnTheTrain);
        return hero;
    }

    protected override void OnRenderedEnemyEvent(IEnemyCharacter enemy)
    {
        // A wagon is too narrow to circle anyone in.
        if (_currentArea == AreaEnum.TRAIN && enemy is EnemyCharacterBase)
        {
            // Subscribed before the base call, so a walking manager created in there is covered
            // too.
            enemy.GetCommandObserver<EnemyCommandObserverBase>()!.GetStrategy().CreatedWalkingManagerEvent +=
                (_, e) => e.WalkingAlgorithmManager.AddForbiddenAlgorithm(typeof(SurroundOpponentWalkingAlgorithm));
        }

        base.OnRenderedEnemyEvent(enemy);
    }

    /// <summary>
    /// Throws for a name not in the list, which includes the train area once EnterJunkyard has
    /// removed it.
    /// </summary>
    private AreaDecorator Area(string name) => _areaList.First(area => area.SceneObject.Name == name);

    /// <summary>
    /// Starting from TUNNEL, the train is outside from 40 to 55 and from 70 to 95, and then stays
    /// in the tunnel.
    /// </summary>
    private void RegisterTimetable() => _schedule
        .Register(40, LeaveTunnel)
        .Register(55, EnterTunnel)
        .Register(70, LeaveTunnel)
        .Register(95, EnterTunnel)
        .RegisterLoop(OppositeTrainPeriod, SendOppositeTrain);

    private void EnterTunnel() => _landscapeController.GoInTheTunnel(_rollingCoverManager);

    private void LeaveTunnel() => _landscapeController.GoOutFromTheTunnel(_rollingCoverManager);

    private void SendOppositeTrain()
    {
        // A train still on its way is left alone, and the next try comes 20 seconds later.
        if (!_oppositeTrain.IsBusy())
            _oppositeTrain.Reset().Run();
    }
}
