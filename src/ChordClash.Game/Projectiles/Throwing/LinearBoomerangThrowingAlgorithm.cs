/*
 * Moves the projectile sideways and adds up its steps in _currentX, turning once, on a strike or
 * beyond THROWING_MAX_LENGTH, and finishing when the sum is back at the start.
 */
namespace ChordClash.Game;

/// <summary>Out, to the end of its range or to what it strikes, and back.</summary>
public sealed class LinearBoomerangThrowingAlgorithm : ThrowingAlgorithmBase
{
    private const float Speed = 1.2f;
    private const float GuitarHold = 1.5f;
    private const float StrikeHold = 0.1f;

    private readonly float _startX;
    private float _currentX;

    public LinearBoomerangThrowingAlgorithm(ISomething source, IProjectile projectile)
        : base(source, projectile) => _startX = _currentX = projectile.X;

    public bool SenseHasChanged { get; private set; }

    protected override bool Advance()
    {
        // With steps of 1.2 from 0, the 42nd reaches 50.4, and the next call turns it.
        if (!SenseHasChanged && (HasStruck || MathF.Abs(_currentX - _startX) > THROWING_MAX_LENGTH))
            (SenseHasChanged, Sense) = (true, Sense.Inverse());
        if (HasStruck)
            Hold = Projectile is RotatingGuitarProjectile ? GuitarHold : StrikeHold;
        // The two are equal before the first step as well, so the turn must have come first.
        if (SenseHasChanged && _currentX == _startX)
            return false;

        float step = CPUDecorator.ApplyX(Sense.GetValue() * Speed);
        _currentX += step;
        Projectile.MoveToH(step, 0);
        return true;
    }
}
