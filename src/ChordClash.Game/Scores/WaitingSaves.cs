using System.Collections.Concurrent;

namespace ChordClash.Game;

/// <summary>
/// Saves of the hall of fame, written by a thread of their own so that no frame waits for the file, nor for another copy of the game
/// to let go of the lock. Each save gives at once the table that it will write, and a load gives that table while the save waits, so a
/// run goes the same whenever the file is written. Only a game closed before the lock is free loses a save, and says so.
/// </summary>
internal static class WaitingSaves
{
    // How often a save that waits for another copy looks at the lock again.
    private const int LookEveryMilliseconds = 50;

    private static readonly List<Waiting> Queue = [];

    // What the writer has to say, for the game's main thread.
    private static readonly ConcurrentQueue<Action> Said = [];
    private static Thread? _writer;

    /// <summary>Whether a save of the file waits, and the table that it will leave: none for no table.</summary>
    public static bool IsWaiting(string path, out List<Entry>? rows)
    {
        lock (Queue)
        {
            var last = Queue.FindLast(save => save.Path == path);
            rows = last?.Expected;
            return last is not null;
        }
    }

    /// <summary>
    /// Writes the table's rows onto the stored ones (as read now, or as the saves still waiting leave them), or only sets a damaged
    /// table aside when there is no table. Gives the rows that will be written, or none when the stored table cannot be read.
    /// </summary>
    public static List<Entry>? Save(string path, HallOfFameEntry? table)
    {
        lock (Queue)
        {
            if (!IsWaiting(path, out var stored) && !HallOfFameEntry.TryReadForSave(path, isLocked: false, out stored))
                return null;
            var expected = table?.OnTo(stored) ?? stored;
            Queue.Add(new Waiting(path, table, expected));
            _writer ??= StartWriter();
            Monitor.PulseAll(Queue);
            return expected;
        }
    }

    /// <summary>Waits so long at most for the saves of the file; those that still wait for another copy then are lost, as the log says.</summary>
    public static void Finish(string path, TimeSpan grace)
    {
        long givesUpAt = Environment.TickCount64 + (long)grace.TotalMilliseconds;
        bool isLost = false;
        lock (Queue)
        {
            while (true)
            {
                // One that is being written is let finish.
                long left = givesUpAt - Environment.TickCount64;
                if (left <= 0)
                    isLost |= Queue.RemoveAll(save => save.Path == path && !save.IsWriting) > 0;
                if (!Queue.Exists(save => save.Path == path))
                    break;
                Monitor.Wait(Queue, left > 0 ? (int)left : Timeout.Infinite);
            }
        }
        if (isLost)
        {
            Log.Error($"The hall of fame could not be saved to \"{path}\": the game was closed while another copy held \"{LockFile.For(path)}\", "
                + "so what waited to be saved is lost.");
        }
        Tell();
    }

    /// <summary>Words of the writer go to the game's main thread, between two steps; other threads' are logged at once.</summary>
    public static void Say(Action log)
    {
        if (Thread.CurrentThread != _writer)
        {
            log();
            return;
        }
        Said.Enqueue(log);
        World.Current.MainThread.Post(Tell);
    }

    private static void Tell()
    {
        while (Said.TryDequeue(out var log))
            log();
    }

    private static Thread StartWriter()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "Saves" };
        thread.Start();
        return thread;
    }

    private static void Run()
    {
        while (true)
        {
            List<string> paths;
            lock (Queue)
            {
                while (Queue.Count == 0)
                    Monitor.Wait(Queue);
                paths = [.. Queue.Select(save => save.Path).Distinct()];
            }
            bool isWritten = false;
            foreach (string path in paths)
                isWritten |= TryWrite(path);
            if (!isWritten)
            {
                lock (Queue)
                    Monitor.Wait(Queue, LookEveryMilliseconds);
            }
        }
    }

    /// <summary>Every save of the file that waits, under one hold of the lock; false while another copy holds it.</summary>
    private static bool TryWrite(string path)
    {
        List<Waiting>? saves = null;
        try
        {
            // A new player's folder is made before its lock can be.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var held = LockFile.TryTake(path))
            {
                if (held is null)
                    return false;
                lock (Queue)
                {
                    saves = Queue.FindAll(save => save.Path == path);
                    saves.ForEach(save => save.IsWriting = true);
                }
                Write(path, saves);
            }
        }
        catch (Exception error) when (StoredFile.IsDiskError(error))
        {
            Say(() => Log.Error($"The hall of fame could not be saved to \"{path}\": {error.Message}"));
        }

        // Only once the lock is let go: the system's lock is this whole process's, and the boot takes it to delete a leftover.
        lock (Queue)
        {
            Queue.RemoveAll(save => save.Path == path && (saves is null || save.IsWriting));
            Monitor.PulseAll(Queue);
        }
        return true;
    }

    private static void Write(string path, List<Waiting> saves)
    {
        if (!HallOfFameEntry.TryReadForSave(path, isLocked: true, out var rows) || saves.TrueForAll(save => save.Table is null))
            return;
        foreach (var save in saves)
            rows = save.Table?.OnTo(rows) ?? rows;

        // An empty table would read as a damaged one.
        if (rows is { Count: > 0 })
            StoredFile.Replace(path, HallOfFameFormat.Write(rows));
    }

    /// <summary>A save that waits, with the table that it gave, which it will leave unless another copy saves meanwhile.</summary>
    private sealed record Waiting(string Path, HallOfFameEntry? Table, List<Entry>? Expected)
    {
        public bool IsWriting { get; set; }
    }
}
