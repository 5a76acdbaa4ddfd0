using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ChordClash.Engine;

/// <summary>
/// Pixels as places in a palette: a byte each where that is enough, as it is for every figure. Place 0 is clear. A row keeps only
/// its stretches that are not clear, one after another, which leaves most sheets half their size or less.
/// </summary>
/// <remarks>
/// The kept places lie in blocks that are filled in turn and never grown, so that decoding leaves next to nothing for the collector;
/// a row lies whole in one block. A block that the runtime would count among its large objects is taken from the shared pool and
/// given back when the picture is let go, so that decoding the next scene's sheets reuses the last scene's blocks: each new large
/// object counts towards a full collection, which stops every thread.
/// </remarks>
internal sealed class IndexedPixels
{
    /// <summary>A stretch's ends are kept in two bytes each.</summary>
    public const int MostWidth = ushort.MaxValue;

    private const int MostBytePlaces = byte.MaxValue + 1;

    // A clear gap narrower than this is kept within its stretch: a stretch costs as much to know as a few pixels.
    private const int LeastGap = 8;

    private const int BlockBits = 17;
    private const int BlockSize = 1 << BlockBits;

    // The runtime puts an array of this many bytes or more among its large objects.
    private const int LargeObjectBytes = 85_000;

    // The colours last looked up, by a few bits of each, in front of the dictionary. Small enough to be short-lived garbage.
    private const int RecentBits = 13;

    // Where each row's places begin, as block and place in it, and where its stretches begin; the last of the second is the end.
    private readonly int[] _placesAt, _stretchesAt;

    // Only the decoding needs these: a held picture keeps its places, stretches and palette alone.
    private Dictionary<uint, int>? _places = new() { [0] = 0 };
    private List<uint>? _palette = [0];
    private (uint Colour, int Place)[]? _recent = new (uint, int)[1 << RecentBits];
    private ushort[] _row;
    private List<byte[]>? _byteBlocks;
    private List<ushort[]>? _wideBlocks;
    private int _used;

    // Each stretch's first column and the column after its last.
    private ushort[] _stretches;
    private int _stretchCount;

    /// <summary>
    /// The runs are the pixels from the top left, row after row, cut anywhere. A picture that needed two bytes a place when it
    /// was last decoded starts with them.
    /// </summary>
    public IndexedPixels(int width, int height, IEnumerable<byte[]> rgbaRuns, bool isWide = false)
    {
        (Width, Height) = (width, height);
        (_placesAt, _stretchesAt) = (new int[height], new int[height + 1]);
        _row = new ushort[width];
        _stretches = new ushort[Math.Max(2 * height, 16)];
        if (isWide)
            _wideBlocks = [];
        else
            _byteBlocks = [];
        (uint Colour, int Place) last = (0, 0);
        int x = 0, y = 0;
        foreach (byte[] run in rgbaRuns)
        {
            var colours = MemoryMarshal.Cast<byte, uint>(run);
            while (colours.Length > 0 && y < height)
            {
                int taken = Math.Min(colours.Length, width - x);
                last = Index(colours[..taken], _row.AsSpan(x), last);
                colours = colours[taken..];
                x += taken;
                if (x == width)
                    (x, y) = (0, Keep(y));
            }
        }

        Palette = [.. _palette!];
        ByteBlocks = _byteBlocks is { } bytes ? [.. Trimmed(bytes, _used)] : null;
        WideBlocks = _wideBlocks is { } wide ? [.. Trimmed(wide, _used)] : null;
        _stretches = _stretches[..(2 * _stretchCount)];
        (_places, _palette, _recent, _row, _byteBlocks, _wideBlocks) = (null, null, null, [], null, null);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The kept places, if every one fits in a byte.</summary>
    public byte[][]? ByteBlocks { get; private set; }

    public ushort[][]? WideBlocks { get; private set; }

    public uint[] Palette { get; }

    /// <summary>
    /// A row's places from a column on, clear where nothing is kept: within the kept places if one stretch holds them all, else
    /// written into the room given, which must be as wide.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<T> Row<T>(T[][] blocks, int y, int x, int width, Span<T> room)
        where T : IBinaryInteger<T>
    {
        int first = _stretchesAt[y], last = _stretchesAt[y + 1], end = x + width;
        var kept = blocks[_placesAt[y] >> BlockBits];
        int at = _placesAt[y] & (BlockSize - 1);
        var stretches = _stretches;
        for (; first < last && stretches[2 * first + 1] <= x; first++)
            at += stretches[2 * first + 1] - stretches[2 * first];
        if (first < last && stretches[2 * first] <= x && stretches[2 * first + 1] >= end)
            return kept.AsSpan(at + x - stretches[2 * first], width);

        var row = room[..width];
        row.Clear();
        for (int i = first; i < last && stretches[2 * i] < end; i++)
        {
            int from = stretches[2 * i], to = stretches[2 * i + 1];
            int start = Math.Max(from, x), stop = Math.Min(to, end);
            kept.AsSpan(at + start - from, stop - start).CopyTo(row[(start - x)..]);
            at += to - from;
        }

        return row;
    }

    /// <summary>Gives the pooled blocks back. Nothing may read the pixels after.</summary>
    public void Return()
    {
        foreach (byte[] block in ByteBlocks ?? [])
            GiveBack(block);
        foreach (ushort[] block in WideBlocks ?? [])
            GiveBack(block);
        (ByteBlocks, WideBlocks) = (null, null);
    }

    private static T[] NewBlock<T>(int size) => IsPooled<T>(size) ? ArrayPool<T>.Shared.Rent(size) : new T[size];

    private static bool IsPooled<T>(int size) => (long)size * Unsafe.SizeOf<T>() >= LargeObjectBytes;

    private static void GiveBack<T>(T[] block)
    {
        if (IsPooled<T>(block.Length))
            ArrayPool<T>.Shared.Return(block);
    }

    /// <summary>
    /// The last block holds no more than it was given, unless it is a pooled one that stays large: a copy would be another large
    /// object, and the pool takes back only what it gave.
    /// </summary>
    private static List<T[]> Trimmed<T>(List<T[]> blocks, int used)
    {
        if (blocks.Count == 0 || blocks[^1].Length == used || IsPooled<T>(used))
            return blocks;
        var last = blocks[^1];
        blocks[^1] = last[..used];
        GiveBack(last);
        return blocks;
    }

    /// <summary>Goes on from the colour that the last run ended on, which is most often where the next begins.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (uint Colour, int Place) Index(ReadOnlySpan<uint> colours, Span<ushort> places, (uint Colour, int Place) last)
    {
        for (int i = 0; i < colours.Length; i++)
        {
            if (colours[i] != last.Colour)
                last = (colours[i], PlaceOf(colours[i]));
            places[i] = (ushort)last.Place;
        }

        return last;
    }

    /// <summary>Adds a decoded row's stretches that are not clear to the kept ones, and tells the next row.</summary>
    private int Keep(int y)
    {
        _stretchesAt[y] = _stretchCount;
        var row = _row.AsSpan();
        int kept = 0;
        for (int x = 0; x < row.Length;)
        {
            int from = row[x..].IndexOfAnyExcept((ushort)0);
            if (from < 0)
                break;
            from += x;
            int to = from;
            while (to < row.Length)
            {
                int gap = row[to..].IndexOf((ushort)0);
                if (gap < 0)
                {
                    to = row.Length;
                    break;
                }

                to += gap;
                int next = row[to..].IndexOfAnyExcept((ushort)0);
                if (next < 0 || next >= LeastGap)
                    break;
                to += next;
            }

            if (2 * _stretchCount + 2 > _stretches.Length)
                Array.Resize(ref _stretches, 2 * _stretches.Length);
            (_stretches[2 * _stretchCount], _stretches[2 * _stretchCount + 1]) = ((ushort)from, (ushort)to);
            _stretchCount++;
            kept += to - from;
            x = to;
        }

        _stretchesAt[y + 1] = _stretchCount;
        KeepPlaces(y, kept);
        return y + 1;
    }

    /// <summary>Copies the places of the row's stretches, found already, into the block that has room for them all.</summary>
    private void KeepPlaces(int y, int count)
    {
        var stretches = _stretches.AsSpan(2 * _stretchesAt[y], 2 * (_stretchesAt[y + 1] - _stretchesAt[y]));
        var row = _row.AsSpan();
        if (_byteBlocks is not null && row.ContainsAnyInRange((ushort)MostBytePlaces, ushort.MaxValue))
        {
            _wideBlocks = [.. _byteBlocks.Select(Widened)];
            _byteBlocks = null;
        }

        int block = Room(y, count);
        _placesAt[y] = block << BlockBits | _used;
        for (int i = 0; i < stretches.Length; i += 2)
        {
            var places = row[stretches[i]..stretches[i + 1]];
            if (_byteBlocks is not null)
            {
                var target = _byteBlocks[block].AsSpan(_used, places.Length);
                for (int j = 0; j < places.Length; j++)
                    target[j] = (byte)places[j];
            }
            else
            {
                places.CopyTo(_wideBlocks![block].AsSpan(_used));
            }

            _used += places.Length;
        }
    }

    /// <summary>The block with room for a row's places, begun if the last has none: only as large as the rows left could fill.</summary>
    private int Room(int y, int count)
    {
        int blocks = _byteBlocks?.Count ?? _wideBlocks!.Count;
        if (blocks > 0 && _used + count <= (_byteBlocks?[^1].Length ?? _wideBlocks![^1].Length))
            return blocks - 1;
        int size = count == 0 ? 0 : (int)Math.Min(BlockSize, (long)(Height - y) * Width);
        _byteBlocks?.Add(NewBlock<byte>(size));
        _wideBlocks?.Add(NewBlock<ushort>(size));
        _used = 0;
        return blocks;
    }

    private static ushort[] Widened(byte[] bytes)
    {
        var wide = NewBlock<ushort>(bytes.Length);
        for (int i = 0; i < bytes.Length; i++)
            wide[i] = bytes[i];
        GiveBack(bytes);
        return wide;
    }

    private int PlaceOf(uint colour)
    {
        if (colour >> 24 == 0)
            return 0;
        ref var recent = ref _recent![colour * 2654435769u >> (32 - RecentBits)];
        if (recent.Colour == colour)
            return recent.Place;
        recent = (colour, LookUp(colour));
        return recent.Place;
    }

    private int LookUp(uint colour)
    {
        ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(_places!, colour, out bool known);
        if (!known)
        {
            place = _palette!.Count;
            if (place > ushort.MaxValue)
                throw new InvalidDataException("A picture has too many colours.");
            _palette.Add(colour);
        }

        return place;
    }
}
