namespace ChordClash.Game;

/// <summary>The rule by which an enemy's start quadrant is drawn.</summary>
public enum StagePartQuadrantGeneratorEnum
{
    RANDOM,
    JUST_HORIZONTAL,
    JUST_TOP_RIGHT_CORNER,
    RIGHT,
}
