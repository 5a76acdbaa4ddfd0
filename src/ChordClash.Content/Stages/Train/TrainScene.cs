using static ChordClash.Game.ChanceToPrizeBehavior.ChanceEnum;

namespace ChordClash.Content;

internal sealed class TrainScene : IContentBook
{
    // The stage puts the hero 200 units behind the camera's local place in the junkyard; this brings him 50 behind the camera itself.
    private const float RigX = -150;
    private const float TrainCameraX = 40;

    // Enemies enter at a quarter of this depth, which is the middle of the deck.
    private const float TrainCameraZ = -164;

    // A few columns in, so that a shake shows no edge.
    private const float FirstMiddleColumn = 332;

    private static readonly Vector3 YardCamera = TrainStage.JunkyardCamera + Vector3.UnitX * RigX;
    private static readonly Ground Yard = new(Left: YardCamera.X - Art.Units(FirstMiddleColumn), Columns: 3920);

    private static readonly Ground Deck =
        new(Left: TrainCameraX - Art.Units(FirstMiddleColumn), Columns: 5200) { FrontZ = -72, BackZ = -14, FrontRow = 297 };

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(TrainStage.SceneName, Build);

    private static void Build(Scene scene)
    {
        var camera = StageKit.Camera(Deck, TrainCamera());
        var wagons = new Backdrop("train", Deck, TrainCameraX).Layer("wagons", DrawLayer.Near, scroll: 1);
        var lineside = PassingScenery.Build(camera, Deck);
        var yard = Junkyard(camera);

        // The camera is under the stage because the stage switches the scenery that hangs on it.
        var stage = new SceneObject("stage").With(new TrainStage()).WithChildren(
            new SceneObject("rig") { LocalPosition = Vector3.UnitX * RigX }.WithChildren(camera),
            lineside,
            Area(TrainStage.TrainAreaName, [wagons, Deck.Build(), .. TrainProps()]),
            yard);
        var speaker = StageKit.Speaker("train");
        scene.Add(
            stage,
            speaker,
            StageKit.FloorDetector(Deck.BackZ),
            StageKit.TitleCard(TrainStage.SceneName),
            StageDisplay.Build(speaker));
    }

    /// <summary>At the height from which one lift frames both the deck and the yard.</summary>
    private static Vector3 TrainCamera()
    {
        var level = new Vector3(TrainCameraX - RigX, 0, TrainCameraZ);
        return level with { Y = Deck.LiftFor(level) - Yard.LiftFor(YardCamera) };
    }

    private static SceneObject Area(string name, SceneObject[] parts) =>
        new SceneObject(name).With(new AreaDecorator()).WithChildren(parts);

    private static SceneObject Junkyard(SceneObject camera)
    {
        var backdrop = new Backdrop("junkyard", Yard, YardCamera.X);

        // The night lies behind the dusk until the train's scenery is switched off.
        backdrop.FixTo(camera, "sky", DrawLayer.Sky - 1);
        var area = Area(TrainStage.JunkyardAreaName,
        [
            backdrop.Layer("far", DrawLayer.Far, scroll: 0.125f),
            backdrop.Layer("middle", DrawLayer.Middle, scroll: 0.5f),
            backdrop.Floor("near"),
            backdrop.Layer("front", DrawLayer.Front, scroll: 1.25f),
            Yard.Build(),
            .. YardProps(),
        ]);
        area.FindAllInChildren<ParalaxCameraManager>().ForEach(layer => layer.CameraHolder = camera);
        return area;
    }

    // There is one fight to a wagon, and a wagon is 640 columns. The deck is narrow, so crates keep to the back of it.
    private static SceneObject[] TrainProps() =>
    [
        Prop.Crate(Deck.At(500, 214), ALLWAYS_AID_KIT),
        Prop.Crate(Deck.At(1070, 216), ALLWAYS_AID_KIT),
        Prop.Crate(Deck.At(1660, 214), ALLWAYS_AID_KIT),
        Prop.Crate(Deck.At(2120, 220), ALLWAYS_AID_KIT),
        Prop.Crate(Deck.At(2400, 214)),
        Prop.Crate(Deck.At(2960, 216), ALLWAYS_COIN),
        Prop.Crate(Deck.At(3560, 218), ALLWAYS_AID_KIT),
        Prop.Crate(Deck.At(4160, 216), ALLWAYS_AID_KIT),
    ];

    private static SceneObject[] YardProps() =>
    [
        // The siding and the gate.
        Prop.Crate(Yard.At(480, 226), ALLWAYS_AID_KIT),
        Prop.Drum(Yard.At(1070, 210), Prop.GreenDrum),
        Prop.Crate(Yard.At(820, 232)),

        // The crusher and the bus.
        Prop.Crate(Yard.At(1460, 224), ALLWAYS_AID_KIT),
        Prop.Drum(Yard.At(1700, 210)),
        Prop.Crate(Yard.At(2330, 222), ALLWAYS_COIN),

        // The crane; then a kit and a coin before the den, and a kit to keep for it.
        Prop.Drum(Yard.At(2860, 210)),
        Prop.Crate(Yard.At(3080, 240), ALLWAYS_AID_KIT),
        Prop.Crate(Yard.At(3250, 300), ALLWAYS_COIN),
        Prop.Crate(Yard.At(3340, 218), ALLWAYS_AID_KIT),
    ];
}
