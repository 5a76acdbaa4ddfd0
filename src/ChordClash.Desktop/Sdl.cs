using System.Runtime.InteropServices;

namespace ChordClash.Desktop;

/// <summary>The library under the window, for the little that MonoGame does not pass on.</summary>
internal static class Sdl
{
    private const uint ErrorBox = 0x10;

    private static readonly string File =
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    private delegate int MessageBox(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    public static T Function<T>(string name)
        where T : Delegate =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(NativeLibrary.Load(File, typeof(Sdl).Assembly, null), name));

    /// <summary>Shows a message in a box of its own and waits until it is closed; it needs no window, and fails quietly.</summary>
    public static void ShowError(string title, string message)
    {
        try
        {
            Function<MessageBox>("SDL_ShowSimpleMessageBox")(ErrorBox, title, message, 0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Then the standard error is all there is.
        }
    }
}
