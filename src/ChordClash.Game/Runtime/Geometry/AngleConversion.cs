/*
 * Turns degrees into radians, so 180 gives pi.
 */
namespace ChordClash.Game;

public static class AngleConversion
{
    public static double ConvertDegreeToRadian(double angle) => double.DegreesToRadians(angle);
}
