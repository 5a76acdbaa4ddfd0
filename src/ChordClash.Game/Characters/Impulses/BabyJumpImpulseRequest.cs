namespace ChordClash.Game;

/// <summary>The hop that starts the reaper's slide.</summary>
public sealed class BabyJumpImpulseRequest : TentImpulseRequest
{
    public BabyJumpImpulseRequest(SenseEnum sense)
        : base(stepX: 1, maxY: 20, CPUDecorator.ApplyY(1.5f)) => Sense = sense;
}
