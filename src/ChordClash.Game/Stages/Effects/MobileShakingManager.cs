/*
 * Jitters an object along x and z for JitterCount turns, then settles it and tells the listeners
 * of HasDoneEvent. Shake puts Jitter as a loop into the schedule of the base class, so the owner
 * must go on calling Scan until the shake is over.
 */
namespace ChordClash.Game;

/// <summary>Shakes something that is on the move, over the ground. It gets its height and depth back, but not its x.</summary>
public sealed class MobileShakingManager(SceneObject sceneObject, SoundPlayer? soundPlayer, Sound? crashSound)
    : ShakingManager(sceneObject, soundPlayer, crashSound)
{
    private Vector3 _start;
    private int _turn;

    public event EventHandler<ShakingEventArgs>? HasDoneEvent;

    public override void Shake()
    {
        // A second shake now would take a jittered place for _start.
        if (!CanShake)
            return;
        (_start, _turn) = (Target.Position, 0);
        PlayCrash();
        ShakingSchedule.RegisterLoop(0, Jitter, _ => _turn < JitterCount);
    }

    private void Jitter()
    {
        var step = new Vector3(NextJitter(), 0, NextJitter());
        Target.Translate(step);
        if (++_turn < JitterCount)
            return;
        // Filled in before the object is put back, as EndPosition is reckoned from where the last
        // turn left it. StartPosition takes the present x, so the way made during the shake is
        // kept, sideways jitters included.
        var done = new ShakingEventArgs
        {
            Target = Target,
            Character = Target.Find<CharacterBase>(),
            Manager = this,
            StartPosition = _start with { X = Target.Position.X },
            EndPosition = Target.Position + step,
        };
        Target.Position = done.StartPosition;
        HasDoneEvent?.Invoke(this, done);
    }
}

public sealed class ShakingEventArgs : EventArgs
{
    public required SceneObject Target { get; init; }

    public CharacterBase? Character { get; init; }

    public required ShakingManager Manager { get; init; }

    public Vector3 StartPosition { get; init; }

    public Vector3 EndPosition { get; init; }
}
