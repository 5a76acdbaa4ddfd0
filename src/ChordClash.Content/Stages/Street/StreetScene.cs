using static ChordClash.Game.ChanceToPrizeBehavior.ChanceEnum;

namespace ChordClash.Content;

internal sealed class StreetScene : IContentBook
{
    // The eight rides then end with Ted's garage in the middle of the view.
    private const float StartColumn = 460;
    private const float CameraX = 30;

    // The stage brings the top row of enemies 80 units nearer, to just inside the band's back edge.
    private const float DetectorZ = 40;

    private static readonly Ground Street = new(Left: CameraX - Art.Units(StartColumn), Columns: 6400);

    public void AddTo(ContentCatalogue catalogue) => catalogue
        .AddScene(SuburbStage.SceneName, Build)
        .AddTemplate(MaleCyclistNPC.PrefabPath, () => Cyclist("cyclist-male", new MaleCyclistNPC()))
        .AddTemplate(FemaleCyclistNPC.PrefabPath, () => Cyclist("cyclist-female", new FemaleCyclistNPC()));

    private static void Build(Scene scene)
    {
        var camera = StageKit.Camera(Street, new Vector3(CameraX, StageSpace.FloorY, StageSpace.CameraZ));
        var backdrop = new Backdrop("street", Street, CameraX);
        backdrop.FixTo(camera, "sky");
        var area = new SceneObject("street").WithChildren(
        [
            backdrop.Layer("far", DrawLayer.Far, scroll: 0.125f),
            backdrop.Layer("middle", DrawLayer.Middle, scroll: 0.5f),
            backdrop.Floor("near"),
            backdrop.Layer("front", DrawLayer.Front, scroll: 1.25f),
            Street.Build(),
            .. Props(),
        ]);
        var speaker = StageKit.Speaker("street");
        scene.Add(
            camera,
            speaker,
            StageKit.FloorDetector(DetectorZ),
            new SceneObject("stage").With(new SuburbStage { AreaReference = area }).WithChildren(area),
            StageKit.TitleCard(SuburbStage.SceneName),
            StageDisplay.Build(speaker));
    }

    // Fights are 637 columns apart. A drum kills whoever is beside it, so drums keep to the back, clear of stray blows.
    private static SceneObject[] Props() =>
    [
        // The houses: a crate to try, then the first kit.
        Prop.Crate(Street.At(610, 222)),
        Prop.Crate(Street.At(1230, 216), ALLWAYS_AID_KIT),

        // The record shop and the alley.
        Prop.Totem(Street.At(1640, 240)),
        Prop.Crate(Street.At(1850, 300)),
        Prop.Crate(Street.At(2085, 222), ALLWAYS_AID_KIT),

        // The bus stop and the ball court.
        Prop.Totem(Street.At(2270, 240)),
        Prop.Drum(Street.At(2190, 208)),
        Prop.Crate(Street.At(2880, 318), ALLWAYS_COIN),

        // Outside the bar, one drum sets off the other.
        Prop.Crate(Street.At(3380, 212), ALLWAYS_AID_KIT),
        Prop.Drum(Street.At(3560, 210)),
        Prop.Drum(Street.At(3625, 210), Prop.GreenDrum),

        // The pawnbroker and the bridge.
        Prop.Crate(Street.At(4180, 300)),
        Prop.Crate(Street.At(4400, 226), ALLWAYS_AID_KIT),
        Prop.Totem(Street.At(4830, 240)),

        // Ted's garage: a kit before the fight, and one to keep for it.
        Prop.Crate(Street.At(5150, 290), ALLWAYS_AID_KIT),
        Prop.Crate(Street.At(5330, 216), ALLWAYS_AID_KIT),
        Prop.Drum(Street.At(5470, 208), Prop.GreenDrum),
    ];

    private static SceneObject Cyclist(string name, CyclistBehaviour rider) => new SceneObject(name)
        .With(
            rider,
            new SpriteRenderer { Offset = new Vector2(0, Street.Y - SuburbStage.CyclistStart.Y) },
            Art.Playing($"characters/{name}", "ride"))
        .WithChildren(Prop.Shadow("shadow-128", Street.Y));
}
