/*
 * Hands out the one audio source it was built with, and refuses null at construction.
 */
namespace ChordClash.Game;

public sealed class AudioSourceFactoryImpl(AudioSource audioSource) : IAudioSourceFactory
{
    private readonly AudioSource _audioSource = audioSource ?? throw new ArgumentNullException(nameof(audioSource));

    public AudioSource GetInstance() => _audioSource;
}
