namespace ChordClash.Game;

/// <summary>A stage's music. It follows the pause, and changes to the boss's when his wave is spawned.</summary>
public sealed class SpeakerManager : Component
{
    public const string Tag = "soundtrack";

    private SoundPlayer _soundPlayer = null!;
    private bool _hasBeenPaused;

    public event EventHandler<SoundSequenceEventArgs>? StartingSequenceEvent;

    private static bool IsMuted => GlobalContext.GetCheatCode<NoMusicCheatCode>() is not null;

    public void Play(SoundSequence sequence)
    {
        if (!IsMuted)
            _soundPlayer.Play(sequence);
    }

    protected override void OnCreate()
    {
        _soundPlayer = new SoundPlayer(SceneObject.Get<AudioSource>());
        GlobalContext.StageManagerInitializedEvent += (_, _) => GlobalContext.GetStageManager()!.SpawnEvent += OnSpawn;
    }

    protected override void OnStart()
    {
        if (IsMuted)
            _soundPlayer.Stop();
    }

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused)
        {
            _hasBeenPaused = true;
            _soundPlayer.Pause();
            return;
        }

        // Resuming a source that the cheat stopped would start the music.
        if (_hasBeenPaused && !IsMuted)
            _soundPlayer.Resume();
        _hasBeenPaused = false;

        // The game-over music has the source now: the rest of a boss's sequence would take it back.
        if (!PlayerOneCharacter.IsGameOver())
            _soundPlayer.Scan(Time.Delta);
    }

    /// <summary>The music of the wave's boss, if it has one.</summary>
    public static SoundSequence? GetSoundSequence(Wave wave)
    {
        ArgumentNullException.ThrowIfNull(wave);
        object? boss = wave.EnemyList.FirstOrDefault(enemy => enemy is IBoss || (enemy as IStartPositionDecorator)?.IsBoss() == true);
        return (boss as IBoss ?? (boss as IStartPositionDecorator)?.GetSomething() as IBoss)?.CreatingSoundSequence();
    }

    private void OnSpawn(object? sender, WaveChangingEventArgs spawn)
    {
        if (IsMuted || GetSoundSequence(spawn.NewWave) is not { } sequence)
            return;
        StartingSequenceEvent?.Invoke(this, new SoundSequenceEventArgs(sequence));
        _soundPlayer.Play(sequence);
    }

    public sealed record SoundSequenceEventArgs(SoundSequence Sequence);
}
