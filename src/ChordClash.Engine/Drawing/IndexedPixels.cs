using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ChordClash.Engine;

/// <summary>Pixels as places in a palette: a byte each where that is enough, as it is for every figure. Place 0 is clear.</summary>
internal sealed class IndexedPixels
{
    public IndexedPixels(int count, IEnumerable<byte[]> rgbaRuns)
    {
        var palette = new OrderedDictionary<uint, bool> { [0] = true };
        BytePlaces = Index<byte>(count, rgbaRuns, palette);
        if (BytePlaces is null)
            WidePlaces = Index<ushort>(count, rgbaRuns, palette) ?? throw new InvalidDataException("A picture has too many colours.");
        Palette = [.. palette.Keys];
    }

    public byte[]? BytePlaces { get; }

    public ushort[]? WidePlaces { get; }

    public uint[] Palette { get; }

    /// <summary>None when the palette outgrows <typeparamref name="T"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static T[]? Index<T>(int count, IEnumerable<byte[]> rgbaRuns, OrderedDictionary<uint, bool> palette)
        where T : IBinaryInteger<T>
    {
        var places = new T[count];
        (uint Colour, int Place) last = (0, 0);
        int next = 0;
        foreach (byte[] run in rgbaRuns)
        {
            foreach (uint colour in MemoryMarshal.Cast<byte, uint>(run))
            {
                if (colour != last.Colour)
                    palette.TryAdd(last.Colour = colour >> 24 == 0 ? 0 : colour, true, out last.Place);
                places[next++] = T.CreateTruncating(last.Place);
            }

            if (palette.Count - 1 > int.CreateTruncating(T.AllBitsSet))
                return null;
        }

        return places;
    }
}
