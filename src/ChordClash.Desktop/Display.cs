using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace ChordClash.Desktop;

/// <summary>Without a display, the window library on Linux does not fail: it quietly draws off screen for ever.</summary>
internal static class Display
{
    private delegate nint TextQuery();

    /// <summary>Call it before the library starts, which would complain in its own words.</summary>
    public static void RequireNamed()
    {
        string[] names = ["DISPLAY", "WAYLAND_DISPLAY"];
        if (OperatingSystem.IsLinux() && names.Select(Environment.GetEnvironmentVariable).All(string.IsNullOrEmpty))
            throw new NoSuitableGraphicsDeviceException();
    }

    /// <summary>Call it once the library has started.</summary>
    public static void RequireOpened()
    {
        if (Marshal.PtrToStringUTF8(Sdl.Function<TextQuery>("SDL_GetCurrentVideoDriver")()) is null or "offscreen" or "dummy")
            throw new NoSuitableGraphicsDeviceException();
    }
}
