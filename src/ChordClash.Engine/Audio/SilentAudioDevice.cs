namespace ChordClash.Engine;

/// <summary>Stands in where there is no sound card, or none is wanted.</summary>
public sealed class SilentAudioDevice : IAudioDevice, IVoice
{
    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop) => this;

    public void SetVolume(float volume)
    {
    }

    public void Pause()
    {
    }

    public void Resume()
    {
    }

    public void Dispose()
    {
    }
}
