namespace ChordClash.Game;

/// <summary>A jump to a height of the jumper's choosing.</summary>
public sealed class CustomJumpImpulseRequest(float maxY, SenseEnum sense) : JumpImpulseRequest(sense)
{
    protected override double GetMaxY() => maxY;
}
