namespace ChordClash.Game;

/// <summary>Sounds that follow one another on the player that listens to it.</summary>
public sealed class SoundSequence : Queue<Sound>
{
    private float _spentTime;

    public event EventHandler<ChangingSoundEventArgs>? ChangingSoundEvent;

    public Sound? CurrentSound { get; private set; }

    /// <summary>The music that every boss brings: an intro, then a loop.</summary>
    public static SoundSequence BossFight()
    {
        var sequence = new SoundSequence();
        sequence.Enqueue(new Music("regular-boss-fight/boss-fight-ultimate-intro"));
        sequence.Enqueue(new Music("regular-boss-fight/boss-fight-ultimate-loop-body") { Loop = true });
        return sequence;
    }

    public void Scan(float deltaTime)
    {
        if (Count == 0)
            return;
        if (CurrentSound is not null && (_spentTime += deltaTime) < CurrentSound.Length)
            return;
        if (ChangingSoundEvent is null)
            return;
        var change = new ChangingSoundEventArgs(CurrentSound, Dequeue());
        (CurrentSound, _spentTime) = (change.NewOne, 0);
        ChangingSoundEvent(this, change);
    }

    public sealed record ChangingSoundEventArgs(Sound? Previous, Sound NewOne);
}
