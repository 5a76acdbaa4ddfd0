/*
 * Adds no data to GeoPoint: the type itself is the mark that IsRect tests, and the constructors
 * just pass their arguments on.
 */
namespace ChordClash.Game;

/// <summary>A point of a straight walking path.</summary>
public sealed class RectGeoPoint : GeoPoint
{
    public RectGeoPoint()
    {
    }

    public RectGeoPoint(float x, float z)
        : base(x, z)
    {
    }

    public RectGeoPoint(double x, double z)
        : base(x, z)
    {
    }

    public RectGeoPoint(Vector3 position)
        : base(position)
    {
    }
}
