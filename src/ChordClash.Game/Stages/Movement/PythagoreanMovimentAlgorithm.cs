namespace ChordClash.Game;

/// <summary>Steps a fixed length along the straight line to the destination, and past it if it is nearer than that.</summary>
public sealed class PythagoreanMovimentAlgorithm(float speed) : IMovimentAlgorithm
{
    public GeoPoint Next(GeoPoint objectPoint, GeoPoint destinationPoint, float deltaTime)
    {
        float across = MathF.Abs(destinationPoint.X - objectPoint.X), deep = MathF.Abs(destinationPoint.Z - objectPoint.Z);
        return across == 0 && deep == 0
            ? new GeoPoint(objectPoint.X, objectPoint.Z)
            : PythagoreanTheoremWalkFunction(objectPoint, destinationPoint, Math.Atan2(deep, across));
    }

    /// <summary>One step to the destination's side, at that angle to the x axis.</summary>
    public GeoPoint PythagoreanTheoremWalkFunction(GeoPoint objectPoint, GeoPoint destinationPoint, double angle) => new(
        objectPoint.X + speed * Math.Cos(angle) * (destinationPoint.X >= objectPoint.X ? 1 : -1),
        objectPoint.Z + speed * Math.Sin(angle) * (destinationPoint.Z > objectPoint.Z ? 1 : -1));
}
