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

    // Why the stored file could not be read, when this table stands in for it.
    private string? _unreadFile;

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
    /// left where it is, and the default table that stands in for it is never saved over it.
    /// </summary>
    public static HallOfFameEntry Load()
    {
        var table = new HallOfFameEntry();
        StoredFile.RemoveLeftovers(FilePath);
        try
        {
            if (StoredFile.Read(FilePath, MaxFileBytes) is { } bytes)
                table.Add(HallOfFameFormat.Read(bytes));
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"The hall of fame \"{FilePath}\" is damaged, so it is set aside and the default one is used: {damage.Message}");
            StoredFile.SetAside(FilePath);
        }
        catch (Exception error) when (StoredFile.IsDiskError(error))
        {
            Log.Warning($"The hall of fame \"{FilePath}\" cannot be read, so the default one is shown and no score is saved over it: {error.Message}");
            table._unreadFile = error.Message;
        }
        if (table.Count == 0)
            FillHallOfFame(table);
        return table;
    }

    public static void FillHallOfFame(HallOfFameEntry table)
    {
        if (table.Count < MaxRows)
            table.Add(DefaultRows.Select(row => new Entry { Name = row.Name, Score = row.Score }));
    }

    /// <summary>A save that fails is logged, and leaves the stored table as it was.</summary>
    public void Save()
    {
        Saves.Value++;
        if (_unreadFile is { } reason)
        {
            Log.Error($"The hall of fame has not been saved, so as not to replace \"{FilePath}\", which could not be read: {reason}");
            return;
        }
        try
        {
            StoredFile.Replace(FilePath, HallOfFameFormat.Write(_innerList));
        }
        catch (Exception error) when (StoredFile.IsDiskError(error))
        {
            Log.Error($"The hall of fame could not be saved to \"{FilePath}\": {error.Message}");
        }
    }

    /// <summary>A row that no stored table could hold, such as one from a faulty service, is left out.</summary>
    public void Add(Entry item)
    {
        if (!HallOfFameFormat.CanHold(item))
        {
            Log.Warning($"A row of {item.Score} points cannot be stored, so it is left out of the hall of fame.");
            return;
        }
        _innerList.Add(item);
        _innerList.Sort(new EntryComparer());
        if (Count > MaxRows)
            _innerList.RemoveRange(MaxRows, Count - MaxRows);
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
        var unlisted = new List<Entry>(_innerList);
        foreach (var entry in listed)
        {
            int same = unlisted.FindIndex(row => row.Name == entry.Name && row.Score == entry.Score);
            if (same >= 0)
                unlisted.RemoveAt(same);
        }
        Clear();
        Add(listed);
        Add(unlisted);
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

    public sealed class EntryComparer : IComparer<Entry>
    {
        public int Compare(Entry? x, Entry? y) => Nullable.Compare(y?.Score, x?.Score);
    }
}
