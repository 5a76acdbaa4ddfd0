/*
 * Adds running and an uppercut to the common enemy commands. A point tagged RUNNING goes from Walk
 * to Run, which stores it in a special button set; HandleCommand then raises Running from that set
 * for as long as it is in place.
 */
using static ChordClash.Game.JanitorEnemyActionCharacterEnum;

namespace ChordClash.Game;

public sealed class JanitorEnemyCommandObserver(JanitorEnemyCharacter janitor) : EnemyCommandObserverBase(janitor)
{
    private const float RunningBoost = 0.9f;
    private const float UppercutDelay = 0.1f;

    public event EventHandler<DirectionEventArgs>? Running;

    public override void Walk(GeoPoint point)
    {
        if (point is GeoPointAndAction { AssociatedAction: var gait } && gait == RUNNING)
            Run(point);
        else
            base.Walk(point);
    }

    public void Run(GeoPoint geoPoint)
    {
        // Changes the caller's own point, adding 0.9 to the step already in it, in the direction
        // he faces.
        geoPoint.X += RunningBoost * janitor.CurrentSense;
        Buttons = new JanitorVirtualButtonSet(geoPoint);
    }

    public void UpperCut()
    {
        // One uppercut at a time, and none from the air.
        if (janitor.IsFlying() || janitor.LiveCurrentStatus == UPPERCUT)
            return;
        janitor.GetImpulseQueueManager().Push(new JumpImpulseRequest(janitor.CurrentSense), janitor.CurrentStatus);
        // The jump impulse goes first; the clip follows 0.1 later and is forced over whatever is
        // then playing.
        janitor.GetSchedule().Register(UppercutDelay, () => janitor.ChangeAnimation(UPPERCUT, force: true));
    }

    protected override EnemyStrategyBase CreateStrategy() => new JanitorEnemyStrategy();

    // While he runs, whatever else is pressed is lost.
    protected override void HandleCommand(SimpleCommandResult? idleingResult, float deltaTime)
    {
        if (OnRunning() is not { } run)
            base.HandleCommand(idleingResult, deltaTime);
        else if (!janitor.CurrentStatus.IsStuck())
            Running?.Invoke(this, run);
    }

    /// <summary>
    /// Null means that ordinary buttons are in place.
    /// </summary>
    private DirectionEventArgs? OnRunning() => Buttons is JanitorVirtualButtonSet buttons ? Towards(buttons.Running) : null;

    private sealed class JanitorVirtualButtonSet(GeoPoint running) : VirtualButtonSet
    {
        public GeoPoint Running => running;

        public override bool Idleing => false;
    }
}
