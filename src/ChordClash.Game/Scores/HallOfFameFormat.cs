using System.Formats.Nrbf;
using System.Text;
using Member = ChordClash.Game.ObjectStream.Member;

namespace ChordClash.Game;

/// <summary>The table as an [MS-NRBF] stream. Every name here belongs to the file format: change one and stored tables are lost.</summary>
internal static class HallOfFameFormat
{
    private const string Library = "ChordClash, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string TableClass = "Assets.scripts.featurettes.hallOfFame.HallOfFameEntry";
    private const string RowClass = "Assets.scripts.featurettes.hallOfFame.Entry";
    private const string ListClass = $"System.Collections.Generic.List`1[[{RowClass}, {Library}]]";
    private const string ListMember = "_innerList";
    private const string ItemsMember = "_items";
    private const string SizeMember = "_size";
    private const string VersionMember = "_version";
    private const string NameMember = "_name";
    private const string ScoreMember = "<Score>k__BackingField";

    private const int LibraryId = 2;
    private const int ListId = 3;
    private const int ArrayId = 4;
    private const int FirstRowId = 5;

    // A few damaged bytes can claim two thousand million empty slots.
    private const int MaxSlots = 1024;

    /// <summary>
    /// Another program may leave more room, or names that the game would not give; but rows past the count, or a negative score, are
    /// damage, since no program writing this format puts them there.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a table with at least one row, or not one that could have been written.</exception>
    public static List<Entry> Read(byte[] bytes) => ObjectStream.Read(bytes, root =>
    {
        var list = Expect(Expect(root, TableClass).GetSerializationRecord(ListMember), ListClass);
        int size = list.GetInt32(SizeMember);
        if (list.GetArrayRecord(ItemsMember) is not SZArrayRecord<SerializationRecord> { Length: <= MaxSlots } items
            || size < 1 || size > items.Length)
            throw new InvalidDataException("The table has no rows, or fewer than it claims.");
        var slots = items.GetArray();
        if (slots.Skip(size).Any(slot => slot is not null))
            throw new InvalidDataException("The table holds rows past its count.");
        var rows = slots.Take(size).Select(ReadRow).ToList();
        return rows.TrueForAll(CanHold) ? rows : throw new InvalidDataException("The table holds a negative score.");
    });

    /// <summary>The name as a stored table gives it back: a half of a character without its other half comes back as U+FFFD.</summary>
    public static string? AsStored(string? name) => name is null ? null : Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(name));

    /// <summary>Whether a table that holds the row reads back: a negative score marks a damaged one.</summary>
    public static bool CanHold(Entry row) => row.Score >= 0;

    public static byte[] Write(List<Entry> rows) => ObjectStream.Write(stream =>
    {
        stream.Library(LibraryId, Library);
        stream.Class(ObjectStream.RootId, TableClass, LibraryId, Member.SystemClass(ListMember, ListClass));
        stream.Reference(ListId);

        stream.Class(
            ListId, ListClass, libraryId: null,
            Member.Class(ItemsMember, RowClass + "[]", LibraryId),
            Member.Integer(SizeMember),
            Member.Integer(VersionMember));
        stream.Reference(ArrayId);
        stream.Integer(rows.Count);
        stream.Integer(0);

        stream.Array(ArrayId, rows.Capacity, RowClass, LibraryId);
        for (int i = 0; i < rows.Count; i++)
            stream.Reference(FirstRowId + i);
        stream.Nulls(rows.Capacity - rows.Count);

        int nextId = FirstRowId + rows.Count;
        foreach (var (i, row) in rows.Index())
        {
            if (i == 0)
                stream.Class(FirstRowId, RowClass, LibraryId, Member.Text(NameMember), Member.Integer(ScoreMember));
            else
                stream.SameClass(FirstRowId + i, FirstRowId);
            stream.Text(nextId++, row.Name);
            stream.Integer(row.Score);
        }
    });

    private static Entry ReadRow(SerializationRecord? record)
    {
        var row = Expect(record, RowClass);
        var entry = new Entry { Score = row.GetInt32(ScoreMember) };
        if (row.GetString(NameMember) is { } name)
            entry.Name = name;
        return entry;
    }

    private static ClassRecord Expect(SerializationRecord? record, string className) =>
        record is ClassRecord found && found.TypeName.FullName == className && (className == ListClass || IsOurs(found))
            ? found
            : throw new InvalidDataException($"A record is not a {className}.");

    private static bool IsOurs(ClassRecord record) => record.TypeName.AssemblyName?.FullName == Library;
}
