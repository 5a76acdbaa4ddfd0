namespace ChordClash.Game;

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
