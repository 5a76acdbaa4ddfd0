/*
 * Describes an enemy with the standard clips and default traits, faster in odd places of the wave.
 */
namespace ChordClash.Game;

/// <summary>The plainest enemy of all.</summary>
public sealed class PunkEnemyCharacter() : OnFootEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/PunkSet";

    private static readonly EnemyKind Traits = new(ClipTable.Standard, "Dave", "Billy", "Joe", "Peter", "Sam");

    protected override float WalkingSpeed => ByParity(odd: 0.3f, even: 0.2f);

    /// <summary>
    /// Only the kick changes his rays, starting them 5 higher and reaching 2 further.
    /// </summary>
    protected override Reach Reach => CurrentStatus == ActionCharacterEnum.KICKING ? new(Lift: 5, Extra: 2) : default;

    public override CommandObserverBase CreateCommandObserver() => new PunkEnemyCommandObserver(this);
}
