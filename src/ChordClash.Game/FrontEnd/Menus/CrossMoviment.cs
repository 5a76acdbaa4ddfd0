namespace ChordClash.Game;

/// <summary>Reads the on-screen stick as one of four arrows, for menus.</summary>
public sealed class CrossMoviment
{
    public CrossSenseEnum GetCrossMovement()
    {
        var stick = TouchControls.Stick(AndroidJoystickCommandObserver.JOYSTICK_NAME);
        return (MathF.Abs(stick.X) - MathF.Abs(stick.Y)) switch
        {
            > 0 => stick.X > 0 ? CrossSenseEnum.RIGHT : CrossSenseEnum.LEFT,
            < 0 => stick.Y > 0 ? CrossSenseEnum.UP : CrossSenseEnum.DOWN,
            _ => CrossSenseEnum.NONE,
        };
    }
}
