namespace ChordClash.Game;

/// <summary>Up and down, for where a horizontal sense is expected.</summary>
public sealed class ExtendedSenseEnum : SenseEnum
{
    public static readonly ExtendedSenseEnum UP = new(1);
    public static readonly ExtendedSenseEnum DOWN = new(-1);

    private ExtendedSenseEnum(short value)
        : base(value)
    {
    }

    public override SenseEnum Inverse() => this == UP ? DOWN : UP;

    public override string ToString() => this == UP ? nameof(UP) : nameof(DOWN);
}
