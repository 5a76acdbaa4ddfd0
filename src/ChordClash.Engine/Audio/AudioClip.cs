using System.Buffers.Binary;

namespace ChordClash.Engine;

/// <summary>
/// A WAV or Ogg Vorbis file. Its headers give its length, so that is known with no sound device. An effect's samples are held, since
/// a fight must not wait for a file; a track is read from its file as it plays.
/// </summary>
public sealed class AudioClip
{
    // The first page of a track holds its identification packet alone; no page is longer than its header, 255 lacings and their data.
    private const int FirstPageAtMost = 4096;
    private const int PageAtMost = 27 + 255 + 255 * 255;

    private readonly byte[]? _wav;

    internal AudioClip(string path, string file)
    {
        (Path, File) = (path, file);
        using var stream = System.IO.File.OpenRead(file);
        byte[] head = new byte[(int)Math.Min(stream.Length, FirstPageAtMost)];
        stream.ReadExactly(head);
        IsOgg = head.AsSpan().StartsWith("OggS"u8);
        if (IsOgg)
        {
            Length = OggLength(head, LastBytes(stream, PageAtMost));
        }
        else
        {
            _wav = new byte[stream.Length];
            head.CopyTo(_wav, 0);
            stream.ReadExactly(_wav.AsSpan(head.Length));
            Length = WavLength();
        }
    }

    public string Path { get; }

    /// <summary>Where it lies on disk.</summary>
    public string File { get; }

    public bool IsOgg { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>A WAV file's samples, as they are stored.</summary>
    public ReadOnlySpan<byte> WavSamples
    {
        get
        {
            var wav = _wav ?? throw new InvalidOperationException(Path + " is a track, not an effect.");
            var chunk = wav.AsSpan(wav.AsSpan().IndexOf("data"u8) + 4);
            return chunk.Slice(4, BinaryPrimitives.ReadInt32LittleEndian(chunk));
        }
    }

    // The first packet gives the sample rate, and the last page counts the samples: neither needs the pages between.
    private static float OggLength(ReadOnlySpan<byte> firstPage, ReadOnlySpan<byte> lastPage)
    {
        int rate = BinaryPrimitives.ReadInt32LittleEndian(firstPage[(firstPage.IndexOf("\x01vorbis"u8) + 12)..]);
        return (float)((double)BinaryPrimitives.ReadInt64LittleEndian(lastPage[(lastPage.LastIndexOf("OggS\0"u8) + 6)..]) / rate);
    }

    private static byte[] LastBytes(Stream stream, int most)
    {
        byte[] tail = new byte[(int)Math.Min(stream.Length, most)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        return tail;
    }

    private float WavLength() =>
        (float)WavSamples.Length / BinaryPrimitives.ReadInt32LittleEndian(_wav.AsSpan(_wav.AsSpan().IndexOf("fmt "u8) + 16));
}
