namespace ChordClash.Content;

/// <summary>What the screens around the stages share. Their cameras stand still, so places are columns and rows.</summary>
internal static class FrontEndKit
{
    private const float CurtainTime = 0.4f;

    /// <summary>What a prompt tells the player to do.</summary>
    public static string PressAnything => TouchPad.IsWanted ? "TOUCH THE SCREEN" : "PRESS X";

    /// <summary>A camera at the origin.</summary>
    public static SceneObject Camera(float artPixelsPerUnit = Sprite.ArtPixelsPerUnit) =>
        new SceneObject("camera").With(new Camera { PixelsPerUnit = artPixelsPerUnit * Screen.Zoom, Background = Inks.Night });

    /// <summary>A sprite with its pivot at that place, which lies under the fade cover and under all text.</summary>
    public static SceneObject Picture(string name, Sprite? sprite, float column, float row, int layer = DrawLayer.Action) =>
        new SceneObject(name) { LocalPosition = Place(column, row) }.With(new SpriteRenderer { Sprite = sprite, Layer = layer });

    /// <summary>Where a camera at the origin, at the usual scale, shows that column and row.</summary>
    public static Vector3 Place(float column, float row) =>
        new(Art.Units(column - Screen.ArtWidth / 2), Art.Units(Screen.ArtHeight / 2 - row), 0);

    /// <summary>A sheet's "backdrop" with all of its clips playing over it. Every pivot is the screen's top left corner.</summary>
    public static SceneObject Backdrop(string sheet) => Picture("backdrop", Art.Sheet(sheet)["backdrop"], 0, 0, DrawLayer.Sky).WithChildren(
        Art.Sheet(sheet).ClipNames.Select(clip =>
            new SceneObject(clip).With(new SpriteRenderer { Layer = DrawLayer.Far }, Art.Playing(sheet, clip))));

    /// <summary>Holds pictures made for the usual scale, and shows them pixel for pixel to a camera with another.</summary>
    public static SceneObject Rescaled(float artPixelsPerUnit, params IEnumerable<SceneObject> pictures) =>
        new SceneObject("pictures") { Scale = new Vector3(Sprite.ArtPixelsPerUnit / artPixelsPerUnit) }.WithChildren(pictures);

    /// <summary>For a player without keys, the whole screen is an action button.</summary>
    public static SceneObject TouchAnywhere()
    {
        var area = Ui.At("touch-anywhere", Screen.ArtWidth / 2, Screen.ArtHeight / 2);
        area.Active = TouchPad.IsWanted;
        return area.With(new OnScreenButton(InputNameEnum.PUNCH) { Size = new Vector2(Screen.ArtWidth, Screen.ArtHeight) });
    }

    /// <summary>The dark that a screen comes out of, texts and all, as soon as this is active.</summary>
    public static SceneObject Curtain()
    {
        var lift = Art.Moving(CurtainTime, (owner, seconds) => owner.Get<Image>().Tint = Tint.Black with { A = 1 - seconds / CurtainTime });
        var veil = Ui.Veil("veil", Tint.Black).With(lift);
        return Ui.Canvas("curtain", order: 9).WithChildren(veil);
    }

    /// <summary>Interface lies over the fade cover, so it has to fade by itself, in step.</summary>
    public static SceneObject FadingWith(this SceneObject widgets, SceneObject cover)
    {
        var follow = Art.Posing((owner, _) => owner.Get<Panel>().Alpha = 1 - cover.Get<Fading>().AlfaFactor);
        return widgets.With(new Panel(), follow);
    }

    public static SceneObject Tagged(this SceneObject sceneObject, string tag)
    {
        sceneObject.Tag = tag;
        return sceneObject;
    }

    /// <summary>Breaks a text's lines at that many letters.</summary>
    public static SceneObject Wrapped(this SceneObject text, int columns, int leading = 0)
    {
        (text.Get<Label>().MaxColumns, text.Get<Label>().Leading) = (columns, leading);
        return text;
    }
}
