namespace ChordClash.Game;

/// <summary>
/// Saves of the hall of fame. One is made at once while no other copy of the game holds the lock; otherwise it waits for the lock on a
/// thread of its own, and the table that it will write stands in for the file meanwhile, so that no frame waits and every screen shows
/// what it would have shown. Only a game closed before the lock is free loses it, and says so.
/// </summary>
internal static class WaitingSaves
{
    // How often a waiting save looks at the lock again.
    private const int LookEveryMilliseconds = 50;

    private static readonly List<(string Path, Func<List<Entry>?, List<Entry>?> Compose, MainThreadQueue Told)> Queue = [];
    private static readonly Dictionary<string, List<Entry>?> Expected = [];
    private static Thread? _thread;
    private static long _givesUpAt = long.MaxValue;

    // Where the waiting thread's words go: the main thread of the game that saved.
    [ThreadStatic]
    private static MainThreadQueue? _told;

    /// <summary>What the saves still waiting will have written, if any wait and that can be told.</summary>
    public static List<Entry>? ExpectedAt(string path)
    {
        lock (Queue)
            return Queue.Exists(save => save.Path == path) ? Expected.GetValueOrDefault(path) : null;
    }

    /// <summary>
    /// Writes what the composition makes of the stored rows (none where there is no table), under the lock. Gives the rows written, or
    /// to be written once the lock is free; none when the save failed, as the log says.
    /// </summary>
    public static List<Entry>? Save(string path, Func<List<Entry>?, List<Entry>?> compose)
    {
        lock (Queue)
        {
            bool isWaiting = Queue.Exists(save => save.Path == path);
            try
            {
                if (!isWaiting && LockFile.TryTake(path) is { } held)
                {
                    using (held)
                        return Write(path, [compose]);
                }
            }
            catch (Exception error) when (StoredFile.IsDiskError(error))
            {
                Failed(path, error);
                return null;
            }

            if (!isWaiting)
            {
                Log.Warning($"\"{LockFile.For(path)}\" is held by another copy of the game: the hall of fame waits to be saved until it lets go.");
                Expected.Remove(path);
                if (HallOfFameEntry.TryRead(path, out var stored))
                    Expected[path] = stored;
            }
            if (Expected.TryGetValue(path, out var basis))
                Expected[path] = compose(basis);
            Queue.Add((path, compose, World.Current.MainThread));
            _thread ??= StartWaiting();
            return Expected.GetValueOrDefault(path);
        }
    }

    /// <summary>As the game closes: a save that waits has a moment more, and what is then left is lost, as the log says.</summary>
    public static void Close(TimeSpan grace)
    {
        Thread? thread;
        lock (Queue)
            (thread, _givesUpAt) = (_thread, Environment.TickCount64 + (long)grace.TotalMilliseconds);
        thread?.Join(grace);
        lock (Queue)
        {
            foreach (string path in Queue.Select(save => save.Path).Distinct())
            {
                Failed(path, new IOException(
                    $"The game was closed while another copy held \"{LockFile.For(path)}\", so what waited to be saved is lost."));
            }
            Queue.Clear();
            _givesUpAt = long.MaxValue;
        }
    }

    /// <summary>Words of the save on the waiting thread go to its game's main thread, between two steps.</summary>
    public static void Say(Action log)
    {
        if (_told is { } told)
            told.Post(log);
        else
            log();
    }

    private static List<Entry>? Write(string path, IEnumerable<Func<List<Entry>?, List<Entry>?>> compositions)
    {
        if (!HallOfFameEntry.TryReadLocked(path, out var rows))
            return null;
        foreach (var compose in compositions)
            rows = compose(rows);

        // An empty table would read as a damaged one.
        if (rows is { Count: > 0 })
            StoredFile.Replace(path, HallOfFameFormat.Write(rows));
        return rows;
    }

    private static void Failed(string path, Exception error) =>
        Say(() => Log.Error($"The hall of fame could not be saved to \"{path}\": {error.Message}"));

    private static Thread StartWaiting()
    {
        var thread = new Thread(Wait) { IsBackground = true, Name = "Waiting saves" };
        thread.Start();
        return thread;
    }

    private static void Wait()
    {
        while (true)
        {
            string path;
            lock (Queue)
            {
                if (Queue.Count == 0)
                {
                    _thread = null;
                    return;
                }
                (path, _, _told) = Queue[0];
            }
            if (TryWrite(path))
                continue;
            if (Environment.TickCount64 > _givesUpAt)
            {
                lock (Queue)
                    _thread = null;
                return;
            }
            Task.Delay(LookEveryMilliseconds).Wait();
        }
    }

    /// <summary>Every save of the file that waits, under one hold of the lock; false while another copy holds it.</summary>
    private static bool TryWrite(string path)
    {
        int count;
        try
        {
            using (var held = LockFile.TryTake(path))
            {
                if (held is null)
                    return false;
                List<Func<List<Entry>?, List<Entry>?>> compositions;
                lock (Queue)
                    compositions = Queue.FindAll(save => save.Path == path).ConvertAll(save => save.Compose);
                count = compositions.Count;
                Write(path, compositions);
            }
        }
        catch (Exception error) when (StoredFile.IsDiskError(error))
        {
            Failed(path, error);
            count = int.MaxValue;
        }

        // Only once the lock is let go may the main thread take it: the system's lock is this whole process's.
        lock (Queue)
        {
            for (int i = Queue.FindIndex(save => save.Path == path); i >= 0 && count-- > 0; i = Queue.FindIndex(save => save.Path == path))
                Queue.RemoveAt(i);
        }
        return true;
    }
}
