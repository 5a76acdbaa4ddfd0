namespace ChordClash.Game;

/// <summary>The motion rule of one projectile.</summary>
public interface IThrowingAlgorithm
{
    ISomething Source { get; }

    bool HasFinished { get; }

    IProjectile Projectile { get; }

    /// <returns>Whether this step moved the projectile.</returns>
    bool GoAhead(float deltaTime);
}
