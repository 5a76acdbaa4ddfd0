namespace ChordClash.Game;

/// <summary>Something that makes a sound of its own.</summary>
public interface INoiseble
{
    Sound CreateSound();
}
