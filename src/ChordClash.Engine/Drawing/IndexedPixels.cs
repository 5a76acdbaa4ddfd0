using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ChordClash.Engine;

/// <summary>Pixels as places in a palette, which halves the memory that pixel art takes. Place 0 is clear.</summary>
internal sealed class IndexedPixels
{
    public IndexedPixels(int count, IEnumerable<byte[]> rgbaRuns)
    {
        var palette = new OrderedDictionary<uint, bool> { [0] = true };
        Places = new ushort[count];
        int done = 0;
        foreach (byte[] run in rgbaRuns)
        {
            Index(MemoryMarshal.Cast<byte, uint>(run), Places.AsSpan(done), palette);
            done += run.Length / sizeof(uint);
        }

        Palette = [.. palette.Keys];
    }

    public ushort[] Places { get; }

    public uint[] Palette { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Index(ReadOnlySpan<uint> colours, Span<ushort> places, OrderedDictionary<uint, bool> palette)
    {
        (uint Colour, int Place) last = (0, 0);
        for (int i = 0; i < colours.Length; i++)
        {
            if (colours[i] >> 24 == 0)
                continue;
            if (colours[i] != last.Colour)
                palette.TryAdd(last.Colour = colours[i], true, out last.Place);
            places[i] = checked((ushort)last.Place);
        }
    }
}
