namespace ChordClash.Engine;

/// <summary>One voice: playing again replaces what it was playing, and it falls silent when it is destroyed.</summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;
    private bool _isPaused;

    /// <summary>Setting another clip stops the old one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.SetVolume(field);
        }
    } = 1;

    /// <summary>Like <see cref="Loop"/>, it counts from the next play.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlaysOnCreation { get; init; }

    /// <summary>Told to play, and neither paused nor stopped since.</summary>
    public bool IsPlaying => _voice is not null && !_isPaused;

    /// <summary>Goes on after a pause; otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (_isPaused)
        {
            _isPaused = false;
            _voice?.Resume();
            return;
        }

        Stop();
        if (Clip is not null && IsRunning)
            _voice = World.Current.Speakers.Play(Clip, Volume, Pitch, Loop);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        _isPaused = true;
        _voice?.Pause();
    }

    public void Stop()
    {
        _voice?.Dispose();
        (_voice, _isPaused) = (null, false);
    }

    protected override void OnCreate()
    {
        if (PlaysOnCreation)
            Play();
    }

    protected override void OnDestroy() => Stop();
}
