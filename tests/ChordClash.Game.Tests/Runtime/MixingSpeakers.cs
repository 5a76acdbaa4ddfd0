using System.Runtime.InteropServices;
using NVorbis;

namespace ChordClash.Game.Tests;

/// <summary>
/// Keeps every play of a run and mixes the baked files offline as the window's speakers play them: an effect's samples take as much of
/// the gain as they have room for and its volume the rest up to 1, and a track takes only its volume, up to 1.
/// </summary>
public sealed class MixingSpeakers(World world) : IAudioDevice
{
    public const int Rate = 44100;
    public const int SamplesPerStep = Rate / World.StepsPerSecond;

    private readonly List<Played> _played = [];
    private readonly Dictionary<string, (float[] Samples, float Room)> _decoded = [];

    private int Frame => world.Frame;

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var played = new Played(this, clip, pitch, loop);
        played.SetVolume(volume);
        _played.Add(played);
        return played;
    }

    /// <summary>Both sides, interleaved, of the steps from <paramref name="first"/> up to <paramref name="end"/>.</summary>
    public float[] Mix(int first, int end)
    {
        var mix = new float[(end - first) * SamplesPerStep * 2];
        foreach (var played in _played)
            played.AddTo(mix, first, end);
        return mix;
    }

    /// <summary>The samples as the card is handed them, and how much of the gain they took.</summary>
    private (float[] Samples, float Room) Decoded(AudioClip clip)
    {
        if (_decoded.TryGetValue(clip.File, out var decoded))
            return decoded;
        if (clip.IsOgg)
        {
            using var reader = new VorbisReader(clip.File);
            var samples = new float[reader.TotalSamples * reader.Channels];
            reader.ReadSamples(samples, 0, samples.Length);
            return _decoded[clip.File] = (samples, 1);
        }

        var stored = MemoryMarshal.Cast<byte, short>(clip.ReadWavSamples());
        float room = MathF.Min(IAudioDevice.Gain, short.MaxValue / (float)Math.Max(1, MaxMagnitude(stored)));
        return _decoded[clip.File] = ([.. stored.ToArray().Select(sample => (short)(sample * room) / (float)short.MaxValue)], room);
    }

    private static int MaxMagnitude(ReadOnlySpan<short> samples)
    {
        int most = 0;
        foreach (short sample in samples)
            most = Math.Max(most, Math.Abs((int)sample));
        return most;
    }

    /// <summary>What a voice does at each step: its volume changes, pauses, resumes and its end.</summary>
    private sealed class Played(MixingSpeakers speakers, AudioClip clip, float pitch, bool loop) : IVoice
    {
        private readonly int _start = speakers.Frame;
        private readonly List<(int Frame, float Gain)> _gains = [];
        private readonly List<(int Frame, bool Plays)> _runs = [(speakers.Frame, true)];

        public void SetVolume(float volume) =>
            _gains.Add((speakers.Frame, MathF.Min(1, volume * IAudioDevice.Gain / speakers.Decoded(clip).Room)));

        public void Pause() => _runs.Add((speakers.Frame, false));

        public void Resume() => _runs.Add((speakers.Frame, true));

        public void Dispose() => _runs.Add((speakers.Frame, false));

        public void AddTo(float[] mix, int first, int end)
        {
            var samples = speakers.Decoded(clip).Samples;
            int frames = samples.Length / 2;
            double position = 0, step = Math.Clamp(pitch, 0.5f, 2f);
            for (int frame = _start; frame < end; frame++)
            {
                if (!PlaysAt(frame))
                    continue;
                float gain = GainAt(frame);
                for (int i = 0; i < SamplesPerStep; i++, position += step)
                {
                    int at = (int)position;
                    if (at >= frames && !loop)
                        return;
                    at %= frames;
                    if (frame < first)
                        continue;
                    int into = ((frame - first) * SamplesPerStep + i) * 2;
                    mix[into] += samples[at * 2] * gain;
                    mix[into + 1] += samples[at * 2 + 1] * gain;
                }
            }
        }

        private bool PlaysAt(int frame) => _runs.Last(run => run.Frame <= frame).Plays;

        private float GainAt(int frame) => _gains.Last(change => change.Frame <= frame).Gain;
    }
}
