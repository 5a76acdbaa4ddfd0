namespace ChordClash.Game;

public interface IMovimentAlgorithm
{
    GeoPoint Next(GeoPoint objectPoint, GeoPoint destinationPoint, float deltaTime);
}

/// <summary>Steps a fixed length along the straight line to the destination, and past it if it is nearer than that.</summary>
public sealed class PythagoreanMovimentAlgorithm(float speed) : IMovimentAlgorithm
{
    public GeoPoint Next(GeoPoint objectPoint, GeoPoint destinationPoint, float deltaTime)
    {
        float across = destinationPoint.X - objectPoint.X, deep = destinationPoint.Z - objectPoint.Z;
        float distance = float.Hypot(across, deep);
        float share = distance > 0 ? speed / distance : 0;
        return new GeoPoint(objectPoint.X + across * share, objectPoint.Z + deep * share);
    }
}
