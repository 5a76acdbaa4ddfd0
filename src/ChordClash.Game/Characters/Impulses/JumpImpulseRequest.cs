namespace ChordClash.Game;

public class JumpImpulseRequest : TentImpulseRequest
{
    public JumpImpulseRequest(SenseEnum sense)
        : base(stepX: 1, maxY: 40, CPUDecorator.ApplyUnderY(1.5f)) => Sense = sense;

    protected override double GetMaxY() => CPUDecorator.ApplyY((float)base.GetMaxY());
}

/// <summary>A jump to a height of the jumper's choosing.</summary>
public sealed class CustomJumpImpulseRequest(float maxY, SenseEnum sense) : JumpImpulseRequest(sense)
{
    protected override double GetMaxY() => maxY;
}

/// <summary>The hop that starts the reaper's slide.</summary>
public sealed class BabyJumpImpulseRequest : TentImpulseRequest
{
    public BabyJumpImpulseRequest(SenseEnum sense)
        : base(stepX: 1, maxY: 20, CPUDecorator.ApplyY(1.5f)) => Sense = sense;
}
