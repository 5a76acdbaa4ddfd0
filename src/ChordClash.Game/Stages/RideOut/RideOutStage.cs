/*
 * Ties the stage's three places together through StageStateEnum, which decides where enemies
 * start, how high they land and whether the manager holds waves back. CreateStagePartChain
 * switches the later places off, starts the lift and builds the waves. From then on Scan runs the
 * delayed steps, ushers enemies aboard and works out the state from which places exist and are
 * active.
 */
namespace ChordClash.Game;

public enum StageStateEnum
{
    /// <summary>
    /// Comes first, so it is the value that a new stage starts with.
    /// </summary>
    LIFT,
    PARKING_LOT,
    BOSS_ROOM,
}

/// <summary>The last stage: up in a freight lift, through the parking lot, and into B.B.'s room.</summary>
public sealed partial class RideOutStage : StageBase
{
    public const string SceneName = "stage-5-rideout";
    public const string LiftRootName = "reScaleObject";
    public const string StagePartMarkName = "stage-part-mark";

    /// <summary>How far the parking lot and the boss's room lie above the floor of other stages.</summary>
    public const float UpperFloorLift = 121;

    public const float ParkingLotDepthShift = -50;

    private const float BossRoomEntryDepth = -212;

    private readonly Schedule _schedule = new();
    private SpeakerManager _speakerManager = null!;

    public required SceneObject CameraObjectReference { get; init; }

    /// <summary>None once the boss's room has opened.</summary>
    public required SceneObject? ParkingLotStagePartObject { get; set; }

    public required SceneObject BossRoomStagePartObject { get; init; }

    public required SceneObject GoOnObject { get; init; }

    public required SceneObject BigBossEnemy { get; init; }

    public required SceneObject ForkLiftSetEnemyA { get; init; }

    public required SceneObject ForkLiftSetEnemyB { get; init; }

    public required SceneObject ForkLiftSetEnemyC { get; init; }

    /// <summary>The zone just inside the lift's gate.</summary>
    public required SceneObject TunningOffForbiddenArea { get; init; }

    public StageStateEnum StageStateEnum { get; private set; }

    private static IPlayerCharacter Hero => PlayerOneCharacter.PlayerOne!;

    /// <summary>
    /// The cast relies on CreateStageManagerFactory, which supplies this kind of manager.
    /// </summary>
    private RideOutStageManager Manager => (RideOutStageManager)GetStageManager()!;

    public override string GetStageSimpleName() => "STAGE-5";

    public override Vector3 GetStartPosition(IEnemyCharacter instance, IStartPositionDecorator startPositionDecorator)
    {
        var start = base.GetStartPosition(instance, startPositionDecorator);
        // In the parking lot a start at Z -100 becomes -150. In the boss's room -180 is pulled to
        // -212, while -300 is already beyond the limit and stays.
        return StageStateEnum switch
        {
            StageStateEnum.PARKING_LOT => start with { Z = start.Z + ParkingLotDepthShift },
            StageStateEnum.BOSS_ROOM => start with { Z = MathF.Min(start.Z, BossRoomEntryDepth) },
            _ => start,
        };
    }

    protected override OwnerResourceEnum GetOwner() => OwnerResourceEnum.RIDEOUT;

    protected override StageManagerFactory CreateStageManagerFactory() => new RideOutStageManagerFactory();

    protected override float GetOffsetLandingYPositionReference() => StageStateEnum == StageStateEnum.LIFT ? 0 : UpperFloorLift;

    protected override StagePart CreateStagePartChain()
    {
        _speakerManager = SceneObject.GetInChildren<SpeakerManager>();
        // With the lot present but inactive, neither branch in Scan applies, so the state stays
        // LIFT until the lot is switched on or its mark is touched.
        ParkingLotStagePartObject!.Active = BossRoomStagePartObject.Active = false;
        // The lot has just been switched off, so inactive zones must be included. Single throws
        // unless exactly one zone bears the mark's name.
        ParkingLotStagePartObject.FindAllInChildren<ColliderDrivenByEvent>(includeInactive: true)
            .Single(zone => zone.SceneObject.Name == StagePartMarkName)
            .OnTriggerEnterEvent += (_, _) => StageStateEnum = StageStateEnum.PARKING_LOT;
        StartLift();
        return CreateParts();
    }

    protected override void Scan()
    {
        _schedule.Scan(Time.Delta);
        UsherIn();
        // Set again on each frame while the lot is active, which also ends the slower pace that
        // the hero was given in the lift.
        if (ParkingLotStagePartObject is { Active: true })
            (StageStateEnum, Hero.ScaleMovement) = (StageStateEnum.PARKING_LOT, 1);
        else if (ParkingLotStagePartObject is null && BossRoomStagePartObject.Active)
            StageStateEnum = StageStateEnum.BOSS_ROOM;
    }
}
