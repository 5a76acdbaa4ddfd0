namespace ChordClash.Game;

/// <summary>The arrow last pressed in a menu.</summary>
public enum CrossSenseEnum
{
    NONE,
    UP,
    DOWN,
    LEFT,
    RIGHT,
}
