using Microsoft.Xna.Framework.Audio;

namespace ChordClash.Desktop;

/// <summary>One sound as the sound card plays it. The gain is whatever its samples had no room for.</summary>
internal class Voice(SoundEffectInstance instance, float gain) : IVoice
{
    public bool IsDisposed => instance.IsDisposed;

    public void Start(float volume, float pitch)
    {
        SetVolume(volume);
        instance.Pitch = Math.Clamp(MathF.Log2(pitch), -1, 1);
        Update();
        instance.Play();
    }

    public virtual void Update()
    {
    }

    public void SetVolume(float volume) => instance.Volume = MathF.Min(1, volume * gain);

    public void Pause() => instance.Pause();

    public void Resume()
    {
        if (instance.State == SoundState.Paused)
            instance.Resume();
    }

    public virtual void Dispose()
    {
        if (IsDisposed)
            return;
        instance.Stop();
        instance.Dispose();
    }
}
