namespace ChordClash.Content;

internal sealed class ChaseScene : IContentBook
{
    // The hero starts at x 0, a third of the way across the view.
    private const float CameraX = 40;

    private const float FirstRiderAt = 2.2f;

    private const int MaxSlidesInAClip = 12;

    // What stands beyond the road is drawn over the shadows, so that a star which flies off the road leaves none on the sky.
    private const int Beyond = DrawLayer.Shadows + 1;

    /// <summary>
    /// The loops that rush past: their widths, and their speeds in art pixels a frame. The signs' loop takes 32 s, and the city's
    /// 26.7 s, so the signs, the city and the skyline come round together only after minutes.
    /// </summary>
    private static readonly (string Name, int Layer, int Columns, float Speed)[] Strips =
    [
        ("road", DrawLayer.Near, 2560, 12),
        ("skyline", Beyond + 1, 1280, 0.25f),
        ("city", Beyond + 2, 3200, 2),
        ("roadside", Beyond + 3, 2560, 12),
        ("signs", Beyond + 4, 23040, 12),
        ("front", DrawLayer.Front, 2560, 20),
    ];

    public void AddTo(ContentCatalogue catalogue) => catalogue.AddScene(ChaseStage.SceneName, Build);

    private static void Build(Scene scene)
    {
        var camera = StageKit.Camera(Highway.Ground, new Vector3(CameraX, Highway.RoadY, Highway.CameraZ));
        var view = StageKit.OnScreen(camera, "view", Vector2.Zero).WithChildren(
            [Painting("sky", Beyond), .. Strips.Select(strip => Loop(strip.Name, strip.Layer, strip.Columns, strip.Speed))]);
        var speaker = StageKit.Speaker("chase");
        scene.Add(
            camera.WithChildren(view),
            new SceneObject("stage").With(new ChaseStage { AreaReference = view })
                .WithChildren(StageKit.FloorDetector(Highway.Ground.BackZ)),
            Highway.Build(),
            speaker,
            StageKit.TitleCard(ChaseStage.SceneName, goneAt: FirstRiderAt),
            StageDisplay.Build(speaker));
    }

    private static SceneObject Painting(string name, int layer) => Backdrop.Painting("scenery/highway/" + name, layer);

    /// <summary>A strip and a copy of it, which slide by one strip's width and start again.</summary>
    private static SceneObject Loop(string name, int layer, int columns, float speed)
    {
        var width = Vector3.UnitX * Art.Units(columns);
        float period = columns / speed / World.StepsPerSecond;

        // A clip lasts a whole number of steps, so it holds as many slides as fill whole steps, lest each be cut short with a jump.
        int slides = Enumerable.Range(1, MaxSlidesInAClip).First(count => IsWhole(count * columns / speed) || count == MaxSlidesInAClip);
        var follower = Painting(name, layer);
        follower.LocalPosition = width;
        var slide = Art.Looping(slides * period, (strip, seconds) => strip.LocalPosition = -width * (seconds / period % 1));
        return new SceneObject(name).With(slide).WithChildren(Painting(name, layer), follower);
    }

    private static bool IsWhole(float steps) => MathF.Abs(steps - MathF.Round(steps)) < 1e-3f;
}
