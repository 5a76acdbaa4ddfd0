/*
 * Slides its owner without any vertical step and counts up to its own end.
 */
namespace ChordClash.Game;

/// <summary>A defender's short slide back. It ends itself.</summary>
public sealed class DefenseImpulseRequest() : ImpulseRequestBase(stepX: 0.7f)
{
    private const float MaxCount = 200;

    private readonly float _countStep = CPUDecorator.ApplyX(20);
    private float _count;

    public override double NextY(double relativeX, ImpulseQueueManager source)
    {
        _count += CPUDecorator.ApplyX(_countStep);
        // Quitting here leaves the manager no working arc, so it skips this step's move.
        if (_count >= MaxCount)
            source.Quit();
        return 0;
    }
}
