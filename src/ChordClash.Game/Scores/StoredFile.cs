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
    private const string LockEnd = ".lock";

    // Far longer than any save takes: a copy that holds the lock so long has stopped.
    private const int LockWaitMilliseconds = 5000;
    private const int ReplaceWaitMilliseconds = 1000;

    // The runtime's own file status, the same on every C library that it runs on: room to spare, and the type in the mode's top bits.
    private const string RuntimeLibrary = "libSystem.Native";
    private const int StatusBytes = 256;
    private const int ModeAt = 4;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoSuchFile = 2;

    // What the runtime gives for a file that another holds: the error EWOULDBLOCK of Linux or of macOS, or Windows' sharing violation.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private static int _temporaries;

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The file's bytes, or none when there is no file. A folder counts as none.</summary>
    /// <exception cref="IOException">It cannot be read, is no regular file, or is larger than any that the game reads there.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        if (!File.Exists(path))
            return null;
        try
        {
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
        catch (FileNotFoundException) when (!Path.Exists(path))
        {
            // Another copy of the game has just set it aside.
            return null;
        }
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
            PutInPlace(temporary, path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Runs the work while this copy of the game holds the lock that every copy takes to change the file: the system's lock on
    /// NAME.lock, which the holder deletes as it lets go, and which goes with its process however that ends.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be written, or another copy has held the lock far longer than a save takes.</exception>
    public static T Locked<T>(string path, Func<T> work)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string lockFile = path + LockEnd;
        long givesUp = Environment.TickCount64 + LockWaitMilliseconds;
        var wait = new SpinWait();

        // The other copy's save runs in real time, whatever clock the game's own waits go by.
        FileStream? held;
        while ((held = TryLock(lockFile)) is null)
        {
            if (Environment.TickCount64 > givesUp)
                throw new IOException($"\"{lockFile}\" has been held by another copy of the game for {LockWaitMilliseconds / 1000} s.");
            wait.SpinOnce();
        }
        try
        {
            return work();
        }
        finally
        {
            Release(held, lockFile);
        }
    }

    /// <summary>Deletes the temporary files that a save of this file left when its process was killed, and a lock that none holds.</summary>
    public static void RemoveLeftovers(string path)
    {
        string prefix = Path.GetFileName(path) + ".";
        RemoveUnheldLock(path + LockEnd);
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

    /// <summary>Windows refuses to replace a file while another copy of the game reads it, which takes it a moment.</summary>
    private static void PutInPlace(string temporary, string path)
    {
        long givesUp = Environment.TickCount64 + ReplaceWaitMilliseconds;
        var wait = new SpinWait();
        while (true)
        {
            try
            {
                File.Move(temporary, path, overwrite: true);
                return;
            }
            catch (UnauthorizedAccessException) when (OperatingSystem.IsWindows() && Environment.TickCount64 < givesUp)
            {
                wait.SpinOnce();
            }
        }
    }

    /// <summary>The lock, or none while another copy holds it.</summary>
    private static FileStream? TryLock(string lockFile)
    {
        FileStream held;
        try
        {
            // Opened so, a file is locked with flock(2) on Linux and macOS, and not shared on Windows, which deletes it as it is let go.
            // It is never written, but opened for writing, since opening a pipe for reading alone would wait for a writer.
            var options = OperatingSystem.IsWindows() ? FileOptions.DeleteOnClose : FileOptions.None;
            held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0, options);
        }
        catch (IOException busy) when (HeldElsewhere.Contains(busy.HResult))
        {
            return null;
        }
        if (IsStillAt(held, lockFile))
            return held;

        // Its holder deleted it between this copy's opening and locking it, and another copy may already hold the new one.
        held.Dispose();
        return null;
    }

    private static void RemoveUnheldLock(string lockFile)
    {
        try
        {
            if (File.Exists(lockFile) && TryLock(lockFile) is { } unheld)
                Release(unheld, lockFile);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // One that this player may not open is left to the next save, which says so.
        }
    }

    /// <summary>Whether the open file is still the one at the path. Only Windows cannot delete a file that is open.</summary>
    private static bool IsStillAt(FileStream file, string path)
    {
        if (OperatingSystem.IsWindows())
            return true;

        // The same file gives the same status, its device and number among the rest; another file, or none, cannot.
        byte[] opened = new byte[StatusBytes];
        byte[] named = new byte[StatusBytes];
        return FStat(file.SafeFileHandle, opened) == 0 && Stat(path, named) == 0 && opened.AsSpan().SequenceEqual(named);
    }

    private static void Release(FileStream held, string lockFile)
    {
        // Deleted while still held, so that a copy that opened it meanwhile finds, once it has it, that it is no longer the lock.
        if (!OperatingSystem.IsWindows())
            Delete(lockFile);
        held.Dispose();
    }

    private static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
            return true;
        byte[] status = new byte[StatusBytes];
        if (Stat(path, status) == 0)
            return (BitConverter.ToInt32(status, ModeAt) & TypeBits) == RegularType;
        string reason = $"\"{path}\" cannot be read: {Marshal.GetLastPInvokeErrorMessage()}";
        throw Marshal.GetLastPInvokeError() == NoSuchFile ? new FileNotFoundException(reason) : new IOException(reason);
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

    [DllImport(RuntimeLibrary, EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static extern int FStat(SafeHandle file, byte[] status);
}
