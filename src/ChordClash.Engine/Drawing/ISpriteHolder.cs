namespace ChordClash.Engine;

/// <summary>Shows one sprite, which an animator on the same object may change.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
