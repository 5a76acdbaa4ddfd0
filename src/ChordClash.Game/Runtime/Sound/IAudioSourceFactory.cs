namespace ChordClash.Game;

public interface IAudioSourceFactory
{
    AudioSource GetInstance();
}
