/*
 * Waits with its animator stopped until WakeMeUp, then plays its rising clip for 2 s before it
 * stands and fights. The rising clip stands for IDLE, the action that MakeMeSupportingActor
 * prefers, so a parked robot holds that clip. A handler on the action set's transitions watches
 * for the end of PUNCH_COMBO and throws the hero if he is close.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.ForkLiftRobotEnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>Parked in the scene until the stage switches it on. Its combo ends by tossing the hero.</summary>
public sealed class ForkLiftRobotEnemyCharacter() : OnFootEnemyCharacter(Traits), IIamAnInstance
{
    private const float RisingTime = 2;

    private static readonly EnemyKind Traits = new(
        ClipTable.Hurt("been-punch-1", "been-punch-2").With(
            ("punch", PUNCHING), ("punch-combo", PUNCH_COMBO), ("rasing", IDLE), ("been-falldown", BITTEN_FALLDOWN),
            ("been-throwed", EnemyActionCharacterEnum.BEEN_THROWN)),
        "Rose", "HAL900", "R2")
    {
        DamageFactor = 0.8f,
        SparkHeight = 35,
        ShadowHeight = 4,
    };

    /// <summary>
    /// Drawn again at each read, so two reads may differ.
    /// </summary>
    protected override float WalkingSpeed => RandomTenths(1, 3);

    protected override Reach Reach => new(Lift: 20, Extra: CurrentStatus == PUNCH_COMBO ? 14 : 9);

    public override CommandObserverBase CreateCommandObserver() => new ForkLiftRobotEnemyCommandObserver(this);

    public override void WakeMeUp()
    {
        // A robot killed while parked stays down when the stage's script wakes it.
        if (!IsKilled())
            base.WakeMeUp();
    }

    protected override void Rise()
    {
        // Restarts the clip that Initialize stopped. The base would set STAND at once and cut the
        // rising short.
        Animator.Speed = 1;
        GetSchedule().Register(RisingTime, () => ChangeAnimation(STAND));
    }

    protected override void Initialize(CommandObserverBase commandObserver)
    {
        // A name given before this point is kept.
        PersonalID.Name ??= "HAL900";
        base.Initialize(commandObserver);
        GetActionCharacterSet().Transitioning += ActionCharacterSet_Transitioning;
        Animator.Speed = 0;
    }

    private void ActionCharacterSet_Transitioning(object? sender, AnimationTransitionEventArgs e)
    {
        // Only a real change of action ends the combo, and the toss needs an opponent still
        // adjacent. HitThrow also locks the robot's input for 0.5 s.
        if (e.OldAction == PUNCH_COMBO && e.HasChanged() && OpponentAdjacentList.Count > 0)
            HitThrow();
    }
}
