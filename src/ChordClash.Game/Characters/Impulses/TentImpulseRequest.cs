namespace ChordClash.Game;

/// <summary>Rises in a straight line to its apex, then falls in one until its owner quits it.</summary>
public abstract class TentImpulseRequest(float stepX, float maxY, float gravityForce) : ImpulseRequestBase(stepX), IFlyingImpulseRequest
{
    private float _climbed;
    private bool _hasTurned;

    public override double NextY(double relativeX, ImpulseQueueManager source)
    {
        _hasTurned |= _climbed >= GetMaxY();
        if (_hasTurned)
            return -GetGravityForce();
        _climbed += CPUDecorator.ApplyY(gravityForce);
        return gravityForce;
    }

    protected virtual double GetMaxY() => maxY;

    /// <summary>The falling step.</summary>
    protected virtual float GetGravityForce() => gravityForce;
}

/// <summary>The hop after a throw's landing.</summary>
public sealed class BounceImpulseRequest() : TentImpulseRequest(stepX: 0.8f, maxY: 20, CPUDecorator.ApplyY(1));

/// <summary>Being blown away.</summary>
public sealed class ExplosionImpulseRequest() : TentImpulseRequest(stepX: 4, maxY: 40, CPUDecorator.ApplyY(1));

/// <summary>A thrown crate.</summary>
public sealed class HeavyThrowingImpulseRequest() : TentImpulseRequest(stepX: 2, maxY: 20, CPUDecorator.ApplyY(1));

/// <summary>A knock-down.</summary>
public sealed class InjureImpulseRequest() : TentImpulseRequest(stepX: 0.7f, maxY: 30, CPUDecorator.ApplyY(1));

/// <summary>A thrown enemy.</summary>
public sealed class ThrowingImpulseRequest() : TentImpulseRequest(stepX: 0.8f, maxY: 40, CPUDecorator.ApplyY(1));
