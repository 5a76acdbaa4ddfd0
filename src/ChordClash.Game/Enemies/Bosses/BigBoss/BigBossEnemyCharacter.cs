/*
 * Sets up the big boss, whose strategy is switched on by WakeMeUp. His reach follows his current
 * action, and the kick command becomes a jump attack while he is jumping. CloseIn makes up for his
 * short punches by stepping forward.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.BigBossEnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>B.B., who waits in the last room until the stage wakes him.</summary>
public sealed class BigBossEnemyCharacter() : BossEnemyCharacter(Traits), IIamAnInstance
{
    private const float JumpHeight = 80;
    private const float PunchShortfall = 4;

    private static readonly EnemyKind Traits = Boss(
        "B.B.",
        ClipTable.Hurt("been-punch-1", "been-punch-2").Without(RECOVER).With(
            ("punch-combo", PUNCH_COMBO), ("kick", KICKING), ("jump-attack", JUMP_ATTACK), ("idle", IDLE),
            ("bitten-falldown", BITTEN_FALLDOWN), ("been-throwed", EnemyActionCharacterEnum.BEEN_THROWN))) with
    {
        SparkHeight = 35,
        ShadowHeight = 4,
    };

    protected override float WalkingSpeed => 0.7f;

    /// <summary>
    /// Being in the air is tested first and so outranks the status. On the ground only the punch
    /// combo and the kick have a reach of their own; any other status gets the default.
    /// </summary>
    protected override Reach Reach =>
        IsFlying() ? new(Lift: 10)
        : CurrentStatus == PUNCH_COMBO ? new(Lift: 35, Tilt: -30)
        : CurrentStatus == KICKING ? new(Lift: 20, Extra: 10)
        : default;

    public override CommandObserverBase CreateCommandObserver() => new BigBossEnemyCommandObserver(this);

    public override void WakeMeUp()
    {
        JoinTheFight();
        // Puts him on his feet before the strategy is enabled, so its first decision starts from a
        // forced STAND. Without a pad the next line does nothing.
        ChangeAnimation(STAND, force: true);
        Pad?.EnableStrategy = true;
    }

    /// <summary>An event point. His punches fall short of where he stops walking, so he leans into them.</summary>
    public void CloseIn()
    {
        // Steps 4 forward only when no opponent is adjacent and nothing blocks him; otherwise he
        // keeps his place.
        if (OpponentAdjacentList.Count == 0 && !IsBlocked)
            StepFoward(PunchShortfall);
    }

    /// <summary>
    /// The branches differ only in what they log; the base class's answer is returned in each case,
    /// even before he has started.
    /// </summary>
    public override IWalkingAlgorithm? GetCurrentWalkingAlgorithm()
    {
        Log.Info("Getting current walking algorithm for BigBoss...");
        if (!HasStarted())
            Log.Warning("The caracter hasn't started yet...");
        else if (Pad?.GetWalkingManager() is null)
            Log.Warning("The walking algorithm still hasn't started yet...");
        else
            Log.Info("Getting current walking algorithm for BigBoss has been gotten");
        return base.GetCurrentWalkingAlgorithm();
    }

    protected override JumpImpulseRequest NewJumpImpuseRequest(SenseEnum sense) => new CustomJumpImpulseRequest(JumpHeight, sense);

    // By number: his only jump is the attack itself.
    protected override void CommandObserver_Kicking(object? sender, CommandEventArgs e) =>
        ChangeAnimation(JUMPING.Equals(CurrentStatus) ? JUMP_ATTACK : KICKING);
}
