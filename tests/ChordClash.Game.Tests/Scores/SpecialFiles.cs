using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace ChordClash.Game.Tests;

/// <summary>What a player's machine may hold where the game keeps its files, and a player's rights over them.</summary>
internal static class SpecialFiles
{
    private const int CapabilitiesVersion = 0x20080522;

    // CAP_DAC_OVERRIDE and CAP_DAC_READ_SEARCH: root reads and writes whatever the modes say.
    private const int OverrideModes = 0b110;

    public static void MakePipe(string path)
    {
        if (mkfifo(path, 0b110_110_110) != 0)
            throw new IOException($"No pipe at {path}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>Runs the work on a thread that the files' modes bind, as they bind a player, even when the tests run as root.</summary>
    public static void AsAPlayer(Action work)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                int[] header = [CapabilitiesVersion, 0];
                int[] sets = new int[6];
                if (capget(header, sets) != 0)
                    throw new IOException(Marshal.GetLastPInvokeErrorMessage());
                sets[0] &= ~OverrideModes;
                if (capset(header, sets) != 0)
                    throw new IOException(Marshal.GetLastPInvokeErrorMessage());
                work();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    /// <summary>
    /// Starts a program that the files' modes bind, as they bind a player, even when the tests run as root: without the capabilities
    /// that pass over them, which it could not take back.
    /// </summary>
    public static Process StartAsAPlayer(ProcessStartInfo start)
    {
        int[] sets = new int[6];
        if (capget([CapabilitiesVersion, 0], sets) != 0)
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());
        if ((sets[0] & OverrideModes) != 0)
        {
            string[] program = [start.FileName, .. start.ArgumentList];
            start.FileName = "setpriv";
            start.ArgumentList.Clear();
            foreach (string argument in (string[])["--inh-caps=-dac_override,-dac_read_search", "--bounding-set=-dac_override,-dac_read_search", .. program])
                start.ArgumentList.Add(argument);
        }
        return Process.Start(start)!;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int capget(int[] header, int[] sets);

    [DllImport("libc", SetLastError = true)]
    private static extern int capset(int[] header, int[] sets);
}
