namespace ChordClash.Game;

/// <summary>Pays a life for every 5000 points, with a jingle in place of the music. The life icons under its object blink.</summary>
public sealed class PrizeManager : Component
{
    public const string LifeIconTag = "lifeGroup";
    public const int EXTRA_LIFE_BONUS = 5000;

    private const float JingleTime = 5;
    private const int BlinkSteps = 10;
    private const float BlinkLead = 1.06f;
    private const float FadeOutStep = 0.04f;
    private const float FadeInStep = 0.08f;
    private const float SilentAt = 5;
    private const float MusicRestartsAt = 5.2f;
    private const float FullVolumeAt = 9;
    private const float AwardEndsAt = 10;

    private readonly QueueScheduler _schedule = new();
    private readonly Schedule _fadingSoundSchedule = new();
    private readonly Schedule _blinkLifeGroupSchedule = new();
    private List<SceneObject> _lifeObjectList = [];
    private AudioSource _audioSource = null!;
    private AudioClip? _originalAudioClip;
    private bool _isPlayingExtraLifeEvent;

    public event EventHandler<ExtraLifeEarningEventArgs>? ExtraLifeEarningEvent;

    /// <summary>Holds the scene's music source and, in a stage, its speaker.</summary>
    public required SceneObject SceneManagerReference { get; init; }

    public required AudioClip ExtraLifeAudioClip { get; init; }

    /// <summary>Drops a pending return of the music.</summary>
    public void EndSchedules()
    {
        _schedule.Reset();
        _fadingSoundSchedule.Reset();
    }

    // After a jingle in a boss fight, it is the boss's music that must come back.
    protected override void OnCreate() => SceneManagerReference.FindInChildren<SpeakerManager>()?.StartingSequenceEvent += (_, start) =>
        start.Sequence.ChangingSoundEvent += (_, change) =>
            _originalAudioClip = ResourceSingletonFactory.GetResourceInstance<AudioClip>(change.NewOne);

    protected override void OnStart()
    {
        ArgumentNullException.ThrowIfNull(SceneManagerReference);
        ArgumentNullException.ThrowIfNull(ExtraLifeAudioClip);
        _audioSource = SceneManagerReference.FindAllInChildren<AudioSource>().Find(source => source.SceneObject.Tag == SpeakerManager.Tag)
            ?? SceneManagerReference.GetInChildren<AudioSource>();
        _originalAudioClip = _audioSource.Clip;
        _lifeObjectList = [.. SceneObject.SelfAndDescendants().Where(icon => icon.Tag == LifeIconTag)];
    }

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused)
            return;

        // The game-over music has the source now: neither the fade nor the stage's music may follow.
        if (PlayerOneCharacter.IsGameOver())
            EndSchedules();
        ScanExtraLife();
        _schedule.Scan(Time.Delta);
        _fadingSoundSchedule.Scan(Time.Delta);
        _blinkLifeGroupSchedule.Scan(Time.Delta);
    }

    private void ScanExtraLife()
    {
        // A blow on its way as the last life went may still score, but once the game is over no life brings the hero back.
        if (GlobalContext.PlayerOneData is not { } player || PlayerOneCharacter.IsGameOver())
            return;
        int lives = (player.Score - player.LastScorePrized) / EXTRA_LIFE_BONUS;
        if (lives <= 0)
            return;
        if (PlayerOneCharacter.PlayerOne is { } hero)
            hero.GetPersonalID().LifeCount = player.LifeCount += lives;
        player.LastScorePrized += lives * EXTRA_LIFE_BONUS;
        ExtraLifeEarningEvent?.Invoke(this, new ExtraLifeEarningEventArgs { ExtraLifeCount = lives });
        if (!_isPlayingExtraLifeEvent)
            Celebrate();
    }

    private void Celebrate()
    {
        _isPlayingExtraLifeEvent = true;
        float volume = _audioSource.Volume;
        Play(ExtraLifeAudioClip);
        for (int i = 0; i < BlinkSteps; i++)
        {
            bool isShown = i % 2 == 0 || i == BlinkSteps - 1;
            _blinkLifeGroupSchedule.Register(i - BlinkLead, () => _lifeObjectList.ForEach(icon => icon.Active = isShown));
        }

        _schedule.Wait(JingleTime).Register(() => BringMusicBack(volume));
    }

    private void BringMusicBack(float volume)
    {
        _fadingSoundSchedule.Reset();
        for (float time = 0; time < SilentAt; time++)
            _fadingSoundSchedule.Register(time, () => _audioSource.Volume -= FadeOutStep);
        _fadingSoundSchedule.Register(SilentAt, () => _audioSource.Volume = 0).Register(MusicRestartsAt, () => Play(_originalAudioClip));
        for (float time = MusicRestartsAt; time < FullVolumeAt; time++)
            _fadingSoundSchedule.Register(time, () => _audioSource.Volume += FadeInStep);
        _fadingSoundSchedule.Register(FullVolumeAt, () => _audioSource.Volume = volume);
        _fadingSoundSchedule.Register(AwardEndsAt, () => _isPlayingExtraLifeEvent = false);
    }

    private void Play(AudioClip? clip)
    {
        if (GlobalContext.GetCheatCode<NoMusicCheatCode>() is not null)
            return;
        _audioSource.Stop();
        _audioSource.Clip = clip;
        _audioSource.Play();
    }
}

public sealed class ExtraLifeEarningEventArgs : EventArgs
{
    public int ExtraLifeCount { get; init; }
}
