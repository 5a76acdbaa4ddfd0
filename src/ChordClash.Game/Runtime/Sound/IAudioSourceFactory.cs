namespace ChordClash.Game;

public interface IAudioSourceFactory
{
    AudioSource GetInstance();
}

public sealed class AudioSourceFactoryImpl(AudioSource audioSource) : IAudioSourceFactory
{
    public AudioSource GetInstance() => audioSource;
}
