/*
 * Builds a binary object stream record by record in memory, and gives reading to the platform's
 * decoder. Write puts the header and the end record around a callback, which must call the record
 * methods in file order and choose the ids itself. Class, SameClass and Array only open an object;
 * Reference, Integer, Text and Nulls then fill its slots. These calls share one writer and the
 * table of texts already written, both of which last for a single Write.
 */
using System.Formats.Nrbf;

namespace ChordClash.Game;

/// <summary>The [MS-NRBF] records that the stored files use. The standard library decodes them, but has no writer.</summary>
internal sealed class ObjectStream
{
    /// <summary>
    /// The header names this id as the root, so the callback must give it to the outermost object.
    /// </summary>
    public const int RootId = 1;

    private const byte PrimitiveType = 0;
    private const byte StringType = 1;
    private const byte SystemClassType = 3;
    private const byte ClassType = 4;
    private const byte Int32Primitive = 8;
    private const byte SingleDimension = 0;

    private readonly BinaryWriter _writer;
    /// <summary>
    /// Compared by reference: equal texts in two string objects are each written in full, under
    /// their own ids.
    /// </summary>
    private readonly Dictionary<string, int> _writtenTexts = new(ReferenceEqualityComparer.Instance);

    private ObjectStream(BinaryWriter writer) => _writer = writer;

    /// <exception cref="InvalidDataException">The bytes are no stream, or <paramref name="readRoot"/> does not find its shape.</exception>
    public static T Read<T>(byte[] bytes, Func<SerializationRecord, T> readRoot)
    {
        try
        {
            // The callback runs inside the try too, so a missing member or one of another type
            // also counts as damage, which callers tell from a disk error.
            return readRoot(NrbfDecoder.Decode(new MemoryStream(bytes)));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder has a different error for each kind of damage.
            throw new InvalidDataException(error.Message, error);
        }
    }

    public static byte[] Write(Action<ObjectStream> writeRecords)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        var stream = new ObjectStream(writer);
        stream.Record(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        writeRecords(stream);
        stream.Record(SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    public void Library(int id, string name)
    {
        Record(SerializationRecordType.BinaryLibrary, id);
        _writer.Write(name);
    }

    /// <summary>Begins an object; its members' values follow. A system class has no library.</summary>
    public void Class(int id, string name, int? libraryId, params Member[] members)
    {
        var type = libraryId is null
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Record(type, id);
        _writer.Write(name);
        _writer.Write(members.Length);
        foreach (var member in members)
            _writer.Write(member.Name);
        // The format groups by kind, not by member: `_items`, `_size`, `_version` give three
        // names, then types 4, 0, 0, then the details of each in the same order.
        foreach (var member in members)
            _writer.Write(member.Type);
        foreach (var member in members)
            TypeDetails(member);
        if (libraryId is { } library)
            _writer.Write(library);
    }

    /// <summary>Begins an object of the same class as an earlier one.</summary>
    public void SameClass(int id, int earlierId) => Record(SerializationRecordType.ClassWithId, id, earlierId);

    /// <summary>Begins an array of objects; its slots follow.</summary>
    public void Array(int id, int length, string elementClass, int libraryId)
    {
        Record(SerializationRecordType.BinaryArray, id);
        _writer.Write(SingleDimension);
        _writer.Write(1);
        _writer.Write(length);
        _writer.Write(ClassType);
        _writer.Write(elementClass);
        _writer.Write(libraryId);
    }

    /// <summary>
    /// The id may belong to an object written later, as when a table refers to its list before the
    /// list begins.
    /// </summary>
    public void Reference(int id) => Record(SerializationRecordType.MemberReference, id);

    /// <summary>
    /// Bare, with no record type before it: the class record has already declared the member an
    /// Int32.
    /// </summary>
    public void Integer(int value) => _writer.Write(value);

    /// <summary>
    /// A text met again becomes a reference to its first id, and the new id goes unused: with 7 and
    /// then 8 for one string object, 8 never appears.
    /// </summary>
    public void Text(int id, string? text)
    {
        if (text is null)
        {
            Nulls(1);
        }
        else if (_writtenTexts.TryAdd(text, id))
        {
            Record(SerializationRecordType.BinaryObjectString, id);
            _writer.Write(text);
        }
        else
        {
            Reference(_writtenTexts[text]);
        }
    }

    /// <summary>
    /// Zero writes nothing. The count takes one byte, so more than 255 throws OverflowException: 16
    /// slots with 10 rows need 6.
    /// </summary>
    public void Nulls(int count)
    {
        if (count == 1)
        {
            Record(SerializationRecordType.ObjectNull);
        }
        else if (count > 1)
        {
            Record(SerializationRecordType.ObjectNullMultiple256);
            _writer.Write(checked((byte)count));
        }
    }

    private void Record(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        _writer.Write((byte)type);
        foreach (int field in fields)
            _writer.Write(field);
    }

    /// <summary>
    /// Follows the order the format expects, class name before library id; a text member adds
    /// nothing.
    /// </summary>
    private void TypeDetails(Member member)
    {
        if (member.Type == PrimitiveType)
            _writer.Write(Int32Primitive);
        if (member.ClassName is { } className)
            _writer.Write(className);
        if (member.LibraryId is { } libraryId)
            _writer.Write(libraryId);
    }

    public sealed record Member(string Name, byte Type, string? ClassName = null, int? LibraryId = null)
    {
        public static Member Integer(string name) => new(name, PrimitiveType);

        public static Member Text(string name) => new(name, StringType);

        public static Member SystemClass(string name, string className) => new(name, SystemClassType, className);

        public static Member Class(string name, string className, int libraryId) => new(name, ClassType, className, libraryId);
    }
}
