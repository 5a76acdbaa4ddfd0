/*
 * Sets what tells Beth from her sister: the punch-2 clip on LITTLE_PUNCH instead of PUNCHING, a
 * faster pace and a higher lift of reach. Her tint is applied after the base start, so it has the
 * last word.
 */
namespace ChordClash.Game;

/// <summary>The twin in yellow.</summary>
public sealed class TwinSisterBethEnemyCharacter() : TwinSisterEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/twin-sisters/twin-sister-beth";

    private static readonly EnemyKind Traits = Twin("Beth", ("punch-2", TwinSistersEnemyActionCharacterEnum.LITTLE_PUNCH));

    protected override float WalkingSpeed => 0.5f;

    protected override Reach Reach => new(Lift: 20);

    public override CommandObserverBase CreateCommandObserver() => new TwinSisterBethEnemyCommandObserver(this);

    protected override void OnStart()
    {
        base.OnStart();
        Renderer.Tint = new Tint(2, 2, 0);
    }
}
