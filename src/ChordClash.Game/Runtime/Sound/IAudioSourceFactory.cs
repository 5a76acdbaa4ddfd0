namespace ChordClash.Game;

/// <summary>Gives a <see cref="SoundPlayer"/> the source to play on.</summary>
public interface IAudioSourceFactory
{
    AudioSource GetInstance();
}
