namespace ChordClash.Engine;

public interface IAudioDevice
{
    /// <summary>Starts a clip. The volume is 0 to 1, and the pitch a factor on its speed.</summary>
    IVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}
