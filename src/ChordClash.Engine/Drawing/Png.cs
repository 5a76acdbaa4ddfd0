using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace ChordClash.Engine;

/// <summary>Reads the studio's kind of PNG, 8-bit RGBA, a row at a time: a whole sheet in full colour is tens of megabytes.</summary>
internal static class Png
{
    public const int HeaderLength = 29;

    private const int SignatureLength = 8;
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
    public static IEnumerable<byte[]> Rows(byte[] file, int width, int height)
    {
        using var packed = new ZLibStream(PixelChunks(file), CompressionMode.Decompress);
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

    private static MemoryStream PixelChunks(ReadOnlySpan<byte> file)
    {
        var joined = new MemoryStream(file.Length);
        for (var chunk = file[SignatureLength..]; !chunk.IsEmpty;)
        {
            // A length, a name, the contents and a checksum.
            int length = BinaryPrimitives.ReadInt32BigEndian(chunk);
            if (chunk[4..].StartsWith("IDAT"u8))
                joined.Write(chunk.Slice(8, length));
            chunk = chunk[(length + 12)..];
        }

        joined.Position = 0;
        return joined;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unfilter(Filter filter, byte[] row, byte[] above)
    {
        for (int i = 0; i < row.Length; i++)
        {
            var (left, corner) = i < BytesPerPixel ? (0, 0) : (row[i - BytesPerPixel], above[i - BytesPerPixel]);
            row[i] += (byte)(filter switch
            {
                Filter.Left => left,
                Filter.Above => above[i],
                Filter.Average => (left + above[i]) / 2,
                _ => Paeth(left, above[i], corner),
            });
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Paeth(int left, int above, int corner)
    {
        int fromLeft = Math.Abs(above - corner), fromAbove = Math.Abs(left - corner), fromCorner = Math.Abs(left + above - 2 * corner);
        return fromLeft <= fromAbove && fromLeft <= fromCorner ? left : fromAbove <= fromCorner ? above : corner;
    }
}
