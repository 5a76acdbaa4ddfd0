namespace ChordClash.Game;

/// <summary>The groups that claim loaded templates. A template goes when its last claim does.</summary>
public enum OwnerResourceEnum
{
    SHARED,
    SUBURB,
    STATION,
    TRAIN,
    CHASE,
    RIDEOUT,
    HALLOFFAME,
}
