using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace ChordClash.Desktop;

/// <summary>
/// The sound card. Every sound file is 44.1 kHz stereo: an effect's samples are read once the card is open, and made ready, whole, when
/// it is first played; a track is opened when it is played, and read from its file and decoded as it plays.
/// </summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    public const int SampleRate = 44100;

    private const float MasterGain = IAudioDevice.Gain;

    private readonly Dictionary<AudioClip, (SoundEffect Effect, float Gain)> _effects = [];

    // Each effect's samples until it is first played: a fight must not wait for a file.
    private readonly Dictionary<AudioClip, Task<byte[]>> _samples = [];
    private readonly List<Voice> _voices = [];

    private Speakers(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips.Where(clip => !clip.IsOgg))
            _samples[clip] = Task.Run(clip.ReadWavSamples);
    }

    /// <summary>
    /// None on a machine without a sound device. Opening the device takes a while, so it may have been begun on another thread; once
    /// it has failed, asking the library again would wrongly succeed.
    /// </summary>
    public static Speakers? Open(IEnumerable<AudioClip> clips, Task<bool>? opening = null) =>
        (opening?.GetAwaiter().GetResult() ?? OpenDevice()) ? new Speakers(clips) : null;

    /// <summary>False on a machine without a sound device.</summary>
    public static bool OpenDevice()
    {
        try
        {
            QuietAlsa.While(SoundEffect.Initialize);

            // The mix is mastered to stay under full scale; the limiter holds the rare moment that sums past it.
            _ = OutputLimiter.Engage();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            return false;
        }
    }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = clip.IsOgg ? new MusicVoice(clip.File, MasterGain, loop) : EffectVoice(clip, loop);
        voice.Start(volume, pitch);
        _voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        _voices.RemoveAll(static voice => voice.IsDisposed);
        foreach (var voice in _voices)
            voice.Update();
    }

    public void Dispose() => _voices.ForEach(voice => voice.Dispose());

    /// <summary>A voice's volume stops at 1, so the samples take as much of the master gain as they have room for.</summary>
    private static (SoundEffect Effect, float Gain) Amplified(byte[] bytes)
    {
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        float taken = MasterGain;
        foreach (short sample in samples)
            taken = MathF.Min(taken, short.MaxValue / MathF.Abs(sample));
        foreach (ref short sample in samples)
            sample = (short)(sample * taken);
        return (new SoundEffect(bytes, SampleRate, AudioChannels.Stereo), MasterGain / taken);
    }

    /// <summary>Only the sounds found at start-up, whose samples have been read since.</summary>
    private Voice EffectVoice(AudioClip clip, bool loop)
    {
        if (!_effects.TryGetValue(clip, out var amplified))
            _effects[clip] = amplified = Amplified(_samples.Remove(clip, out var samples) ? samples.Result : throw new KeyNotFoundException(clip.Path));
        var (effect, gain) = amplified;
        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        return new Voice(instance, gain);
    }
}
