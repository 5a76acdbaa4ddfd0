namespace ChordClash.Game;

/// <summary>The boomerang thrown from the air: it sinks on its way out and climbs on its way back.</summary>
public sealed class TriangleBoomerangJumpingThrowingAlgorithm(ISomething source, IProjectile projectile) : IThrowingAlgorithm
{
    private readonly LinearBoomerangThrowingAlgorithm _boomerang = new(source, projectile);

    public ISomething Source => _boomerang.Source;

    public IProjectile Projectile => _boomerang.Projectile;

    public bool HasFinished => _boomerang.HasFinished;

    public bool GoAhead(float deltaTime)
    {
        if (!_boomerang.GoAhead(deltaTime))
            return false;
        Projectile.MoveTo(0, CPUDecorator.ApplyX(_boomerang.SenseHasChanged ? 1 : -1));
        return true;
    }
}
