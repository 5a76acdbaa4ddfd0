using System.Buffers.Binary;

namespace ChordClash.Engine;

/// <summary>
/// A WAV or Ogg Vorbis file. Its headers give its length, so that is known with no sound device. Nothing else of it is held: the
/// speakers read an effect's samples, and a track is read from its file as it plays.
/// </summary>
public sealed class AudioClip
{
    // The first page of a track holds its identification packet alone; no page is longer than its header, 255 lacings and their data.
    private const int FirstPageAtMost = 4096;
    private const int PageAtMost = 27 + 255 + 255 * 255;

    // Where an effect's samples lie in its file.
    private readonly (long Offset, int Length) _samples;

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
            (_samples, int bytesPerSecond) = WavChunks(stream) ?? throw Damaged("has no format and samples that can be read");
            if (_samples.Offset + _samples.Length > stream.Length)
                throw Damaged($"holds {stream.Length - _samples.Offset} bytes of samples where its header gives {_samples.Length}");
            Length = (float)_samples.Length / bytesPerSecond;
        }
    }

    public string Path { get; }

    /// <summary>Where it lies on disk.</summary>
    public string File { get; }

    public bool IsOgg { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>A WAV file's samples, as they are stored, read from the file anew.</summary>
    public byte[] ReadWavSamples()
    {
        if (IsOgg)
            throw new InvalidOperationException(Path + " is a track, not an effect.");
        using var stream = System.IO.File.OpenRead(File);
        stream.Position = _samples.Offset;
        byte[] samples = new byte[_samples.Length];
        stream.ReadExactly(samples);
        return samples;
    }

    /// <summary>
    /// The first packet gives the sample rate, and the last page counts the samples: neither needs the pages between. The last page
    /// must end where the file does, since anything after it would be read as a length.
    /// </summary>
    private float OggLength(ReadOnlySpan<byte> firstPage, ReadOnlySpan<byte> tail)
    {
        int rateAt = firstPage.IndexOf("\x01vorbis"u8) + 12;
        int rate = rateAt >= 12 && rateAt + 4 <= firstPage.Length ? BinaryPrimitives.ReadInt32LittleEndian(firstPage[rateAt..]) : 0;
        if (rate <= 0)
            throw Damaged("has no sample rate in its first page");
        for (int page = tail.LastIndexOf("OggS\0"u8); page >= 0; page = tail[..page].LastIndexOf("OggS\0"u8))
        {
            if (page + 27 > tail.Length || page + 27 + tail[page + 26] > tail.Length)
                continue;
            int length = 27 + tail[page + 26];
            foreach (byte lacing in tail.Slice(page + 27, tail[page + 26]))
                length += lacing;
            if (page + length == tail.Length)
                return (float)((double)BinaryPrimitives.ReadInt64LittleEndian(tail[(page + 6)..]) / rate);
        }

        throw Damaged("does not end with a whole page");
    }

    private static byte[] LastBytes(Stream stream, int most)
    {
        byte[] tail = new byte[(int)Math.Min(stream.Length, most)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        return tail;
    }

    /// <summary>Walks the chunks after the RIFF header to the format's byte rate and the samples, stepping over any others.</summary>
    private static ((long Offset, int Length) Samples, int BytesPerSecond)? WavChunks(Stream stream)
    {
        Span<byte> header = stackalloc byte[8], format = stackalloc byte[12];
        int bytesPerSecond = 0;
        for (stream.Position = 12; stream.Position + header.Length <= stream.Length;)
        {
            stream.ReadExactly(header);
            int size = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
            if (size < 0)
                break;
            if (header.StartsWith("data"u8) && bytesPerSecond > 0)
                return ((stream.Position, size), bytesPerSecond);
            if (header.StartsWith("fmt "u8) && size >= 12)
            {
                stream.ReadExactly(format);
                bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(format[8..]);
                size -= format.Length;
            }

            stream.Position += size + (size & 1);
        }

        return null;
    }

    private InvalidDataException Damaged(string what) => new($"The sound \"{File}\" {what}.");
}
