/*
 * Builds the head-up display of a stage as one group of pictures, texts and gauges, each with the
 * behaviour that feeds it. The target's box exists twice: Live gives the real one its behaviours
 * and hides its images, and Echo makes a second box that copies the caption and fill from the
 * first. Both work on the single target made in Build. Gauge is shared by the health, rage and
 * enemy bars, which differ in their pictures and in what drives the fill.
 */
namespace ChordClash.Content;

/// <summary>Three plates along the top of a stage: the hero's, the clock's, and his target's.</summary>
internal static class Hud
{
    private const float PlateRow = 2;
    private const float UpperRow = 5;
    private const float LowerRow = 17;
    private const float HeroColumn = 46;
    private const float TargetColumn = 471;
    private const float EchoSeconds = 1.6f;
    private const float EchoFadeSeconds = 0.3f;

    /// <summary>
    /// Looked up at each use, so it follows AssetStore.Current instead of holding on to an earlier
    /// store's sheet.
    /// </summary>
    private static SpriteSheet Sheet => Art.Sheet("interface/hud");

    public static SceneObject Build()
    {
        var target = TargetBox("target", HealthBoxBehaviour.CaptionName);
        return Ui.Group(
            "top-menu",
            Ui.Picture("plate", Sheet["hero-plate"], 37, PlateRow),
            Ui.Picture("face", Sheet["face"], 3, PlateRow),
            Ui.Text("name", "", HeroColumn - 1, UpperRow, tint: Inks.Gold).With(new CharacterNameUI { Source = SourceEnum.PLAYER1 }),
            Ui.Text(TopMenuUI.ScoreName, TopMenuUI.Digits(0), 243, UpperRow, alignment: TextAlignment.Right),
            Gauge("health", HeroColumn, LowerRow, new HealthBehaviour { Source = SourceEnum.PLAYER1 }),
            Rage(),
            Lives(),
            Clock(),
            Ui.Text("hi", "HI", 260, LowerRow, tint: Inks.Gold),
            Ui.Text(TopMenuUI.HiScoreName, TopMenuUI.Digits(0), 283, LowerRow, tint: Inks.Steel).With(new HIScoreReaderManager()),
            Live(target),
            Echo(target)).With(new TopMenuUI());
    }

    /// <summary>A frame, a fill that shrinks towards its left end, and the frets over it.</summary>
    private static SceneObject Gauge(string name, float column, float row, params ReadOnlySpan<Component> fillBehaviours)
    {
        // The name picks the pictures: "health" asks for "health-fill", "health-frame" and
        // "health-frets". The box's pivot has x = 0 and the image is cropped, so a narrower box
        // cuts the fill off at the right without squashing it or moving its left end.
        var fill = Sheet[name + "-fill"];
        return Ui.Group(
            name,
            Ui.Picture("frame", Sheet[name + "-frame"], column, row),
            Ui.At("fill", column, row)
                .With(new RectBox { Size = fill.PixelSize, Pivot = Vector2.UnitY }, new Image { Sprite = fill, Fit = ImageFit.Crop })
                .With(fillBehaviours),
            Ui.Picture("frets", Sheet[name + "-frets"], column, row));
    }

    private static SceneObject Rage()
    {
        const float row = 28;
        var gauge = Gauge("rage", HeroColumn, row);
        // Starts switched off, and is handed to RageMeterUI below.
        var warning = Ui.At("rage-full", 184, 35).With(new Image(), Art.Playing("interface/hud", "rage-full"));
        warning.Active = false;

        // The gauge, not the screen, flashes as he changes: a white screen would hide the blows coming at him.
        var frame = Sheet["rage-frame"];
        // Taking off the frame's pivot moves from the point where the frame is placed to its
        // corner, so the flash, given the frame's size, covers it exactly.
        var flash = Ui.At("flash", HeroColumn - frame.Pivot.X, row - frame.Pivot.Y).With(
            new RectBox { Size = frame.PixelSize, Pivot = Vector2.UnitY }, new Image { Fit = ImageFit.Stretch }, new Lightining(), new AudioSource());
        // The bar is found by the name "fill" that Gauge gives it; renaming it there would leave
        // this reference null.
        return gauge
            .With(new RageMeterUI { BarReference = gauge.FindChild("fill")!, WarningReference = warning, PanelReference = flash })
            .WithChildren(warning, flash);
    }

    private static SceneObject Lives()
    {
        // The icon and the count are tagged one by one, not through their group, so a search for
        // LifeIconTag meets both.
        SceneObject[] icons = [Ui.Picture("life", Sheet["life"], 218, 24), Ui.Text("count", "0", 227, 20).With(new LifeCounterUICaption())];
        foreach (var icon in icons)
            icon.Tag = PrizeManager.LifeIconTag;
        return Ui.Group("lives", icons);
    }

    private static SceneObject Clock() => Ui.Group(
        "clock",
        Ui.Picture("plate", Sheet["clock-plate"], 254, PlateRow),
        Ui.CentredText("time", "TIME 10:00", UpperRow)).With(new ClockManager());

    private static SceneObject TargetBox(string name, string captionName) => Ui.Group(
        name,
        Ui.Picture("plate", Sheet["enemy-plate"], TargetColumn - 6, PlateRow),
        Ui.Text(captionName, "", TargetColumn - 1, UpperRow, tint: Inks.Blood),
        Gauge("enemy", TargetColumn, LowerRow));

    private static SceneObject Live(SceneObject target)
    {
        // The behaviours are attached to parts found by type, so the caption must stay the first
        // Label in the box and the fill the first RectBox. Echo relies on the same order.
        target.GetInChildren<Label>().SceneObject.With(new CharacterNameUI { Source = SourceEnum.ENEMY });
        target.GetInChildren<RectBox>().SceneObject.With(new HealthBehaviour { Source = SourceEnum.ENEMY });
        // Only the images are switched off; the objects stay active, and the caption is empty to
        // begin with.
        target.FindAllInChildren<Image>().ForEach(image => image.Enabled = false);
        return target.With(new HealthBoxBehaviour());
    }

    /// <summary>The target's box is shown only during a blow. This likeness of it stays a while, so that it does not flicker.</summary>
    private static SceneObject Echo(SceneObject target)
    {
        var echo = TargetBox("echo", "caption");
        var (caption, fill) = (target.GetInChildren<Label>(), target.GetInChildren<RectBox>());
        var (echoedCaption, echoedFill) = (echo.GetInChildren<Label>(), echo.GetInChildren<RectBox>());
        var panel = new Panel { Alpha = 0 };
        float secondsLeft = 0;
        return echo.With(panel, Art.Posing((_, _) =>
        {
            // Time is taken off before the caption is checked, so a step with a caption ends with
            // the full 1.6 seconds and full alpha. Once the caption empties, the last name and
            // fill size stay: the echo is solid for 1.3 seconds, then fades over 0.3, being half
            // clear with 0.15 left. Below zero the clamp holds alpha at 0.
            secondsLeft -= Time.Delta;
            if (caption.Text.Length > 0)
                (echoedCaption.Text, echoedFill.Size, secondsLeft) = (caption.Text, fill.Size, EchoSeconds);
            panel.Alpha = Math.Clamp(secondsLeft / EchoFadeSeconds, 0, 1);
        }));
    }
}
