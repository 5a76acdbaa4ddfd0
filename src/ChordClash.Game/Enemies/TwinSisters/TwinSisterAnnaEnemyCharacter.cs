/*
 * Sets what tells Anna from her sister: the punch-1 clip on the ordinary PUNCHING action, a pace
 * of 0.4 against 0.5, and a reach with 3 extra.
 */
namespace ChordClash.Game;

/// <summary>The twin with the long arm.</summary>
public sealed class TwinSisterAnnaEnemyCharacter() : TwinSisterEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/twin-sisters/twin-sister-anna";

    private static readonly EnemyKind Traits = Twin("Anna", ("punch-1", ActionCharacterEnum.PUNCHING));

    protected override float WalkingSpeed => 0.4f;

    protected override Reach Reach => new(Lift: 15, Extra: 3);

    public override CommandObserverBase CreateCommandObserver() => new TwinSisterAnnaEnemyCommandObserver(this);
}
