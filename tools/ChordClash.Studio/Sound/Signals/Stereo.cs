/*
 * Holds a sound as two channels of equal length, which ToRaw relies on by counting along Left
 * alone, and turns it to and from interleaved bytes.
 */
using System.Runtime.InteropServices;

namespace ChordClash.Studio.Sound;

public sealed record Stereo(float[] Left, float[] Right)
{
    /// <summary>Places one channel between the speakers, from -1 (left) to 1 (right).</summary>
    public static Stereo Panned(float[] signal, double pan = 0) =>
        new(signal.Times(Math.Cos((pan + 1) * Math.PI / 4)), signal.Times(Math.Sin((pan + 1) * Math.PI / 4)));

    public static Stereo Sum(params Stereo[] layers) =>
        new(Signal.Sum([.. layers.Select(layer => layer.Left)]), Signal.Sum([.. layers.Select(layer => layer.Right)]));

    /// <summary>Reads interleaved 32-bit floats, the form in which sound passes to and from other programs.</summary>
    public static Stereo FromRaw(byte[] raw)
    {
        // Cast reads the bytes in the machine's own order and drops a tail shorter than one float;
        // halving the count then drops an unpaired sample.
        var samples = MemoryMarshal.Cast<byte, float>(raw);
        var sound = new Stereo(new float[samples.Length / 2], new float[samples.Length / 2]);
        for (int i = 0; i < sound.Left.Length; i++)
            (sound.Left[i], sound.Right[i]) = (samples[2 * i], samples[2 * i + 1]);
        return sound;
    }

    public byte[] ToRaw()
    {
        var raw = new byte[Left.Length * 2 * sizeof(float)];
        var samples = MemoryMarshal.Cast<byte, float>(raw.AsSpan());
        for (int i = 0; i < Left.Length; i++)
            (samples[2 * i], samples[2 * i + 1]) = (Left[i], Right[i]);
        return raw;
    }

    /// <summary>
    /// A sum, not an average: a signal panned to the centre, held at 0.707 a side, comes out 1.41
    /// times as strong.
    /// </summary>
    public float[] ToMono() => Signal.Sum(Left, Right);

    /// <summary>
    /// The change runs once for each channel, so a filter created inside it starts with fresh state
    /// on both.
    /// </summary>
    public Stereo Each(Func<float[], float[]> change) => new(change(Left), change(Right));

    public Stereo Louder(double decibels) => Each(channel => channel.Times(Signal.FromDecibels(decibels)));
}
