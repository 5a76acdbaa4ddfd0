/*
 * Holds the sense, status and quit callback that the queue manager works with, and leaves the
 * vertical step to subclasses.
 */
namespace ChordClash.Game;

public abstract class ImpulseRequestBase(float stepX) : IImpulseRequest
{
    public Action? QuitImpulseDelegate { get; set; }

    public IActionCharacterEnum? InitialCharacterStatus { get; set; }

    public SenseEnum? Sense { get; set; }

    public bool HasSenseBeenInverted { get; set; }

    public abstract double NextY(double relativeX, ImpulseQueueManager source);

    public float GetFixedStepX() => stepX;
}
