namespace ChordClash.Game;

/// <summary>Makes its object's word clickable, also in a pause: by a touch, or by an action button while it is selected.</summary>
public sealed class ButtonForAndroid : Component
{
    private readonly SingleActionCommandManager _buttons = new();

    public event EventHandler<ButtonForAndroidEventAgs>? ClickEvent;

    /// <summary>It ignores the action buttons.</summary>
    public bool JustTouch { get; init; }

    public CursorWordManager CursorWordManager => field ??= SceneObject.Get<CursorWordManager>();

    protected override void OnCreate()
    {
        if (GlobalContext.CommandSource != CommandSource.TOUCH_SCREEN)
            _buttons.PressActionButtonEvent += (_, press) => Click(press.Source);
        SceneObject.Get<PointerArea>().Size = SceneObject.Get<RectBox>().Size;
    }

    protected override void OnFrame()
    {
        if (!JustTouch && CursorWordManager.Selected)
            _buttons.Scan(Time.Delta);
    }

    protected override void OnPointerDown()
    {
        CursorWordManager.Selected = true;
        Click(CommandSource.TOUCH_SCREEN);
    }

    private void Click(CommandSource source)
    {
        if (CursorWordManager.Selected)
            ClickEvent?.Invoke(this, new ButtonForAndroidEventAgs(CursorWordManager, source));
    }
}

public sealed record ButtonForAndroidEventAgs(CursorWordManager CursorWord, CommandSource Source);
