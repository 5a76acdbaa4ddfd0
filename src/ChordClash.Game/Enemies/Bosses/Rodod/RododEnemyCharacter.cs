/*
 * Sets up the station's boss with fixed heights for his ground, landing and shadow. Jump commands
 * are ignored, and the kick command gives the super punch. After a punch he has his strategy stand
 * by for the length of the clip.
 */
using static ChordClash.Game.RododEnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>The station's boss: slow, never off the ground, and with the longest of arms.</summary>
public sealed class RododEnemyCharacter() : HeavyBossEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/bosses/rodod-set";

    /// <summary>Every landing leaves him this much above his ground, until he stands again.</summary>
    public const float LandingLift = 7;
    public const float GroundY = 132.2f;
    public const float ShadowY = 140;

    private const float LandingY = 210;

    private static readonly EnemyKind Traits = Boss(
        "Rodod", ClipTable.Standard.With(("been-threw", EnemyActionCharacterEnum.BEEN_THROWN), ("super-punch", SUPER_PUNCH))) with
    {
        SparkHeight = 40,
        LyingTolerance = 4,
    };

    protected override float WalkingSpeed => 0.2f;

    protected override Reach Reach => new(Lift: 20, Extra: 27);

    public override CommandObserverBase CreateCommandObserver() => new RododEnemyCommandObserver(this);

    public override float GetLandingYPosition() => LandingY;

    public override void PutYourSelfStanded()
    {
        base.PutYourSelfStanded();
        // Undoes the hiding of the shadow that the base class does at touchdown; without this he
        // would stand up with no shadow.
        ShowShadow();
    }

    protected override float GetOriginalY() => GroundY;

    protected override float CalculateShadowY(float y, float height) => ShadowY;

    protected override void Landing()
    {
        base.Landing();
        // Added after the base landing, so it counts from the height which that leaves: a Y of 210
        // becomes 217.
        MoveTo(X, Y + LandingLift);
    }

    protected override void CommandObserver_Jumping(object? sender, DirectionEventArgs e)
    {
    }

    protected override void CommandObserver_Kicking(object? sender, CommandEventArgs e)
    {
        // A kick command that arrives during a jump is dropped.
        if (CurrentStatus != ActionCharacterEnum.JUMPING)
            ChangeAnimation(SUPER_PUNCH);
    }

    protected override void CommandObserver_Punching(object? sender, CommandEventArgs e)
    {
        base.CommandObserver_Punching(sender, e);
        // The base class may not have started a punch, so the live status is checked first. The
        // clip's length is read when the queued call runs, not here.
        if (LiveCurrentStatus == ActionCharacterEnum.PUNCHING)
            QueueScheduler.Register(() => Pad?.GetStrategy().StandBy(Animator.StateLength));
    }
}
