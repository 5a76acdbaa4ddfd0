/*
 * Adds the touch controls to each reading of the input. The inherited methods that build the
 * commands call these overrides, so they need no change for the screen.
 */
namespace ChordClash.Game;

/// <summary>Reads the on-screen stick and buttons as well as the keys and the pad.</summary>
public class AndroidJoystickCommandObserver(ICharacter character) : JoystickCommandObserver(character)
{
    public const string JOYSTICK_NAME = "AXIS";

    /// <summary>
    /// The touch stick counts only while the first two axes are within the dead zone. It takes the
    /// place of the keypad axis that the base class reads.
    /// </summary>
    public override float GetHorizontalAxis() =>
        FirstPushed(Input.Axis(AxisNames.Horizontal), Input.Axis(AxisNames.DpadX), TouchControls.Stick(JOYSTICK_NAME).X);

    public override float GetVerticalAxis() =>
        FirstPushed(Input.Axis(AxisNames.Vertical), Input.Axis(AxisNames.DpadY), TouchControls.Stick(JOYSTICK_NAME).Y);

    public override bool GetPunch() => base.GetPunch() || TouchControls.WentDown(InputNameEnum.PUNCH);

    public override bool GetKick() => base.GetKick() || TouchControls.WentDown(InputNameEnum.KICK);

    /// <summary>
    /// Held rather than just pressed, as in the base class.
    /// </summary>
    public override bool GetJump() => base.GetJump() || TouchControls.IsHeld(InputNameEnum.JUMP);

    public override bool GetPunchHeld() => base.GetPunchHeld() || TouchControls.IsHeld(InputNameEnum.PUNCH);

    public override bool GetKickHeld() => base.GetKickHeld() || TouchControls.IsHeld(InputNameEnum.KICK);

    public override bool GetJumpHeld() => base.GetJumpHeld() || TouchControls.IsHeld(InputNameEnum.JUMP);
}
