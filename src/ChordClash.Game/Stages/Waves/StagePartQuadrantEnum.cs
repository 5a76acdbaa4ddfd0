namespace ChordClash.Game;

/// <summary>Where something enters from. Top and bottom are the far and the near edge of the floor.</summary>
public enum StagePartQuadrantEnum
{
    TopLeft = 1,
    Left,
    BottomLeft,
    TopMiddle,
    Middle,
    BottomMiddle,
    TopRight,
    Right,
    BottomRight,
}
