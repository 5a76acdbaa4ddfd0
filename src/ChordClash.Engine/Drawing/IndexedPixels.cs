using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ChordClash.Engine;

/// <summary>Pixels as places in a palette: a byte each where that is enough, as it is for every figure. Place 0 is clear.</summary>
internal sealed class IndexedPixels
{
    private const int MostBytePlaces = byte.MaxValue + 1;

    // The colours last looked up, by a few bits of each, in front of the dictionary.
    private const int RecentBits = 14;

    // Only the decoding needs these: a held picture keeps its places and palette alone.
    private Dictionary<uint, int>? _places = new() { [0] = 0 };
    private List<uint>? _palette = [0];
    private (uint Colour, int Place)[]? _recent = new (uint, int)[1 << RecentBits];
    private int _count;

    public IndexedPixels(int count, IEnumerable<byte[]> rgbaRuns)
    {
        BytePlaces = new byte[count];
        (uint Colour, int Place) last = (0, 0);
        foreach (byte[] run in rgbaRuns)
            last = Index(MemoryMarshal.Cast<byte, uint>(run), last);
        Palette = [.. _palette!];
        (_places, _palette, _recent) = (null, null, null);
    }

    public byte[]? BytePlaces { get; private set; }

    public ushort[]? WidePlaces { get; private set; }

    public uint[] Palette { get; }

    /// <summary>Goes on from the colour that the last run ended on, which is most often where the next begins.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (uint Colour, int Place) Index(ReadOnlySpan<uint> colours, (uint Colour, int Place) last)
    {
        int i = 0;
        if (BytePlaces is { } bytes)
        {
            for (; i < colours.Length; i++)
            {
                if (colours[i] != last.Colour && (last = (colours[i], PlaceOf(colours[i]))).Place >= MostBytePlaces)
                    break;
                bytes[_count++] = (byte)last.Place;
            }

            if (i == colours.Length)
                return last;
            WidePlaces = Widened(bytes, _count);
            BytePlaces = null;
        }

        var wide = WidePlaces!;
        for (; i < colours.Length; i++)
        {
            if (colours[i] != last.Colour)
                last = (colours[i], PlaceOf(colours[i]));
            wide[_count++] = (ushort)last.Place;
        }

        return last;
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

    private static ushort[] Widened(byte[] bytes, int count)
    {
        var wide = new ushort[bytes.Length];
        for (int i = 0; i < count; i++)
            wide[i] = bytes[i];
        return wide;
    }
}
