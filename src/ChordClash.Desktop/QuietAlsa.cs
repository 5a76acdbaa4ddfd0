using System.Runtime.InteropServices;

namespace ChordClash.Desktop;

/// <summary>
/// On Linux the sound library opens the card through ALSA, which writes to the terminal, line by line, why it found none. The game says
/// that once in its own words, so ALSA's messages are dropped on the thread that opens the card, unless the player has asked for the
/// sound library's log.
/// </summary>
internal static class QuietAlsa
{
    private const string AskedForLog = "ALSOFT_LOGLEVEL";

    // Kept as long as the program runs, since ALSA holds on to it while it is set.
    private static readonly Handler Ignore = static (_, _, _, _, _, _) => { };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Handler(nint file, int line, nint function, int error, nint format, nint arguments);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint SetLocal(nint handler);

    public static void While(Action open)
    {
        // An ALSA too old to take a handler for one thread alone is left to say what it says.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(AskedForLog) is not null ||
            !NativeLibrary.TryLoad("libasound.so.2", out var alsa) ||
            !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_local", out var set))
        {
            open();
            return;
        }

        var setLocal = Marshal.GetDelegateForFunctionPointer<SetLocal>(set);
        nint before = setLocal(Marshal.GetFunctionPointerForDelegate(Ignore));
        try
        {
            open();
        }
        finally
        {
            setLocal(before);
        }
    }
}
