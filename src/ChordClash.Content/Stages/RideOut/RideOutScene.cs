/*
 * Builds the ride-out stage from a freight lift, a parking lot and a boss room, all in one scene.
 * The lot and the room start inactive, and RideOutStage receives both, along with the camera, the
 * boss and the robots it needs. Places are given as columns and rows of the painted pictures,
 * which the two Ground records, Lot and Room, turn into world points. Build creates the shared
 * objects first, then links them, and adds them to the scene last.
 */
using static ChordClash.Game.ChanceToPrizeBehavior.ChanceEnum;

namespace ChordClash.Content;

internal sealed class RideOutScene : IContentBook
{
    /// <summary>
    /// Lot passes this height on to Room and to the lift's deck. The camera, robots and boss are
    /// not placed by a Ground's height, so each must be given it separately.
    /// </summary>
    private const float FloorY = StageSpace.FloorY + RideOutStage.UpperFloorLift;

    // With the parking lot's shift, enemies enter just inside either edge of the band.
    private const float CameraZ = -340;

    // A few columns in, so that a shake shows no edge.
    private const float FirstMiddleColumn = 328;

    /// <summary>
    /// Column 328 falls on world x 0, where the camera starts, because Left cancels exactly that
    /// many columns.
    /// </summary>
    private static readonly Ground Lot =
        new(Left: -Art.Units(FirstMiddleColumn), Columns: 3640) { Y = FloorY, FrontZ = -226, BackZ = -126 };

    // Shallower, which leaves the boss's head clear of the display while he is on his dais.
    private static readonly Ground Room = Lot with { Left = RideOutStage.BossRoomX + Lot.Left, Columns = 1320, BackZ = -156 };

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(RideOutStage.SceneName, Build);

    private static void Build(Scene scene)
    {
        // Half and a quarter of this camera's depth are -170 and -85. The second lies behind the
        // band's back edge at -126 until the parking lot's shift is applied.
        var camera = StageKit.Camera(Lot, new Vector3(0, FloorY, CameraZ));
        // Created empty because the lift and the lot need each other: the lift's go-ahead zone
        // holds the lot, and the lot's transition corridor holds the lift. The lot can be filled
        // only once the car exists.
        var lot = new SceneObject("parking-lot") { Active = false };
        var lift = new FreightLift(Lot with { Columns = 2 * FirstMiddleColumn });
        var car = lift.Build(lot);
        // The order matters, as these become sets A, B and C of the stage below.
        SceneObject[] robots = [Robot(2090), Robot(3090), Robot(3370)];
        lot.WithChildren([.. ParkingLot(camera, car), .. LotProps(), .. robots])
            .WithChildren(robots.Select(set => TowerShow.ChargingLight(Lot, set)));

        // Only x and z are used from this point; the boss's height comes from DaisHeight instead.
        var dais = Room.At(962, 251);
        var boss = EnemyTemplates.BigBoss.At(dais.X, dais.Z, FloorY + RideOutStage.DaisHeight);
        var room = BossRoom().WithChildren([boss, .. TowerShow.RoundTheThrone(Room, boss)]);

        var speaker = StageKit.Speaker("rideout");
        var stage = new RideOutStage
        {
            CameraObjectReference = camera,
            ParkingLotStagePartObject = lot,
            BossRoomStagePartObject = room,
            GoOnObject = camera.FindChild("go-on")!,
            BigBossEnemy = boss,
            ForkLiftSetEnemyA = robots[0],
            ForkLiftSetEnemyB = robots[1],
            ForkLiftSetEnemyC = robots[2],
            TunningOffForbiddenArea = car.FindChild(FreightLift.ThresholdName)!,
        };
        // The camera must stay the first root. The title card brings its own fade cover, so none
        // is added here. The detector takes a depth before the stage's correction, hence the shift
        // is subtracted in advance.
        scene.Add(
            camera,
            new SceneObject("stage").With(stage).WithChildren(speaker, car, lot, room),
            lift.Passengers(),
            StageKit.FloorDetector(Lot.BackZ - RideOutStage.ParkingLotDepthShift - 2),
            StageKit.TitleCard(RideOutStage.SceneName),
            StageDisplay.Build(speaker));
    }

    private static SceneObject Robot(float column) => EnemyTemplates.Robot.At(Lot.XAt(column), Lot.BackZ - 6, FloorY);

    // The lot begins with the empty shaft, which is what is left when the lift has faded.
    private static SceneObject[] ParkingLot(SceneObject camera, SceneObject lift)
    {
        var backdrop = new Backdrop("parking-lot", Lot, camera.Position.X);
        return
        [
            backdrop.Layer("far", DrawLayer.Far, scroll: 0.25f),
            backdrop.Floor("near"),
            backdrop.Layer("front", DrawLayer.Front, scroll: 1.25f),
            Lot.Build(),
            Lot.Zone(RideOutStage.StagePartMarkName, 660, 690).With(new ColliderDrivenByEvent()),
            Lot.Zone("transition-corridor", 780, 810).With(new TransitionCorridorManager { LiftObject = lift }),

            // Further on than any leap carries, and before the camera's ride to the first fight is over.
            Lot.Zone("main-corridor", 960, 990).With(new MainCorridorManager { CameraObject = camera }),
        ];
    }

    // The fights are at columns 1320, 1950, 2590 and 3220.
    private static SceneObject[] LotProps() =>
    [
        Prop.Crate(Lot.At(1160, 226), ALLWAYS_AID_KIT),
        Prop.Crate(Lot.At(1480, 330)),
        Prop.Drum(Lot.At(1880, 236)),
        Prop.Crate(Lot.At(2170, 328), ALLWAYS_AID_KIT),
        Prop.Crate(Lot.At(2470, 328), ALLWAYS_COIN),
        Prop.Drum(Lot.At(2700, 240), Prop.GreenDrum),
        Prop.Crate(Lot.At(2810, 300), ALLWAYS_AID_KIT),
        Prop.Crate(Lot.At(3060, 318), ALLWAYS_AID_KIT),
        Prop.Drum(Lot.At(3240, 338)),
    ];

    private static SceneObject BossRoom()
    {
        // Lined up for a camera at BossRoomX, not at the scene's start. Room.Left is moved by the
        // same amount, so the layers get the same offsets as at the lot's beginning.
        var backdrop = new Backdrop("boss-room", Room, RideOutStage.BossRoomX);
        return new SceneObject("boss-room") { Active = false }.WithChildren(
            backdrop.Layer("far", DrawLayer.Far, scroll: 0.25f),
            backdrop.Floor("near"),
            Room.Build(),
            Prop.Crate(Room.At(470, 262), ALLWAYS_AID_KIT),
            Prop.Crate(Room.At(800, 330), ALLWAYS_AID_KIT),
            Prop.Crate(Room.At(1136, 266), ALLWAYS_AID_KIT));
    }
}
