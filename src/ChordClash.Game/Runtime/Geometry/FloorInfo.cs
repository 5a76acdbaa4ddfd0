namespace ChordClash.Game;

/// <summary>The edges of the band that can be walked on.</summary>
public sealed class FloorInfo
{
    public Vector3 Top { get; set; }

    public Vector3 Bottom { get; set; }
}
