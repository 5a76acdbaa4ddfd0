/*
 * Sets up a female walking enemy from her clips, speed and reach, and gives her a command observer
 * of her own. The punch command has two meanings: a flying kick in the air and the base class's
 * punch otherwise.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.EnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>The fastest walker of them all.</summary>
public sealed class BlondieEnemyCharacter() : OnFootEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/femme-fatale-set";

    /// <summary>
    /// PUNCH_COMBO is PUNCHING itself, so the "punch-combo" clip is tied to the ordinary punch
    /// action.
    /// </summary>
    private static readonly EnemyKind Traits = new(
        ClipTable.Hurt("been-punch-1", "been-punch-2").With(
            ("punch-combo", BlondieEnemyActionCharacterEnum.PUNCH_COMBO), ("jump", JUMPING), ("flying-kick", FLYING_KICK),
            ("been-falldown", BITTEN_FALLDOWN), ("been-throwed", BEEN_THROWN)),
        "Jessica")
    {
        Gender = GenderEnum.FEMALE,
        SparkHeight = 35,
        ShadowHeight = 4,
    };

    protected override float WalkingSpeed => 0.8f;

    protected override Reach Reach => new(Lift: 20, Extra: 0.5f);

    public override CommandObserverBase CreateCommandObserver() => new BlondieEnemyCommandObserver(this);

    protected override void CommandObserver_Punching(object? sender, CommandEventArgs e)
    {
        // An injury in the air rules out the kick, and the command goes to the base class instead.
        if (IsFlying() && !CurrentStatus.IsInjure())
            ChangeAnimation(FLYING_KICK, force: true);
        else
            base.CommandObserver_Punching(sender, e);
    }
}
