/*
 * Falls from the first step, because an apex of 0 is already reached with nothing climbed.
 */
namespace ChordClash.Game;

/// <summary>A drop, with no rise.</summary>
public sealed class FallDownImpulseRequest : TentImpulseRequest
{
    public FallDownImpulseRequest(SenseEnum sense)
        : base(stepX: 1, maxY: 0, CPUDecorator.ApplyY(1.5f)) => Sense = sense;

    public override double NextY(double relativeX, ImpulseQueueManager source)
    {
        (source.Source as PlayerOneCharacter)?.SetFalldown();
        // 0 >= 0 turns the tent before any rise.
        return base.NextY(relativeX, source);
    }
}
