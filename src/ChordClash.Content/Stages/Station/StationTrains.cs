namespace ChordClash.Content;

/// <summary>The two trains behind the platform.</summary>
internal static class StationTrains
{
    private const float CarColumns = 520;
    private const float BrakingDistance = 158;

    // Leaving any contact releases the brakes, so the sensors lie under the floor, where they meet nothing else.
    private const float SensorDrop = 80;

    private static readonly string[] Cars = ["left-cab", "coach-0", "coach-1", "coach-2", "right-cab"];
    private static readonly float[] DoorColumns = [140, 380];
    private static readonly Vector3 SensorSize = new(6, 6, 6);

    // Their ways run on well past the platform, and differ, so that the view is often clear and they seldom stop together.
    // The red train halts with one car's destination board wholly behind the platform's indicator, not peeking out beside it.
    private static readonly Service[] Services =
    [
        new("red-train", TrainSenseEnum.RIGHT, Row: 182, StartColumn: -500, StopColumn: 2260, Way: 4700, DrawLayer.Middle + 4, Shade: 0.8f),
        new("gold-train", TrainSenseEnum.LEFT, Row: 148, StartColumn: 8600, StopColumn: 260, Way: 6600, DrawLayer.Middle + 2, Shade: 0.6f),
    ];

    public static SceneObject Rail(Ground ground) => new SceneObject("rail").With(new RailManager()).WithChildren(
        Services.SelectMany(service => (SceneObject[])[Train(service, ground), BrakingZone(service, ground)]));

    // A train's position is that of its nose.
    private static SceneObject Train(Service service, Ground ground)
    {
        var sheet = Art.Sheet($"props/{service.Sheet}");
        float doorPixels = Cars.Length * DoorColumns.Length * sheet["closed-0"].PixelSize.X;
        float pixelsPerUnit = (service.Way / TrainManager.WayShare - doorPixels) / Art.Units(Cars.Length * CarColumns);
        int carsLeftOfNose = service.Sense == TrainSenseEnum.RIGHT ? Cars.Length : 0;

        // The way is figured from the cars' pixels a unit. Their size is set apart from that, so they are drawn as ever.
        var cars = Cars.Select((name, i) => Along(name, (i - carsLeftOfNose) * CarColumns)
            .With(new SpriteRenderer
            {
                Sprite = sheet[name] with { PixelsPerUnit = pixelsPerUnit },
                Size = sheet[name].Size,
                Layer = service.Layer,
                Tint = service.Tint,
            })
            .WithChildren(DoorColumns.Select(column => Doors(service, sheet, column))));
        var leader = new SceneObject("leader") { Tag = LocomotiveManager.LeaderTag }.With(new LocomotiveManager(), new Body(), Sensor());
        return new SceneObject(service.Sheet) { LocalPosition = ground.At(service.StartColumn, service.Row) }
            .With(new TrainManager { Sense = service.Sense })
            .WithChildren([leader, .. cars]);
    }

    private static SceneObject Doors(Service service, SpriteSheet sheet, float column)
    {
        var controller = new AnimatorController();
        controller.Add(sheet.Clip("closed")).When((AnimatorParameters.State, (int)DoorsStateEnum.CLOSED));
        controller.Add(sheet.Clip("opening")).When((AnimatorParameters.State, (int)DoorsStateEnum.OPENNING));
        controller.Add(sheet.Clip("closing")).When((AnimatorParameters.State, (int)DoorsStateEnum.CLOSING));
        var renderer = new SpriteRenderer { Sprite = sheet["closed-0"], Layer = service.Layer + 1, Tint = service.Tint };
        return Along("doors", column).With(new DoorsManager(), renderer, new Animator(controller));
    }

    private static SceneObject BrakingZone(Service service, Ground ground) => new SceneObject("braking-zone")
    {
        Tag = LocomotiveManager.BreakingZoneTag,
        LocalPosition = ground.At(service.StopColumn, service.Row) - Vector3.UnitX * BrakingDistance * (int)service.Sense,
    }.With(Sensor());

    private static BoxVolume Sensor() => new() { Size = SensorSize, Centre = -Vector3.UnitY * SensorDrop };

    private static SceneObject Along(string name, float column) => new(name) { LocalPosition = Vector3.UnitX * Art.Units(column) };

    /// <summary>Columns are where the nose is, the row is that of the cars' floor, and the way is in units.</summary>
    private sealed record Service(
        string Sheet, TrainSenseEnum Sense, float Row, float StartColumn, float StopColumn, float Way, int Layer, float Shade)
    {
        public Tint Tint => new(Shade, Shade, Shade + 0.08f);
    }
}
