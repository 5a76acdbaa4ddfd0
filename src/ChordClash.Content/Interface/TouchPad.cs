namespace ChordClash.Content;

/// <summary>The on-screen stick and buttons.</summary>
internal static class TouchPad
{
    // Thumbs miss: every control takes touches a little outside its picture.
    private const float Slop = 2;
    private const float StickSlop = 28;

    private static SpriteSheet Sheet => Art.Sheet("interface/pad");

    /// <summary>On a touch device, and for a player who started the game with a touch or a click.</summary>
    public static bool IsWanted => Platform.Current.IsTouchDevice || GlobalContext.CommandSource == CommandSource.TOUCH_SCREEN;

    public static SceneObject Build() => Pad(
        Button(InputNameEnum.PUNCH, 492, 326),
        Button(InputNameEnum.KICK, 548, 310),
        Button(InputNameEnum.JUMP, 604, 294),
        Button(InputNameEnum.START, 320, 346));

    /// <summary>The stick and one button.</summary>
    public static SceneObject ForMenus() => Pad(Button(InputNameEnum.PUNCH, 606, 326));

    private static SceneObject Pad(params IEnumerable<SceneObject> buttons)
    {
        var pad = Ui.Group("pad", [Stick(58, 302), .. buttons]);
        pad.Active = IsWanted;
        return pad.With(new GamePadPresenter());
    }

    private static SceneObject Stick(float column, float row)
    {
        var knob = new SceneObject("knob").With(new Image { Sprite = Sheet["stick"] });
        var size = Sheet["stick-base"].PixelSize + new Vector2(StickSlop);
        return Ui.Picture("stick", Sheet["stick-base"], column, row)
            .With(new OnScreenStick(AndroidJoystickCommandObserver.JOYSTICK_NAME) { Size = size, Reach = 22, Knob = knob })
            .WithChildren(knob);
    }

    private static SceneObject Button(string name, float column, float row)
    {
        string picture = name.ToLowerInvariant();
        var size = Sheet[picture].PixelSize + new Vector2(Slop);
        return Ui.Picture(name, Sheet[picture], column, row)
            .With(new OnScreenButton(name) { Size = size, PressedSprite = Sheet[picture + "-pressed"] });
    }
}
