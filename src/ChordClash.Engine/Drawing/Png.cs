using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace ChordClash.Engine;

/// <summary>Reads the studio's kind of PNG, 8-bit RGBA, a row at a time: a whole sheet in full colour is tens of megabytes.</summary>
internal static class Png
{
    public const int HeaderLength = 29;

    private const int BytesPerPixel = 4;

    private enum Filter : byte
    {
        None,
        Left,
        Above,
        Average,
        Paeth,
    }

    /// <summary>None for any other kind of file.</summary>
    public static (int Width, int Height)? Size(ReadOnlySpan<byte> header) =>
        header is [0x89, (byte)'P', (byte)'N', (byte)'G', .., 8, 6, 0, 0, 0] && header.Length == HeaderLength
            ? (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]))
            : null;

    /// <summary>Each row is valid only until the next is taken.</summary>
    public static IEnumerable<byte[]> Rows(Stream file, int width, int height)
    {
        using var packed = new ZLibStream(new PngPixelChunks(file), CompressionMode.Decompress);
        byte[] row = new byte[width * BytesPerPixel], above = new byte[row.Length];
        for (int y = 0; y < height; y++)
        {
            var filter = (Filter)packed.ReadByte();
            packed.ReadExactly(row);
            if (filter != Filter.None)
                Unfilter(filter, row, above);
            yield return row;
            (row, above) = (above, row);
        }
    }

    /// <summary>A pixel at a time, its four channels side by side, since each filter leans on the pixel just decoded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unfilter(Filter filter, byte[] row, byte[] above)
    {
        if (filter == Filter.Above)
        {
            AddAbove(row, above);
            return;
        }

        Vector128<short> left = default, corner = default;
        for (int i = 0; i < row.Length; i += BytesPerPixel)
        {
            var up = Channels(above, i);
            var guess = filter switch
            {
                Filter.Left => left,
                Filter.Average => (left + up) >>> 1,
                _ => Paeth(left, up, corner),
            };
            left = (Channels(row, i) + guess) & Vector128.Create((short)byte.MaxValue);
            Unsafe.WriteUnaligned(ref row[i], Vector128.Narrow(left, left).AsUInt32().ToScalar());
            corner = up;
        }
    }

    private static void AddAbove(Span<byte> row, ReadOnlySpan<byte> above)
    {
        int i = 0;
        for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++)
            row[i] += above[i];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<short> Channels(byte[] row, int i) =>
        Vector128.WidenLower(Vector128.CreateScalar(Unsafe.ReadUnaligned<uint>(ref row[i])).AsByte()).AsInt16();

    /// <summary>Whichever of the three is nearest to left + above - corner, in that order of preference.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<short> Paeth(Vector128<short> left, Vector128<short> above, Vector128<short> corner)
    {
        var fromLeft = Vector128.Abs(above - corner);
        var fromAbove = Vector128.Abs(left - corner);
        var fromCorner = Vector128.Abs(left + above - corner - corner);
        var takesLeft = Vector128.LessThanOrEqual(fromLeft, fromAbove) & Vector128.LessThanOrEqual(fromLeft, fromCorner);
        var takesAbove = Vector128.LessThanOrEqual(fromAbove, fromCorner);
        return Vector128.ConditionalSelect(takesLeft, left, Vector128.ConditionalSelect(takesAbove, above, corner));
    }
}
