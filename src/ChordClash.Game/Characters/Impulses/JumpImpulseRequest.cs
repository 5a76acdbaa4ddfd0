/*
 * Gives a jump its tent measures.
 */
namespace ChordClash.Game;

/// <summary>A fighter's own leap.</summary>
public class JumpImpulseRequest : TentImpulseRequest
{
    public JumpImpulseRequest(SenseEnum sense)
        : base(stepX: 1, maxY: 40, CPUDecorator.ApplyUnderY(1.5f)) => Sense = sense;

    /// <summary>
    /// Worked out anew at every step. CustomJumpImpulseRequest replaces it, so its height stays
    /// unscaled.
    /// </summary>
    protected override double GetMaxY() => CPUDecorator.ApplyY((float)base.GetMaxY());
}
