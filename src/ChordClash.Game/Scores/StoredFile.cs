using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace ChordClash.Game;

/// <summary>
/// Reads and changes files in the data folder so that neither a crash, a full disk, another copy of the game nor a planted file can
/// spoil what was there, or hang the game.
/// </summary>
internal static class StoredFile
{
    private const string TemporaryEnd = ".tmp";

    // The runtime's own file status, the same on every C library that it runs on: room to spare, and the type in the mode's top bits.
    private const string RuntimeLibrary = "libSystem.Native";
    private const int StatusBytes = 256;
    private const int ModeAt = 4;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    private static int _temporaries;

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The file's bytes, or none when there is no file. A folder counts as none.</summary>
    /// <exception cref="IOException">It cannot be read, is no regular file, or is larger than any that the game reads there.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        if (!File.Exists(path))
            return null;

        // A pipe would hold the game for ever, and a device can be endless.
        if (!IsRegular(path))
            throw new IOException($"\"{path}\" is not a regular file.");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        byte[] bytes = new byte[maxBytes + 1];
        int length = 0;
        for (int read = 1; read > 0 && length < bytes.Length; length += read)
            read = file.Read(bytes, length, bytes.Length - length);
        return length <= maxBytes ? bytes[..length] : throw new IOException($"\"{path}\" is larger than {maxBytes} bytes.");
    }

    /// <summary>Writes a new file of its own beside the old one, then puts it in its place.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = FreeTemporaryName(path);
        try
        {
            // Made new: a link planted under this name is never written through.
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Delete(temporary);
            throw;
        }
    }

    /// <summary>Deletes the temporary files that a save of this file left when its process was killed.</summary>
    public static void RemoveLeftovers(string path)
    {
        string prefix = Path.GetFileName(path) + ".";
        try
        {
            foreach (string file in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, prefix + "*" + TemporaryEnd))
            {
                string process = Path.GetFileName(file)[prefix.Length..].Split('-')[0];
                if (int.TryParse(process, CultureInfo.InvariantCulture, out int id) && !IsSaving(id))
                    Delete(file);
            }
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // No folder yet, or one that cannot be listed: nothing can have been left in it.
        }
    }

    /// <summary>Renames a file to NAME.damaged-1, or the first such name that is free.</summary>
    public static void SetAside(string path)
    {
        try
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}");
            File.Move(path, names.First(name => !Path.Exists(name)));
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"\"{path}\" could not be set aside: {error.Message}");
        }
    }

    /// <summary>NAME.PROCESS-N.tmp, so that two copies of the game never share one, and a leftover tells whose it was.</summary>
    private static string FreeTemporaryName(string path)
    {
        string name;
        do
            name = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref _temporaries)}{TemporaryEnd}";
        while (File.Exists(name) || Directory.Exists(name));
        return name;
    }

    /// <summary>Saves run on the main thread, so this process has none under way while it looks.</summary>
    private static bool IsSaving(int processId)
    {
        if (processId == Environment.ProcessId)
            return false;
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
            return true;
        byte[] status = new byte[StatusBytes];
        if (Stat(path, status) != 0)
            throw new IOException($"\"{path}\" cannot be read: {Marshal.GetLastPInvokeErrorMessage()}");
        return (BitConverter.ToInt32(status, ModeAt) & TypeBits) == RegularType;
    }

    private static void Delete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"\"{file}\" could not be deleted: {error.Message}");
        }
    }

    // The C library's own stat and statx are not exported by every C library, nor laid out alike; the runtime's are.
    [DllImport(RuntimeLibrary, EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
