namespace ChordClash.Game;

/// <summary>An enemy whose wave changes the music.</summary>
public interface IBoss
{
    /// <summary>The music of its fight, afresh on each call.</summary>
    SoundSequence CreatingSoundSequence();
}
