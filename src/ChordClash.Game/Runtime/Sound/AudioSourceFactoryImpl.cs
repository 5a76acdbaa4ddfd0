namespace ChordClash.Game;

public sealed class AudioSourceFactoryImpl(AudioSource audioSource) : IAudioSourceFactory
{
    public AudioSource GetInstance() => audioSource;
}
