namespace ChordClash.Engine;

public interface IAudioDevice
{
    /// <summary>
    /// How many times louder than its samples a sound is heard at volume 1. The rules play nearly everything at 0.15, which would be
    /// quiet beside other programs; the sounds are mastered for this.
    /// </summary>
    const float Gain = 4;

    /// <summary>Starts a clip. The volume is 0 to 1, and the pitch a factor on its speed.</summary>
    IVoice Play(AudioClip clip, float volume, float pitch, bool loop);
}
