namespace ChordClash.Game;

/// <summary>Polls the action buttons for a menu. A key counts when it goes down, an on-screen button for as long as it is held.</summary>
public class SingleActionCommandManager
{
    public event EventHandler<SingleActionCommandManagerEventArgs>? PressActionButtonEvent;

    public virtual SourceIndicator GetAnyPressedButton() => Poll(InputNameEnum.PUNCH, InputNameEnum.KICK, InputNameEnum.JUMP);

    public void Scan(float deltaTime)
    {
        if (GetAnyPressedButton() is { IsActivate: true } press)
            PressActionButtonEvent?.Invoke(this, new SingleActionCommandManagerEventArgs(press.Source));
    }

    protected static SourceIndicator Poll(params ReadOnlySpan<string> buttons)
    {
        bool isTouched = false;
        foreach (string button in buttons)
        {
            if (Input.WentDown(button))
                return new SourceIndicator(true, CommandSource.JOYSTICK);
            isTouched |= TouchControls.IsHeld(button);
        }

        return new SourceIndicator(isTouched, CommandSource.TOUCH_SCREEN);
    }
}

public readonly record struct SourceIndicator(bool IsActivate, CommandSource Source);

public sealed record SingleActionCommandManagerEventArgs(CommandSource Source);
