namespace ChordClash.Content;

/// <summary>The top 44 rows of a stage: the hero on the left, the clock in the middle, his target on the right.</summary>
internal static class Hud
{
    private static SpriteSheet Sheet => Art.Sheet("interface/hud");

    public static SceneObject Build() => Ui.Group(
        "top-menu",
        Ui.Picture("shade", Sheet["shade"], 0, 0),
        Ui.Picture("face", Sheet["face"], 4, 3),
        Ui.Text("name", "", 47, 2, tint: Inks.Gold).With(new CharacterNameUI { Source = SourceEnum.PLAYER1 }),
        Ui.Text("txtScoreValue", TopMenuUI.Digits(0), 215, 2, alignment: TextAlignment.Right),
        Gauge("health", 52, 17, new HealthBehaviour { Source = SourceEnum.PLAYER1 }),
        Rage(),
        Lives(),
        Clock(),
        Ui.Text("hi", "HI", 260, 31, tint: Inks.Gold),
        Ui.Text("txtHIScore", TopMenuUI.Digits(0), 284, 31, tint: Inks.Steel).With(new HIScoreReaderManager()),
        Target()).With(new TopMenuUI());

    /// <summary>A frame, a fill that shrinks towards its left end, and the frets over it.</summary>
    private static SceneObject Gauge(string name, float column, float row, params ReadOnlySpan<Component> fillBehaviours)
    {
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
        var gauge = Gauge("rage", 52, 34);
        var warning = Ui.At("rage-full", 198, 36).With(new Image(), Art.Playing("interface/hud", "rage-full"));
        warning.Active = false;
        var flash = new SceneObject("flash").With(new SpriteRenderer { Layer = DrawLayer.Cover - 1 }, new Lightining(), new AudioSource());
        return gauge
            .With(new RageMeterUI { BarReference = gauge.FindChild("fill")!, WarningReference = warning, PanelReference = flash })
            .WithChildren(warning, flash);
    }

    private static SceneObject Lives()
    {
        SceneObject[] icons = [Ui.Picture("life", Sheet["life"], 233, 21), Ui.Text("count", "0", 242, 16).With(new LifeCounterUICaption())];
        foreach (var icon in icons)
            icon.Tag = "lifeGroup";
        return Ui.Group("lives", icons);
    }

    private static SceneObject Clock() => Ui.Group(
        "clock",
        Ui.Picture("plate", Sheet["clock"], 274, 3),
        Ui.CentredText("time", "TIME 10:00", 10)).With(new ClockManager());

    private static SceneObject Target()
    {
        // The name comes first, so that the box follows it within the frame.
        var name = Ui.Text("txtCaption", "", 463, 11, tint: Inks.Blood).With(new CharacterNameUI { Source = SourceEnum.ENEMY });
        var gauge = Gauge("enemy", 466, 27, new HealthBehaviour { Source = SourceEnum.ENEMY });
        gauge.FindAllInChildren<Image>().ForEach(image => image.Enabled = false);
        return Ui.Group("target", name, gauge).With(new HealthBoxBehaviour());
    }
}
