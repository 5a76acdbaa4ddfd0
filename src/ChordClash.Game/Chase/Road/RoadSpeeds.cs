namespace ChordClash.Game;

internal static class RoadSpeeds
{
    /// <summary>The way that a vehicle moves as the other sees it.</summary>
    public static SenseEnum SenseAgainst(this IVehicle vehicle, IVehicle other) =>
        (vehicle.CurrentRoadSpeed - other.CurrentRoadSpeed) switch
        {
            > 0 => SenseEnum.RIGHT,
            < 0 => SenseEnum.LEFT,
            _ => SenseEnum.IRRELEVANT,
        };
}
