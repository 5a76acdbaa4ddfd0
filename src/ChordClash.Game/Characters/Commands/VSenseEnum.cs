/*
 * Holds a vertical direction as 1, -1 or 0. The private constructor leaves the three shared fields
 * as the only instances, so the reference comparisons in Inverse are enough and anything but UP
 * and DOWN is IRRELEVANT.
 */
namespace ChordClash.Game;

/// <summary>A vertical direction, compared by identity.</summary>
public sealed class VSenseEnum
{
    public static readonly VSenseEnum IRRELEVANT = new(0);
    public static readonly VSenseEnum UP = new(1);
    public static readonly VSenseEnum DOWN = new(-1);

    private readonly short _value;

    private VSenseEnum(short value) => _value = value;

    public short GetValue() => _value;

    public VSenseEnum Inverse() => this == UP ? DOWN : this == DOWN ? UP : IRRELEVANT;

    public override string ToString() => _value switch { 0 => nameof(IRRELEVANT), > 0 => nameof(UP), _ => nameof(DOWN) };
}
