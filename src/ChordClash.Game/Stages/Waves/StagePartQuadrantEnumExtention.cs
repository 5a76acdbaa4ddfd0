/*
 * Reflects an entry quadrant to its counterpart, so that a second call gives back the first value
 * and Middle stays put.
 */
using static ChordClash.Game.StagePartQuadrantEnum;

namespace ChordClash.Game;

/// <summary>
/// A value outside the enum, such as 0, throws, so a new quadrant needs its own arm.
/// </summary>
public static class StagePartQuadrantEnumExtention
{
    /// <summary>Corners swap depth on their own side; the middle row swaps sides.</summary>
    public static StagePartQuadrantEnum Mirror(this StagePartQuadrantEnum quadrant) => quadrant switch
    {
        TopLeft => BottomLeft,
        Left => Right,
        BottomLeft => TopLeft,
        TopMiddle => BottomMiddle,
        Middle => Middle,
        BottomMiddle => TopMiddle,
        TopRight => BottomRight,
        Right => Left,
        BottomRight => TopRight,
        _ => throw new NotSupportedException(quadrant.ToString()),
    };
}
