/*
 * Gathers input once per turn, when Poll reads keyboard, first connected pad and touch panel into
 * the shared InputState before the game's steps run. Two things arrive by event instead: key
 * presses, held in a set until the next Poll, and the left mouse button, which MouseWatch passes
 * straight on. Mouse and fingers meet in Report, which scales window positions to the art's size.
 * Dispose ends the mouse watch.
 */
using ChordClash.Game;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Vector2 = System.Numerics.Vector2;

namespace ChordClash.Desktop;

/// <summary>Turns keys, pads, the mouse and fingers into the names that the game reads.</summary>
internal sealed class Devices : IDisposable
{
    /// <summary>
    /// Shares one numbering with the touch ids given to Report, so it must stay a number that no
    /// finger gets.
    /// </summary>
    private const int MousePointer = -1;

    private static readonly (string Name, Keys[] Keys, Buttons PadButton)[] Bindings =
    [
        (InputNameEnum.PUNCH, [Keys.X], Buttons.X),
        (InputNameEnum.KICK, [Keys.C, Keys.B], Buttons.B),
        (InputNameEnum.JUMP, [Keys.Z, Keys.A, Keys.Space], Buttons.A),
        (InputNameEnum.START, [Keys.Enter, Keys.Escape], Buttons.Start),
    ];

    private readonly Microsoft.Xna.Framework.GameWindow _window;
    private readonly InputState _input;
    private readonly MouseWatch _mouse;

    // A key that goes down and up between two polls is never in the keyboard's state.
    private readonly HashSet<Keys> _struck = [];

    public Devices(Microsoft.Xna.Framework.GameWindow window, InputState input)
    {
        (_window, _input) = (window, input);
        // The press stays in the set until Poll clears it, so even a brief tap reads as down for
        // one poll.
        window.KeyDown += (_, press) => _struck.Add(press.Key);
        _mouse = new MouseWatch((isDown, x, y) => Report(MousePointer, isDown, x, y));
    }

    public void Dispose() => _mouse.Dispose();

    public void Poll()
    {
        var keyboard = Keyboard.GetState();
        var pad = FirstPad();
        foreach (var (name, keys, padButton) in Bindings)
            _input.SetButton(name, pad.IsButtonDown(padButton) || IsDown(keyboard, keys));

        _input.SetAxis(AxisNames.Horizontal, Axis(IsDown(keyboard, Keys.Left), IsDown(keyboard, Keys.Right), pad.ThumbSticks.Left.X));
        _input.SetAxis(AxisNames.Vertical, Axis(IsDown(keyboard, Keys.Down), IsDown(keyboard, Keys.Up), pad.ThumbSticks.Left.Y));
        _input.SetAxis(AxisNames.DpadX, Axis(pad.IsButtonDown(Buttons.DPadLeft), pad.IsButtonDown(Buttons.DPadRight)));
        _input.SetAxis(AxisNames.DpadY, Axis(pad.IsButtonDown(Buttons.DPadDown), pad.IsButtonDown(Buttons.DPadUp)));
        // Only after the buttons and both keyboard axes have looked at the set; cleared sooner,
        // short taps would be lost.
        _struck.Clear();
        PollFingers();
    }

    /// <summary>
    /// Opposite directions held together cancel out and leave the stick to decide: left and right
    /// with the stick at 0.4 give 0.4, while right alone gives 1 whatever the stick says.
    /// </summary>
    private static float Axis(bool less, bool more, float otherwise = 0) => less == more ? otherwise : more ? 1 : -1;

    // Asked afresh each time, since pads come and go. With none, every button reads as up.
    private static GamePadState FirstPad()
    {
        for (var player = PlayerIndex.One; player <= PlayerIndex.Four; player++)
        {
            if (GamePad.GetState(player) is { IsConnected: true } pad)
                return pad;
        }

        return default;
    }

    private bool IsDown(in KeyboardState keyboard, params ReadOnlySpan<Keys> keys)
    {
        foreach (var key in keys)
        {
            if (keyboard.IsKeyDown(key) || _struck.Contains(key))
                return true;
        }

        return false;
    }

    private void PollFingers()
    {
        foreach (var touch in TouchPanel.GetState())
            Report(touch.Id, touch.State is TouchLocationState.Pressed or TouchLocationState.Moved, touch.Position.X, touch.Position.Y);
    }

    private void Report(int pointer, bool isDown, float x, float y)
    {
        // Read at each report, so a resized window scales rightly: in one twice as wide as the
        // art, x = 300 becomes 150.
        var bounds = _window.ClientBounds;
        if (isDown)
            _input.PressPointer(pointer, new Vector2(x * Screen.ArtWidth / bounds.Width, y * Screen.ArtHeight / bounds.Height));
        else
            _input.ReleasePointer(pointer);
    }
}
