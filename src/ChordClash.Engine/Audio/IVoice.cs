namespace ChordClash.Engine;

/// <summary>One playing of a clip. Disposing of it stops it.</summary>
public interface IVoice : IDisposable
{
    void SetVolume(float volume);

    void Pause();

    void Resume();
}
