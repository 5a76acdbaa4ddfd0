using System.Runtime.InteropServices;

namespace ChordClash.Desktop;

/// <summary>The library under the window, for the little that MonoGame does not pass on.</summary>
internal static class Sdl
{
    private static readonly string File =
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public static T Function<T>(string name)
        where T : Delegate =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(NativeLibrary.Load(File, typeof(Sdl).Assembly, null), name));
}
