using Mono.Unix;
using Mono.Unix.Native;

namespace ChordClash.Game;

/// <summary>
/// The system's lock on NAME.lock, which every copy of the game takes to change NAME. The holder deletes the file as it lets go, and
/// the lock goes with its process however that ends. The file is never written, and a link at its name is never followed.
/// </summary>
internal sealed class LockFile : IDisposable
{
    private const string End = ".lock";

    // Opened for writing, which a write lock needs; not blocking, as a pipe or a device would; never through a link.
    private const OpenFlags Opening =
        OpenFlags.O_RDWR | OpenFlags.O_CREAT | OpenFlags.O_NOFOLLOW | OpenFlags.O_NONBLOCK | OpenFlags.O_NOCTTY | OpenFlags.O_CLOEXEC;

    private const FilePermissions Mode =
        FilePermissions.S_IRUSR | FilePermissions.S_IWUSR | FilePermissions.S_IRGRP | FilePermissions.S_IROTH;

    // Windows' sharing violation: another copy has the file open.
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly string _path;
    private readonly int _descriptor;
    private readonly FileStream? _shared;

    private LockFile(string path, int descriptor, FileStream? shared) => (_path, _descriptor, _shared) = (path, descriptor, shared);

    public static string For(string file) => file + End;

    /// <summary>The lock of the file, or none while another copy of the game holds it.</summary>
    /// <exception cref="IOException">Something that no copy of the game made stands at the lock's name: the message says what to do.</exception>
    public static LockFile? TryTake(string file) => OperatingSystem.IsWindows() ? TryTakeShared(For(file)) : TryTakeUnix(For(file));

    /// <summary>Deletes a lock that a killed copy of the game left, or a link at its name.</summary>
    public static void RemoveUnheld(string file)
    {
        try
        {
            if (Path.Exists(For(file)))
                TryTake(file)?.Dispose();
        }
        catch (Exception error) when (StoredFile.IsDiskError(error))
        {
            // What stands in the way is left to the next save, which says so.
        }
    }

    /// <summary>
    /// As on Windows: a file that no other opening may share, deleted as it is let go. A file refused to this copy is one about to go, or
    /// one that a scanner reads: it is held, and the next try will tell. Called on other systems only by the tests.
    /// </summary>
    internal static LockFile? TryTakeShared(string path)
    {
        // A link is never the game's lock, and the deletion as it is let go would take its target.
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        try
        {
            var shared = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 0, FileOptions.DeleteOnClose);
            return new LockFile(path, -1, shared);
        }
        catch (IOException busy) when (busy.HResult == SharingViolation)
        {
            return null;
        }
        catch (UnauthorizedAccessException) when (!Directory.Exists(path))
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            throw InTheWay(path, "it is a folder. Move it away");
        }
    }

    /// <summary>Deleted while still held, so that a copy that opened it meanwhile finds, once it has it, that it is no longer the lock.</summary>
    public void Dispose()
    {
        if (_shared is not null)
        {
            _shared.Dispose();
            return;
        }
        Syscall.unlink(_path);
        Syscall.close(_descriptor);
    }

    private static LockFile? TryTakeUnix(string path)
    {
        bool isThere = Syscall.lstat(path, out var planted) == 0;
        if (isThere && Kind(planted) is var kind && kind != FilePermissions.S_IFREG)
        {
            if (kind != FilePermissions.S_IFLNK)
                throw InTheWay(path, kind == FilePermissions.S_IFDIR ? "it is a folder. Move it away" : "it is no regular file. Delete it");

            // A link is never the game's lock, and the opening would create or lock its target, outside the folder.
            Syscall.unlink(path);
        }

        int descriptor = Syscall.open(path, Opening, Mode);
        if (descriptor < 0)
        {
            // A link put in its place since: the next try deletes it. With nothing there, the folder is at fault.
            var error = Stdlib.GetLastError();
            string why = UnixMarshal.GetErrorDescription(error);
            return error == Errno.ELOOP ? null
                : isThere ? throw InTheWay(path, $"it cannot be opened ({why}). Delete it")
                : throw new IOException($"\"{path}\" cannot be made: {why}");
        }

        var whole = new Flock { l_type = LockType.F_WRLCK, l_whence = SeekFlags.SEEK_SET };
        if (Syscall.fcntl(descriptor, FcntlCommand.F_SETLK, ref whole) == 0)
        {
            if (IsStillAt(descriptor, path))
                return new LockFile(path, descriptor, null);
        }
        else if (Stdlib.GetLastError() is var error && error is not (Errno.EAGAIN or Errno.EACCES))
        {
            Syscall.close(descriptor);
            throw new IOException($"\"{path}\" cannot be locked: {UnixMarshal.GetErrorDescription(error)}");
        }

        // Held by another copy, or deleted by its holder between this copy's opening and locking it.
        Syscall.close(descriptor);
        return null;
    }

    private static bool IsStillAt(int descriptor, string path) =>
        Syscall.fstat(descriptor, out var opened) == 0 && Syscall.lstat(path, out var named) == 0
            && (opened.st_dev, opened.st_ino) == (named.st_dev, named.st_ino) && Kind(named) == FilePermissions.S_IFREG;

    private static FilePermissions Kind(Stat status) => status.st_mode & FilePermissions.S_IFMT;

    private static IOException InTheWay(string path, string what) =>
        new($"\"{path}\" stands where every save takes its lock, and {what}: scores will then be saved again.");
}
