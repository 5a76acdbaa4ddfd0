/*
 * Describes an enemy with short rays and a clip table of his own, in which the head blow is
 * registered as KICKING. A kick command therefore plays "punch-head".
 */
using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Game;

/// <summary>Short of reach and hard of head.</summary>
public sealed class PinHeadEnemyCharacter() : OnFootEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/pin-head";

    private static readonly EnemyKind Traits = new(
        ClipTable.Brawler.With(
            ("punch-combo", PUNCHING), ("punch-head", KICKING), ("idle", IDLE), ("jump", JUMPING), ("defense", DEFENSE),
            ("been-threw", EnemyActionCharacterEnum.BEEN_THROWN)),
        "Mark", "Tonny", "Klark", "Smith", "Rodiguez")
    {
        // A hit of 20 percent costs him 16.
        DamageFactor = 0.8f,
    };

    protected override float WalkingSpeed => ByParity(odd: 0.6f, even: 0.4f);

    /// <summary>
    /// Applies in every status: rays start 5 higher and end 2 shorter.
    /// </summary>
    protected override Reach Reach => new(Lift: 5, Extra: -2);

    public override CommandObserverBase CreateCommandObserver() => new PinHeadEnemyCommandObserver(this);
}
