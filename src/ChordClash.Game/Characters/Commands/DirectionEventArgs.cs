namespace ChordClash.Game;

/// <summary>A walk or a jump.</summary>
public sealed class DirectionEventArgs(SenseEnum sense, VSenseEnum vSense, float x, float z) : CommandSenseResult(sense, x, z)
{
    /// <summary>A shared result: do not change it.</summary>
    public static readonly DirectionEventArgs Inactive = new(SenseEnum.IRRELEVANT, 0, 0);

    public DirectionEventArgs(SenseEnum sense, float x, float z)
        : this(sense, VSenseEnum.IRRELEVANT, x, z)
    {
    }

    public VSenseEnum VSense { get; set; } = vSense;

    // Unlike "!= 0", this takes a coordinate that is not a number for still.
    public bool IsMoving() => MathF.Abs(X) > 0 || MathF.Abs(Z) > 0;

    public GeoPoint ToGeoPoint() => new(X, Z);

    public override string ToString() => ToGeoPoint().ToString();
}
