namespace ChordClash.Content;

/// <summary>A place to spar, in front of Ted's garage. No screen of the game leads here.</summary>
internal sealed class DojoScene : IContentBook
{
    private const float MiddleColumn = 5556;

    private static readonly Ground Yard = new(Left: -Art.Units(MiddleColumn), Columns: 6400);

    // The fuse box on the garage's wall.
    private static readonly Vector3 SwitchPlace = Yard.At(MiddleColumn + 163, 202) + Vector3.UnitY * 32;

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(SceneNames.Dojo, Build);

    private static void Build(Scene scene)
    {
        var camera = StageKit.Camera(Yard, new Vector3(0, StageSpace.FloorY, StageSpace.CameraZ));
        var backdrop = new Backdrop("street", Yard, cameraX: 0);
        backdrop.FixTo(camera, "sky");
        var lightSwitch = new SceneObject("light-switch") { Position = SwitchPlace }
            .With(new BoxVolume { Size = new Vector3(6, 10, 6) }, new ColliderDrivenByEvent());
        SceneObject[] partners = [EnemyTemplates.Punk.At(80, -65), EnemyTemplates.BaldGuy.At(95, -100)];

        // The driver comes after its enemies, but before the hero, whose rage it fills, and the camera, whose dead zone it would clear.
        scene.Add(partners).Add(
            EnemyTemplates.Dummy.At(-55, -50),
            lightSwitch,
            new SceneObject("dojo").With(new DojoManager { EnemyObjectList = partners, EventObject = lightSwitch }),
            camera,
            HeroTemplate.Build(new PlayerOneCharacter()),
            backdrop.Layer("far", DrawLayer.Far, scroll: 0.125f),
            backdrop.Layer("middle", DrawLayer.Middle, scroll: 0.5f),
            backdrop.Floor("near"),
            Yard.Build(),
            StageKit.FloorDetector(StageSpace.BackZ),
            StageKit.FadeCover());
    }
}
