namespace ChordClash.Playtest;

/// <summary>Somebody at the controls. He may look at the world, but changes it only by pressing.</summary>
public interface IPlayer
{
    /// <summary>The keys to hold during the next step.</summary>
    Control Play(World world);
}
