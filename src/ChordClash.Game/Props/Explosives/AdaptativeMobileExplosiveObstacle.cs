namespace ChordClash.Game;

/// <summary>A moving explosive whose reach is given, whatever its width.</summary>
public sealed class AdaptativeMobileExplosiveObstacle : MobileExplosiveObstacle
{
    public float ExplosionArea { get; init; }

    protected override float GetExplosionArea() => ExplosionArea;
}
