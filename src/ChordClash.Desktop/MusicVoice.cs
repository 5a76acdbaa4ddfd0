using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace ChordClash.Desktop;

/// <summary>
/// Streams a track. Its decoder, most of a megabyte, is opened off the main thread when the track is played and let go when it stops,
/// and the music begins as soon as it is open. A loop is joined sample to sample.
/// </summary>
internal sealed class MusicVoice : Voice
{
    // A tenth of a second a block, with enough in hand to outlast a stage's wait for its templates.
    private const int BlockSamples = Speakers.SampleRate / 10 * 2;
    private const int BlocksAhead = 12;

    private readonly DynamicSoundEffectInstance _stream;
    private readonly Task<VorbisReader> _opening;
    private readonly bool _loop;
    private readonly float[] _decoded = new float[BlockSamples];
    private readonly byte[] _block = new byte[BlockSamples * sizeof(short)];

    public MusicVoice(string file, float gain, bool loop)
        : this(new DynamicSoundEffectInstance(Speakers.SampleRate, AudioChannels.Stereo), file, gain, loop)
    {
    }

    private MusicVoice(DynamicSoundEffectInstance stream, string file, float gain, bool loop)
        : base(stream, gain)
    {
        (_stream, _loop) = (stream, loop);
        _opening = Task.Run(() => new VorbisReader(File.OpenRead(file)));
    }

    /// <summary>Until the decoder is open nothing is queued; the stream starts again on its own once blocks come.</summary>
    public override void Update()
    {
        if (!_opening.IsCompleted)
            return;
        var reader = _opening.GetAwaiter().GetResult();
        for (int queued = _stream.PendingBufferCount; queued < BlocksAhead; queued++)
            QueueBlock(reader);
    }

    public override void Dispose()
    {
        if (IsDisposed)
            return;
        base.Dispose();
        _opening.ContinueWith(static opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private void QueueBlock(VorbisReader reader)
    {
        int count = reader.ReadSamples(_decoded, 0, BlockSamples);
        if (count < BlockSamples && _loop)
        {
            reader.SamplePosition = 0;
            count += reader.ReadSamples(_decoded, count, BlockSamples - count);
        }

        var samples = MemoryMarshal.Cast<byte, short>(_block.AsSpan());
        for (int i = 0; i < count; i++)
            samples[i] = (short)(_decoded[i] * short.MaxValue);
        if (count > 0)
            _stream.SubmitBuffer(_block, 0, count * sizeof(short));
    }
}
