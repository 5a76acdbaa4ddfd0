namespace ChordClash.Game;

/// <summary>An explosive that is in nobody's way.</summary>
public sealed class NoObstacleExplosive : ExplosiveObstacle
{
    protected override IObstacleAlgorithm CreateAlgorithm() => new NullObstacleAlgorithm(this);
}
