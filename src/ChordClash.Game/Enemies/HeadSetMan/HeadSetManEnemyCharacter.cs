/*
 * Describes a light walking enemy by a set of traits, a speed and a reach, which
 * OnFootEnemyCharacter turns into behaviour.
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>Light on his feet, and fond of the flying kick.</summary>
public sealed class HeadSetManEnemyCharacter() : OnFootEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/HeadSetManSet";

    private static readonly EnemyKind Traits = new(ClipTable.Standard, "Timmy", "Fin", "Steven", "Karl", "Peter") { LyingTolerance = 6 };

    protected override float WalkingSpeed => ByParity(odd: 0.5f, even: 0.4f);

    /// <summary>
    /// Read again for each scan, so it follows the status: a punch reaches 2 further, a kick 1
    /// less.
    /// </summary>
    protected override Reach Reach => CurrentStatus == PUNCHING ? new(Extra: 2) : CurrentStatus == KICKING ? new(Extra: -1) : default;

    public override CommandObserverBase CreateCommandObserver() => new HeadSetManEnemyCommandObserver(this);
}
