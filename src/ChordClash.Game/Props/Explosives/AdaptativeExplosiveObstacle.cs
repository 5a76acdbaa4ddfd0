namespace ChordClash.Game;

/// <summary>An explosive whose reach is given, whatever its width.</summary>
public sealed class AdaptativeExplosiveObstacle : ExplosiveObstacle
{
    public float ExplosionArea { get; init; }

    protected override float GetExplosionArea() => ExplosionArea;
}
