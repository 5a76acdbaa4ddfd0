namespace ChordClash.Game;

public interface IBoss
{
    /// <summary>The music of its fight, afresh on each call.</summary>
    SoundSequence CreatingSoundSequence();
}
