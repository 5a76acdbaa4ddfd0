using System.Buffers.Binary;

namespace ChordClash.Engine;

/// <summary>A WAV or Ogg Vorbis file, held undecoded. Its headers give its length, so that is known with no sound device.</summary>
public sealed class AudioClip
{
    internal AudioClip(string path, byte[] file)
    {
        Path = path;
        File = file;
        IsOgg = file.AsSpan().StartsWith("OggS"u8);
        Length = IsOgg ? OggLength(file) : WavLength();
    }

    public string Path { get; }

    public byte[] File { get; }

    public bool IsOgg { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>A WAV file's samples, as they are stored.</summary>
    public ReadOnlySpan<byte> WavSamples
    {
        get
        {
            var chunk = File.AsSpan(File.AsSpan().IndexOf("data"u8) + 4);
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
        (float)WavSamples.Length / BinaryPrimitives.ReadInt32LittleEndian(File.AsSpan(File.AsSpan().IndexOf("fmt "u8) + 16));
}
