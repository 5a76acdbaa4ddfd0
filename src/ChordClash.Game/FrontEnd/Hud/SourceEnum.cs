namespace ChordClash.Game;

/// <summary>Whose name or health a part of the display shows.</summary>
public enum SourceEnum
{
    PLAYER1,

    /// <summary>The hero's current target.</summary>
    ENEMY,
}
