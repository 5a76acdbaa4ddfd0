/*
 * Moves the projectile sideways with its sense and in depth by a fixed speed, whose direction is
 * chosen once, at construction.
 */
namespace ChordClash.Game;

/// <summary>A straight diagonal across the road, towards the hero's lane.</summary>
public sealed class SinusoidThrowingAlgorithm(ISomething source, IProjectile projectile) : ThrowingAlgorithmBase(source, projectile)
{
    private const float Speed = 0.6f;
    private const float StrikeHold = 1;

    /// <summary>
    /// The sine of 1000 radians is about 0.827, so this is a constant near 1.65 and the path does
    /// not wave.
    /// </summary>
    private static readonly float DepthSpeed = 2 * (float)Math.Sin(1000);

    /// <summary>
    /// A source that is no ILaneThrower gives null, which matches no top quadrant, and so UP.
    /// </summary>
    private readonly VSenseEnum _vSense = (source as ILaneThrower)?.SummarizedStageQuadrant()
        is StagePartQuadrantEnum.TopLeft or StagePartQuadrantEnum.TopMiddle or StagePartQuadrantEnum.TopRight
        ? VSenseEnum.DOWN
        : VSenseEnum.UP;

    protected override bool Advance()
    {
        if (HasStruck)
            Hold = StrikeHold;
        Projectile.MoveToH(CPUDecorator.ApplyX(Sense.GetValue() * Speed), CPUDecorator.ApplyX(_vSense.GetValue() * DepthSpeed));
        return true;
    }
}
