namespace ChordClash.Game;

/// <summary>An explosive that rides on something that moves.</summary>
public class MobileExplosiveObstacle : ExplosiveObstacle
{
    protected override ShakingManager CreateShakingManager(SoundPlayer soundPlayer) =>
        new MobileShakingManager(SceneObject, soundPlayer, new Sound("crash"));
}

/// <summary>An explosive that is in nobody's way.</summary>
public sealed class NoObstacleExplosive : ExplosiveObstacle
{
    protected override IObstacleAlgorithm CreateAlgorithm() => new NullObstacleAlgorithm(this);
}

/// <summary>An explosive whose reach is given, whatever its width.</summary>
public sealed class AdaptativeExplosiveObstacle : ExplosiveObstacle
{
    public float ExplosionArea { get; init; }

    protected override float GetExplosionArea() => ExplosionArea;
}

/// <summary>A moving explosive whose reach is given, whatever its width.</summary>
public sealed class AdaptativeMobileExplosiveObstacle : MobileExplosiveObstacle
{
    public float ExplosionArea { get; init; }

    protected override float GetExplosionArea() => ExplosionArea;
}
