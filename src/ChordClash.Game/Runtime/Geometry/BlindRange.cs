namespace ChordClash.Game;

/// <summary>A strip just out of sight, where enemies are put before they walk in.</summary>
public sealed class BlindRange
{
    public Vector3 Beginning { get; set; }

    public Vector3 Ending { get; set; }
}
