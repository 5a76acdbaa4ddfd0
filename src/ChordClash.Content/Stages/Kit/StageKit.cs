namespace ChordClash.Content;

/// <summary>The pieces that every stage scene has.</summary>
internal static class StageKit
{
    private const float PlateFadeSeconds = 0.3f;

    private static readonly Vector2 GoOnPlace = new(566, 68);

    /// <summary>The stage's camera, framing that ground, with the GO ON sign on it. It must be the scene's first root.</summary>
    public static SceneObject Camera(Ground ground, Vector3 position)
    {
        var camera = new SceneObject("camera") { Tag = CameraManager.Tag, LocalPosition = position }
            .With(new Camera { Lift = ground.LiftFor(position) }, new CameraManager(), new AudioSource());
        var sign = new SpriteRenderer { Sprite = Art.Sheet("interface/go-on")["go-on"], Layer = DrawLayer.Cover - 1 };
        return camera.WithChildren(OnScreen(camera, "go-on", GoOnPlace).With(sign, new GoOn()));
    }

    /// <summary>An object that, as the camera's child, stays at that column and row of the screen.</summary>
    public static SceneObject OnScreen(SceneObject camera, string name, Vector2 place)
    {
        var pixel = new Vector3(place.X, Screen.ArtHeight - place.Y, 0) * Screen.Zoom;
        return new SceneObject(name) { LocalPosition = camera.Get<Camera>().ScreenToWorld(pixel) - camera.Position };
    }

    /// <summary>Gives the depth at which the top row of enemies enters, before the stage's own correction.</summary>
    public static SceneObject FloorDetector(float z) =>
        new SceneObject("floor-detection") { LocalPosition = new Vector3(0, 0, z) }.With(new FloorDetection());

    public static SceneObject Speaker(string track) =>
        new SceneObject("speaker") { Tag = SpeakerManager.Tag }.With(Art.Music(track), new SpeakerManager());

    /// <summary>The cover that the rules fade. It starts black.</summary>
    public static SceneObject FadeCover(float speed = Fading.UsualSpeed) =>
        new SceneObject("fade").With(new SpriteRenderer { Layer = DrawLayer.Cover, Tint = Tint.Black }, new Fading { FadeSpeed = speed });

    /// <summary>The title card, with the scene's fade cover. It is on show as built, while the stage waits for its templates.</summary>
    public static SceneObject TitleCard(string sceneName, float goneAt = StageIntroduction.EmptiesAt)
    {
        var (name, fullName) = StageTitles.Of(sceneName);
        return TitleCard(name, fullName, goneAt);
    }

    public static SceneObject TitleCard(string name, string fullName, float goneAt = StageIntroduction.EmptiesAt) =>
        Ui.Canvas("title-card").WithChildren(
            Ui.Group(
                "introduction",
                FadeCover(),
                Ui.Picture("plate", Art.Sheet("interface/title-card")["plate"], Screen.ArtWidth / 2, 170),
                Ui.CentredText(StageIntroduction.NameLabel, name, 134, Ui.Large, Tint.FromRgb(0xffd24a)),
                Ui.CentredText(StageIntroduction.FullNameLabel, fullName, 174, Ui.Large))
            .With(new StageIntroduction { StageName = name, FullStageName = fullName }, new Panel(), CardFade(goneAt)));

    // The introduction only empties its texts, so the plate behind them is faded out here, to be gone by then.
    private static Animator CardFade(float goneAt) =>
        Art.Moving(goneAt, (card, seconds) => card.Get<Panel>().Alpha = MathF.Min(1, (goneAt - seconds) / PlateFadeSeconds));
}
