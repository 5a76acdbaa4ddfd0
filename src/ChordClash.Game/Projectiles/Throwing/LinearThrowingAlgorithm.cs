/*
 * Moves the projectile the same distance each step and sets no end of its own, so the flight ends
 * through the base's checks or the projectile's death.
 */
namespace ChordClash.Game;

/// <summary>Straight ahead, <paramref name="speed"/> units a step.</summary>
public sealed class LinearThrowingAlgorithm(ISomething source, IProjectile projectile, float speed)
    : ThrowingAlgorithmBase(source, projectile)
{
    private const float DefaultSpeed = 1.2f;
    private const float StrikeHold = 0.1f;

    public LinearThrowingAlgorithm(ISomething source, IProjectile projectile)
        : this(source, projectile, CPUDecorator.ApplyX(DefaultSpeed))
    {
    }

    protected override bool Advance()
    {
        // The step below is still made; the hold starts with the next call.
        if (HasStruck)
            Hold = StrikeHold;
        Projectile.MoveToH(speed * Sense.GetValue(), 0);
        return true;
    }
}
