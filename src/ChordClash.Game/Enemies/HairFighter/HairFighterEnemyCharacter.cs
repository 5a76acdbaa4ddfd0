/*
 * Sets the clips, pace and reach of a fighter on foot whose kick button gives GENERIC_HIT, the
 * stab, on the ground. The commands come from his own pad, and the base handles punches, steps and
 * damage.
 */
using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.EnemyActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>Whips with his hair, and stabs where others would kick.</summary>
public sealed class HairFighterEnemyCharacter() : OnFootEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/hair-fighter";

    private static readonly EnemyKind Traits = new(
        ClipTable.Brawler.With(
            ("punch-combo", PUNCHING), ("stab-combo", GENERIC_HIT), ("flying-kick", FLYING_KICK), ("idle", IDLE), ("jump", JUMPING),
            ("defense", DEFENSE), ("been-threw", BEEN_THROWN)),
        "Mark", "Tonny", "Klark", "Smith", "Rodiguez")
    {
        DamageFactor = 0.5f,
        LyingTolerance = 6,
    };

    protected override float WalkingSpeed => ByParity(odd: 0.3f, even: 0.2f);

    /// <summary>
    /// Follows the action being played: the hair reaches 23, the stab only 10, and any other action
    /// has the default.
    /// </summary>
    protected override Reach Reach =>
        CurrentStatus == PUNCHING ? new(Extra: 23, Tilt: -30) : CurrentStatus == GENERIC_HIT ? new(Extra: 10, Tilt: -30) : default;

    public override CommandObserverBase CreateCommandObserver() => new HairFighterEnemyCommandObserver(this);

    /// <summary>
    /// The clip table has no KICKING entry, so the base's choice would name an action without a
    /// clip. IsFlying decides here, not the JUMPING status.
    /// </summary>
    protected override void CommandObserver_Kicking(object? sender, CommandEventArgs e) =>
        ChangeAnimation(IsFlying() ? FLYING_KICK : GENERIC_HIT);
}
