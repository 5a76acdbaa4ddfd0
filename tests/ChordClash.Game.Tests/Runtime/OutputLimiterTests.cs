/*
 * Plays seven effects at once at full gain through OpenAL's loopback device and measures the
 * highest sample of what comes out. The constructor makes a context on that device current before
 * the test runs, because the al calls act on the current context, and Dispose takes it all down
 * again. The test engages the limiter, starts the effects, then pulls two seconds of sound by
 * hand, so nothing depends on real time.
 */
using System.Runtime.InteropServices;
using ChordClash.Desktop;

namespace ChordClash.Game.Tests;

/// <summary>Renders through the sound library itself, with no card: a device that hands its mix to the caller.</summary>
public sealed class OutputLimiterTests : IDisposable
{
    private const int Rate = 48000;
    /// <summary>
    /// Looping below has the same number as Frequency here without a clash: one is read by the
    /// context's calls and the other by a source's.
    /// </summary>
    private const int Channels = 0x1990, Stereo = 0x1501, SampleType = 0x1991, Float = 0x1406, Frequency = 0x1007;
    private const int Buffer = 0x1009, Gain = 0x100A, Looping = 0x1007, Stereo16 = 0x1103;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the device is open when the context
    /// is made on it.
    /// </summary>
    private readonly nint _device = alcLoopbackOpenDeviceSOFT(null);
    private readonly nint _context;

    public OutputLimiterTests()
    {
        // The list is made of pairs of key and value and ends at the 0. Its stereo, floating point
        // and rate must agree with the buffer that the test renders into.
        _context = alcCreateContext(_device, [Channels, Stereo, SampleType, Float, Frequency, Rate, 0]);
        alcMakeContextCurrent(_context);
    }

    public void Dispose()
    {
        // The order matters: a context is released before it is destroyed, and a device does not
        // close while it still has one.
        alcMakeContextCurrent(0);
        alcDestroyContext(_context);
        alcCloseDevice(_device);
    }

    /// <summary>The card takes floating point here, as most do, which leaves the limiter off unless it is asked for.</summary>
    [Fact]
    public void TheLoudestEffectsAllAtOnceAtFullVolumeGoNoFurtherThanFullScale()
    {
        Assert.True(OutputLimiter.Engage());
        string[] loudest = ["critical-hit", "hit2.0-1", "hit2.0-2", "strike", "explosion", "2021/transformation", "2021/guitar-end"];
        foreach (string effect in loudest)
            PlayAtFullVolume(AssetStore.Locate().Sound("sound/fx/" + effect));

        // One second: 48000 frames of two floats. The render call counts frames, not floats, so it
        // gets Rate and not the array's length.
        var mix = new float[Rate * 2];
        float peak = 0;
        for (int second = 0; second < 2; second++)
        {
            // Each call carries on where the last one ended and overwrites the buffer, so the peak
            // is kept outside it.
            alcRenderSamplesSOFT(_device, mix, Rate);
            peak = Math.Max(peak, mix.Max(Math.Abs));
        }

        // The lower bound fails a silent mix, which would otherwise pass as staying under full
        // scale.
        Assert.InRange(peak, 0.5f, 1);
    }

    private static void PlayAtFullVolume(AudioClip clip)
    {
        byte[] samples = clip.ReadWavSamples();
        alGenBuffers(1, out int buffer);
        alBufferData(buffer, Stereo16, samples, samples.Length, 44100);
        alGenSources(1, out int source);
        alSourcei(source, Buffer, buffer);
        // Looped, so that an effect shorter than the two rendered seconds keeps adding to the mix
        // until the end.
        alSourcei(source, Looping, 1);
        alSourcef(source, Gain, 1);
        alSourcePlay(source);
    }

    [DllImport("openal")]
    private static extern nint alcLoopbackOpenDeviceSOFT(string? name);

    [DllImport("openal")]
    private static extern nint alcCreateContext(nint device, int[] attributes);

    [DllImport("openal")]
    private static extern byte alcMakeContextCurrent(nint context);

    [DllImport("openal")]
    private static extern void alcDestroyContext(nint context);

    [DllImport("openal")]
    private static extern byte alcCloseDevice(nint device);

    [DllImport("openal")]
    private static extern void alcRenderSamplesSOFT(nint device, float[] samples, int frames);

    [DllImport("openal")]
    private static extern void alGenBuffers(int count, out int buffer);

    [DllImport("openal")]
    private static extern void alBufferData(int buffer, int format, byte[] data, int size, int frequency);

    [DllImport("openal")]
    private static extern void alGenSources(int count, out int source);

    [DllImport("openal")]
    private static extern void alSourcei(int source, int parameter, int value);

    [DllImport("openal")]
    private static extern void alSourcef(int source, int parameter, float value);

    [DllImport("openal")]
    private static extern void alSourcePlay(int source);
}
