using System.Runtime.InteropServices;

namespace ChordClash.Desktop;

/// <summary>
/// Follows the left button by the window's own events. Polling would miss a click shorter than a frame, and would see clicks that
/// were meant for another window.
/// </summary>
internal sealed class MouseWatch : IDisposable
{
    private const int Moved = 0x400;
    private const int WentDown = 0x401;
    private const int WentUp = 0x402;
    private const byte LeftButton = 1;

    // Kept here, since the library's hold on it does not keep it alive.
    private readonly Watcher _watcher;
    private readonly Action<bool, float, float> _report;
    private bool _isDown;

    /// <param name="report">Told whether the button is down, and where in the window.</param>
    public MouseWatch(Action<bool, float, float> report)
    {
        (_report, _watcher) = (report, See);
        Sdl.Function<WatcherChange>("SDL_AddEventWatch")(_watcher, 0);
    }

    private delegate int Watcher(nint context, in MouseEvent happening);

    private delegate void WatcherChange(Watcher watcher, nint context);

    public void Dispose() => Sdl.Function<WatcherChange>("SDL_DelEventWatch")(_watcher, 0);

    private int See(nint context, in MouseEvent happening)
    {
        bool isLeftButton = happening is { Kind: WentDown or WentUp, Button: LeftButton };
        if (isLeftButton)
            _isDown = happening.Kind == WentDown;
        if (isLeftButton || (happening.Kind == Moved && _isDown))
            _report(_isDown, happening.X, happening.Y);
        return 0;
    }

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct MouseEvent
    {
        [FieldOffset(0)] public readonly int Kind;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
    }
}
