/*
 * Holds a horizontal direction as a sign, 1, -1 or 0, that turns a length into a signed step: 3 *
 * LEFT gives -3. Code compares senses with ==, which tests the reference, so pass the shared
 * fields around.
 */
namespace ChordClash.Game;

/// <summary>A horizontal direction. Senses are compared by identity, so a clone is none of the shared values.</summary>
public class SenseEnum
{
    public static readonly SenseEnum IRRELEVANT = new(0);
    public static readonly SenseEnum RIGHT = new(1);
    public static readonly SenseEnum LEFT = new(-1);

    private readonly short _value;

    protected SenseEnum(short value) => _value = value;

    public static float operator *(float length, SenseEnum sense) => length * sense._value;

    public short GetValue() => _value;

    public virtual SenseEnum Inverse() =>
        this == RIGHT ? LEFT
        : this == LEFT ? RIGHT
        : this == IRRELEVANT ? IRRELEVANT
        : throw new NotSupportedException($"{_value} is not allowed");

    /// <summary>
    /// The copy keeps the sign but equals none of the shared fields, so calling Inverse on it
    /// throws.
    /// </summary>
    public SenseEnum Clone() => new(_value);

    public Vector3 ToDirection() => new(_value, 0, 0);

    public override string ToString() => _value switch { 0 => nameof(IRRELEVANT), > 0 => nameof(RIGHT), _ => nameof(LEFT) };
}
