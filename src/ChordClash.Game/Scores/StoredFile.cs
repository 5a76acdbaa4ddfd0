using System.Diagnostics;
using System.Globalization;
using Microsoft.Win32.SafeHandles;
using Mono.Unix;
using Mono.Unix.Native;

namespace ChordClash.Game;

/// <summary>
/// Reads and changes files in the data folder so that neither a crash, a full disk, another copy of the game nor a planted file can
/// spoil what was there, or hang the game.
/// </summary>
internal static class StoredFile
{
    private const string TemporaryEnd = ".tmp";
    private const int ReplaceWaitMilliseconds = 1000;

    // Not blocking, as a pipe would until it had a writer; the type is then told from the file that was opened.
    private const OpenFlags Reading = OpenFlags.O_RDONLY | OpenFlags.O_NONBLOCK | OpenFlags.O_NOCTTY | OpenFlags.O_CLOEXEC;

    private static int _temporaries;

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The file's bytes, or none when there is no file. A folder counts as none.</summary>
    /// <exception cref="IOException">It cannot be read, is no regular file, or is larger than any that the game reads there.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        using var file = Open(path);
        if (file is null)
            return null;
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
            PutInPlace(temporary, path);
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
            WaitingSaves.Say(() => Log.Warning($"\"{path}\" could not be set aside: {error.Message}"));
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

    /// <summary>This process may have one under way on another thread; one that it gave up on it has already deleted.</summary>
    private static bool IsSaving(int processId)
    {
        if (processId == Environment.ProcessId)
            return true;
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

    /// <summary>The file opened for reading, or none when there is none. Outside Windows, only a regular file is read.</summary>
    private static FileStream? Open(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0) : null;

        int descriptor = Syscall.open(path, Reading);
        if (descriptor < 0)
        {
            // No file, or a link to none, or no folder for it; or another copy of the game has just set it aside.
            var error = Stdlib.GetLastError();
            return error is Errno.ENOENT or Errno.ENOTDIR ? null : throw new IOException($"\"{path}\" cannot be read: {UnixMarshal.GetErrorDescription(error)}");
        }
        var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
        var kind = Syscall.fstat(descriptor, out var status) == 0 ? status.st_mode & FilePermissions.S_IFMT : default;
        if (kind == FilePermissions.S_IFREG)
            return file;
        file.Dispose();

        // A pipe would hold the game for ever, and a device can be endless.
        return kind == FilePermissions.S_IFDIR ? null : throw new IOException($"\"{path}\" is not a regular file.");
    }

    private static void Delete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            WaitingSaves.Say(() => Log.Warning($"\"{file}\" could not be deleted: {error.Message}"));
        }
    }
}
