using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace ChordClash.Desktop;

/// <summary>Streams a track. A loop is joined sample to sample.</summary>
internal sealed class MusicVoice : Voice
{
    // A tenth of a second a block, with enough in hand to outlast a stage's wait for its templates.
    private const int BlockSamples = Speakers.SampleRate / 10 * 2;
    private const int BlocksAhead = 12;

    private readonly DynamicSoundEffectInstance _stream;
    private readonly VorbisReader _reader;
    private readonly bool _loop;
    private readonly float[] _decoded = new float[BlockSamples];
    private readonly byte[] _block = new byte[BlockSamples * sizeof(short)];

    public MusicVoice(VorbisReader reader, float gain, bool loop)
        : this(new DynamicSoundEffectInstance(Speakers.SampleRate, AudioChannels.Stereo), reader, gain, loop)
    {
    }

    private MusicVoice(DynamicSoundEffectInstance stream, VorbisReader reader, float gain, bool loop)
        : base(stream, gain)
    {
        (_stream, _reader, _loop) = (stream, reader, loop);
        Rewind();
    }

    public override void Update()
    {
        for (int queued = _stream.PendingBufferCount; queued < BlocksAhead; queued++)
            QueueBlock();
    }

    private void QueueBlock()
    {
        int count = _reader.ReadSamples(_decoded, 0, BlockSamples);
        if (count < BlockSamples && _loop)
        {
            Rewind();
            count += _reader.ReadSamples(_decoded, count, BlockSamples - count);
        }

        var samples = MemoryMarshal.Cast<byte, short>(_block.AsSpan());
        for (int i = 0; i < count; i++)
            samples[i] = (short)(_decoded[i] * short.MaxValue);
        if (count > 0)
            _stream.SubmitBuffer(_block, 0, count * sizeof(short));
    }

    private void Rewind()
    {
        if (_reader.SamplePosition > 0)
            _reader.SamplePosition = 0;
    }
}
