using System.Buffers.Binary;

namespace ChordClash.Engine;

/// <summary>
/// A WAV or Ogg Vorbis file. Its headers give its length, so that is known with no sound device. An effect's samples are held, since
/// a fight must not wait for a file; a track is read from its file as it plays.
/// </summary>
public sealed class AudioClip
{
    private readonly byte[]? _wav;

    internal AudioClip(string path, string file)
    {
        byte[] bytes = System.IO.File.ReadAllBytes(file);
        (Path, File) = (path, file);
        IsOgg = bytes.AsSpan().StartsWith("OggS"u8);
        _wav = IsOgg ? null : bytes;
        Length = IsOgg ? OggLength(bytes) : WavLength();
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

    // The first packet gives the sample rate, and the last page counts the samples.
    private static float OggLength(ReadOnlySpan<byte> file)
    {
        int rate = BinaryPrimitives.ReadInt32LittleEndian(file[(file.IndexOf("\x01vorbis"u8) + 12)..]);
        return (float)((double)BinaryPrimitives.ReadInt64LittleEndian(file[(file.LastIndexOf("OggS\0"u8) + 6)..]) / rate);
    }

    private float WavLength() =>
        (float)WavSamples.Length / BinaryPrimitives.ReadInt32LittleEndian(_wav.AsSpan(_wav.AsSpan().IndexOf("fmt "u8) + 16));
}
