using System.Collections;

namespace ChordClash.Game;

/// <summary>The ten best scores of this installation, best first.</summary>
public sealed class HallOfFameEntry : IList<Entry>
{
    private const int MaxRows = 10;
    private const string FileName = "hall-of-fame.bin";

    // Far more than ten rows take, even with another program's spare room.
    private const int MaxFileBytes = 64 * 1024;

    private static readonly (string Name, int Score)[] DefaultRows =
    [
        ("KQZ", 2000), ("RVB", 1200), ("TXC", 900), ("HWD", 900), ("FZN", 800), ("QV!", 1100), ("BXK", 100),
        ("ZRW", 100), ("CJV", 300), ("WQX", 400), ("VKZ", 110), ("XDB", 120), ("QJR", 120), ("ZK", 120),
        ("DVW", 120), ("KXF", 130), ("WZJ", 120), ("QRVX", 220), ("BZQ", 100),
    ];

    private static readonly PerRun<int> Saves = new(() => 0);

    private readonly List<Entry> _innerList = [];

    // What this copy of the game has done to the table since it was read: the rows it added and the service's lists it took in. A
    // save does that again to the table as it then stands on disk, so that the rows that another copy has saved meanwhile stay.
    private readonly List<Entry> _added = [];
    private readonly List<List<Entry>> _listed = [];

    /// <summary>Goes up with every save, so that slow work can tell that the file has moved on without it.</summary>
    public static int Revision => Saves.Value;

    public int Count => _innerList.Count;

    public bool IsReadOnly => false;

    /// <summary>Fewer than ten rows: any score would enter.</summary>
    public bool HasRoom => Count < MaxRows;

    internal static string FilePath => Path.Combine(Platform.Current.DataFolder, FileName);

    public Entry this[int index]
    {
        get => _innerList[index];
        set => throw new NotSupportedException();
    }

    /// <summary>
    /// The stored table, or the default one. A file that holds no table is set aside, never overwritten; one that cannot be read is
    /// left where it is, and the default table stands in for it.
    /// </summary>
    public static HallOfFameEntry Load()
    {
        var table = new HallOfFameEntry();
        StoredFile.RemoveLeftovers(FilePath);
        table.Include((WaitingSaves.IsWaiting(FilePath, out var expected) ? expected : Stored(FilePath)) ?? []);
        if (table.Count == 0)
            FillHallOfFame(table);
        return table;
    }

    /// <summary>The default rows are what a table starts from, not a change of this copy's: a save never adds them to a stored one.</summary>
    public static void FillHallOfFame(HallOfFameEntry table)
    {
        if (table.Count < MaxRows)
            table.Include(DefaultRows.Select(row => new Entry { Name = row.Name, Score = row.Score }));
    }

    /// <summary>
    /// Adds this copy's changes to the table as it stands on disk, under the lock that every copy takes, and writes that; with no
    /// table on disk, it writes this one. The writing is done off the frame, and waits there while another copy holds the lock; this
    /// table holds at once what will be written. A save that fails is logged, and leaves the stored table as it was.
    /// </summary>
    public void Save()
    {
        Saves.Value++;
        var saved = new HallOfFameEntry();
        saved._innerList.AddRange(_innerList);
        saved._added.AddRange(_added);
        saved._listed.AddRange(_listed);
        _added.Clear();
        _listed.Clear();
        if (WaitingSaves.Save(FilePath, saved) is { } written)
        {
            _innerList.Clear();
            _innerList.AddRange(written);
        }
    }

    /// <summary>Waits so long at most for this game's saves: as the game closes, what still waits for another copy then is lost, as the log says.</summary>
    public static void FinishSaves(TimeSpan grace) => WaitingSaves.Finish(FilePath, grace);

    /// <summary>A row that no stored table could hold, such as one from a faulty service, is left out.</summary>
    public void Add(Entry item)
    {
        if (!HallOfFameFormat.CanHold(item))
        {
            Log.Warning($"A row of {item.Score} points cannot be stored, so it is left out of the hall of fame.");
            return;
        }
        Include(item);
        _added.Add(item);
    }

    public void Add(IEnumerable<Entry> entries)
    {
        foreach (var entry in entries)
            Add(entry);
    }

    public bool IsElecteableToHallOFame(int score) => Count > 0
        ? HasRoom || _innerList.Exists(entry => entry.Score <= score)
        : throw new InvalidOperationException("Empty hall of fame. Try run Load method before.");

    /// <summary>Takes the service's rows in place of these, but for the rows that its list lacks, such as a score saved while it was down.</summary>
    public void Merge(List<Entry> listed)
    {
        var storable = listed.FindAll(HallOfFameFormat.CanHold);
        if (storable.Count < listed.Count)
            Log.Warning($"The service's list holds {listed.Count - storable.Count} rows that cannot be stored, so they are left out.");
        MergeRows(storable);
        _listed.Add(storable);
    }

    public void Clear() => _innerList.Clear();

    public bool Contains(Entry item) => _innerList.Contains(item);

    public void CopyTo(Entry[] array, int arrayIndex) => _innerList.CopyTo(array, arrayIndex);

    public bool Remove(Entry item) => _innerList.Remove(item);

    public IEnumerator<Entry> GetEnumerator() => _innerList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int IList<Entry>.IndexOf(Entry item) => throw new NotSupportedException();

    void IList<Entry>.Insert(int index, Entry item) => throw new NotSupportedException();

    void IList<Entry>.RemoveAt(int index) => throw new NotSupportedException();

    /// <summary>
    /// The stored rows for a save, or none; a damaged table counts as none, and is set aside under the lock. One that cannot be read
    /// stops the save, as the log says.
    /// </summary>
    internal static bool TryReadForSave(string path, bool isLocked, out List<Entry>? rows)
    {
        rows = null;
        try
        {
            rows = Read(path);
        }
        catch (InvalidDataException damage) when (isLocked)
        {
            WaitingSaves.Say(() => Log.Warning($"The hall of fame \"{path}\" is damaged, so it is set aside and the default one is used: {damage.Message}"));
            StoredFile.SetAside(path);
        }
        catch (InvalidDataException)
        {
            // Set aside by the save, under the lock.
        }
        catch (Exception error) when (StoredFile.IsDiskError(error))
        {
            WaitingSaves.Say(() => Log.Error($"The hall of fame has not been saved, so as not to replace \"{path}\", which could not be read: {error.Message}"));
            return false;
        }
        return true;
    }

    /// <exception cref="InvalidDataException">The file holds no table.</exception>
    /// <exception cref="IOException">The file cannot be read: it is not the player's to read, it is no regular file, or it is too large.</exception>
    private static List<Entry>? Read(string path) =>
        StoredFile.Read(path, MaxFileBytes) is { } bytes ? HallOfFameFormat.Read(bytes) : null;

    /// <summary>The stored rows for a load. A damaged table is set aside only if it is still there under the lock, which no load waits for.</summary>
    private static List<Entry>? Stored(string path)
    {
        try
        {
            return Read(path);
        }
        catch (InvalidDataException)
        {
            // Another copy may have put a good table in its place since.
            WaitingSaves.Save(path, null);
        }
        catch (Exception error) when (StoredFile.IsDiskError(error))
        {
            Log.Warning($"The hall of fame \"{path}\" cannot be read, so the default one is shown and no score is saved over it: {error.Message}");
        }
        return null;
    }

    /// <summary>What a save of this table writes over the stored rows: these rows where none are stored, else this copy's changes to them.</summary>
    internal List<Entry> OnTo(List<Entry>? stored)
    {
        // Built row by row, since the list's room is written too.
        var table = new HallOfFameEntry();
        table.Include(stored ?? _innerList);
        if (stored is null)
            return table._innerList;
        foreach (var listed in _listed)
            table.MergeRows(listed);
        table.Include(_added);
        return table._innerList;
    }

    private void Include(Entry row)
    {
        _innerList.Add(row);
        _innerList.Sort(new EntryComparer());
        if (Count > MaxRows)
            _innerList.RemoveRange(MaxRows, Count - MaxRows);
    }

    private void Include(IEnumerable<Entry> rows)
    {
        foreach (var row in rows)
            Include(row);
    }

    private void MergeRows(List<Entry> listed)
    {
        var unlisted = new List<Entry>(_innerList);
        foreach (var entry in listed)
        {
            string? name = HallOfFameFormat.AsStored(entry.Name);
            int same = unlisted.FindIndex(row => row.Score == entry.Score && HallOfFameFormat.AsStored(row.Name) == name);
            if (same >= 0)
                unlisted.RemoveAt(same);
        }
        Clear();
        Include(listed);
        Include(unlisted);
    }

    public sealed class EntryComparer : IComparer<Entry>
    {
        public int Compare(Entry? x, Entry? y) => Nullable.Compare(y?.Score, x?.Score);
    }
}
