using static ChordClash.Game.ChanceToPrizeBehavior.ChanceEnum;

namespace ChordClash.Content;

internal sealed class StationScene : IContentBook
{
    // Both pictures are composed for a view that starts at their left end; nothing shakes the camera there.
    private const float StartColumn = 324;

    // This puts the hero at the foot of the stairs from the street.
    private const float CameraX = 78;
    private const float TopRowZ = -40;

    private static readonly Ground Concourse = new(Left: CameraX - Art.Units(StartColumn), Columns: 4000);
    private static readonly Ground Platform = new(Left: StationStage.SecondAreaCameraX - Art.Units(StartColumn), Columns: 2688);

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(StationStage.SceneName, Build);

    private static void Build(Scene scene)
    {
        var speaker = StageKit.Speaker("station");
        scene.Add(
            StageKit.Camera(Concourse, new Vector3(CameraX, StageSpace.FloorY, StageSpace.CameraZ)),
            speaker,
            StageKit.FloorDetector(TopRowZ),
            new SceneObject("stage").With(new StationStage()).WithChildren(FirstArea(), SecondArea()),
            StageKit.TitleCard(StationStage.SceneName),
            StageDisplay.Build(speaker));
    }

    // The hero comes to each fight at the right of the view, so crates stand further left, where they hide no blows.
    private static SceneObject FirstArea()
    {
        var backdrop = new Backdrop("concourse", Concourse, CameraX);
        return new SceneObject(StationStage.FirstArea).With(new AreaDecorator()).WithChildren(
            backdrop.Layer("far", DrawLayer.Far, scroll: 0.125f),
            backdrop.Floor("near"),
            backdrop.Layer("front", DrawLayer.Front, scroll: 1.25f),
            Concourse.Build(),

            // Wounds are carried over from the street, so there is a kit before the barrier.
            Prop.Crate(Concourse.At(330, 262), ALLWAYS_AID_KIT),
            StationFixtures.Barrier(Concourse.At(596, 193), Concourse.At(538, 245), Concourse.At(480, 297)),

            // The departure board.
            Prop.Totem(Concourse.At(850, 240)),
            Prop.Crate(Concourse.At(1335, 300), ALLWAYS_AID_KIT),

            // The news stand and the builders' things.
            Prop.Crate(Concourse.At(1470, 322), ALLWAYS_AID_KIT),
            StationFixtures.CrackedWall(Concourse, column: 1720),
            Prop.Crate(Concourse.At(1970, 300), ALLWAYS_AID_KIT),

            // The lockers and the elevator.
            Prop.Crate(Concourse.At(2130, 214), ALLWAYS_COIN),
            StationFixtures.Elevator(Concourse, column: 2240),
            Prop.Crate(Concourse.At(2610, 290), ALLWAYS_AID_KIT),

            // The noodle bar's cooking oil, and the foot of the escalators.
            Prop.Drum(Concourse.At(2860, 208), Prop.GreenDrum),
            Prop.Crate(Concourse.At(3240, 280), ALLWAYS_COIN),
            Prop.Totem(Concourse.At(3400, 240)),
            Prop.Crate(Concourse.At(3370, 320), ALLWAYS_AID_KIT));
    }

    private static SceneObject SecondArea()
    {
        var backdrop = new Backdrop("platform", Platform, StationStage.SecondAreaCameraX);

        // The hero's entry is measured from this obstacle. It lies beyond the floor band, so it traps nobody.
        var reference = new SceneObject("stairhead")
        {
            Tag = StationStage.ReferenceTag,
            LocalPosition = Platform.At(140, 240) - StationStage.EntryOffset,
        }.With(new Obstacle());
        return new SceneObject(StationStage.SecondArea).With(new AreaDecorator()).WithChildren(
            backdrop.Layer("far", DrawLayer.Far, scroll: 0.125f),
            backdrop.Layer("middle", DrawLayer.Middle, scroll: 0.75f),
            backdrop.Layer("lines", DrawLayer.Middle + 1, scroll: 1),
            StationTrains.Rail(Platform),
            backdrop.Floor("near"),
            backdrop.Layer("front", DrawLayer.Front, scroll: 1.25f),
            Platform.Build(),
            reference,
            Prop.Crate(Platform.At(470, 280), ALLWAYS_AID_KIT),
            Prop.Totem(Platform.At(1060, 240)),
            Prop.Crate(Platform.At(1440, 310), ALLWAYS_AID_KIT),
            Prop.Drum(Platform.At(1640, 210)),

            // Rodod: a kit before the fight, and one to keep for it.
            Prop.Crate(Platform.At(1970, 300), ALLWAYS_AID_KIT),
            Prop.Crate(Platform.At(2080, 216), ALLWAYS_AID_KIT),
            Prop.Drum(Platform.At(2250, 210), Prop.GreenDrum));
    }
}
