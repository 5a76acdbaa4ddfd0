namespace ChordClash.Game;

/// <summary>What the player steers with. Keys and pads both report <see cref="JOYSTICK"/>.</summary>
public enum CommandSource
{
    NOT_ASSIGNED,
    KEYBOARD,
    JOYSTICK,
    TOUCH_SCREEN,
}
