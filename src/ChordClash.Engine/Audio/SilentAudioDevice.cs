namespace ChordClash.Engine;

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
