/*
 * Records audio calls in Heard, in order; Play returns this same object as the voice, so what is
 * done to a voice lands there too.
 */
namespace ChordClash.Engine.Tests;

public sealed class RecordingSpeakers : IAudioDevice, IVoice
{
    public List<string> Heard { get; } = [];

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Heard.Add($"play {volume}");
        return this;
    }

    public void SetVolume(float volume) => Heard.Add($"volume {volume}");

    public void Pause() => Heard.Add("pause");

    public void Resume() => Heard.Add("resume");

    public void Dispose() => Heard.Add("stop");
}
