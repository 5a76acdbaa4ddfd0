using System.Runtime.InteropServices;

namespace ChordClash.Desktop;

/// <summary>
/// The C library's heap on Linux, under the window library, the software renderer and the decoders. It keeps the pages of what was
/// freed for the next allocation; after a change of scene they are handed back, a few megabytes at the first and one or two after.
/// </summary>
internal static class CHeap
{
    // By then the new scene's pictures are decoded, and their decoders have freed what they took.
    private static readonly TimeSpan AfterChange = TimeSpan.FromSeconds(2);

    // Found on the first hand-back, off the main thread.
    private static readonly Lazy<Trim?> HandBack = new(Load);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Trim(nuint keep);

    /// <summary>Off the main thread, a while after the change: the C library takes each of its heaps in turn.</summary>
    public static void HandBackAfterChange()
    {
        if (OperatingSystem.IsLinux())
            _ = Task.Delay(AfterChange).ContinueWith(_ => HandBack.Value?.Invoke(0), TaskScheduler.Default);
    }

    // Only the GNU C library has it; elsewhere nothing is done.
    private static Trim? Load() =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? Marshal.GetDelegateForFunctionPointer<Trim>(trim)
            : null;
}
