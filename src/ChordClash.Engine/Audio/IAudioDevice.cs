namespace ChordClash.Engine;

public interface IAudioDevice
{
    /// <summary>Starts a clip. The volume is 0 to 1, and the pitch a factor on its speed.</summary>
    IVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}

/// <summary>One playing of a clip. Disposing of it stops it.</summary>
public interface IVoice : IDisposable
{
    void SetVolume(float volume);

    void Pause();

    void Resume();
}
