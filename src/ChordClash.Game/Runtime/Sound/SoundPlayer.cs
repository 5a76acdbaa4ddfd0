namespace ChordClash.Game;

/// <summary>Plays named sounds on its owner's one audio source, so each replaces the last.</summary>
public sealed class SoundPlayer(IAudioSourceFactory audioSourceFactory)
{
    private readonly Schedule _schedule = new();
    private SoundSequence? _soundSequence;

    public SoundPlayer(AudioSource audioSource)
        : this(new AudioSourceFactoryImpl(audioSource))
    {
    }

    public IAudioSourceFactory AudioSourceFactory { get; set; } = audioSourceFactory;

    /// <summary>A player on the audio source on or under that object, which is given one if it has none.</summary>
    public static SoundPlayer On(SceneObject owner) => new(owner.FindInChildren<AudioSource>() ?? owner.Add(new AudioSource()));

    public void Play(string name) => Play(new Sound(name));

    public void Play(Sound sound)
    {
        var source = AudioSourceFactory.GetInstance();
        source.Stop();
        (source.Volume, source.Pitch, source.Loop) = (sound.Volume, sound.Pitch, sound.Loop);
        source.Clip = ResourceSingletonFactory.GetResourceInstance<AudioClip>(sound);
        sound.Length = source.Clip?.Length ?? throw new MissingAssetException(sound.GetResourcePath());
        source.Play();
    }

    /// <summary>Its first sound starts at the next scan.</summary>
    public void Play(SoundSequence? sequence)
    {
        if (sequence is null)
            return;
        _soundSequence = sequence;
        sequence.ChangingSoundEvent += OnChangingSound;
    }

    public void Register(string name, float delay = 0, int times = 1) => Register(new Sound(name), delay, times);

    /// <summary>All the plays fall due together, after the delay.</summary>
    public void Register(Sound sound, float delay = 0, int times = 1)
    {
        ArgumentNullException.ThrowIfNull(sound);
        for (int i = 0; i < times; i++)
            _schedule.Register(delay, () => Play(sound));
    }

    public void Scan(float deltaTime)
    {
        _schedule.Scan(deltaTime);
        _soundSequence?.Scan(deltaTime);
    }

    public void Pause() => AudioSourceFactory.GetInstance().Pause();

    public void Resume() => AudioSourceFactory.GetInstance().Play();

    public void Stop() => AudioSourceFactory.GetInstance().Stop();

    public void ClearSequence()
    {
        _soundSequence?.Clear();
        _soundSequence = null;
    }

    public void Reset() => _schedule.Reset();

    private void OnChangingSound(object? sender, SoundSequence.ChangingSoundEventArgs change)
    {
        Play(change.NewOne);
        change.NewOne.State = Sound.SoundState.PLAYING;
        change.Previous?.State = Sound.SoundState.DONE;
    }
}
