namespace ChordClash.Game;

/// <summary>Gives the next ground point on the way to a destination.</summary>
public interface IMovimentAlgorithm
{
    GeoPoint Next(GeoPoint objectPoint, GeoPoint destinationPoint, float deltaTime);
}
