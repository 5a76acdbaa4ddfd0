namespace ChordClash.Game;

/// <summary>Quicker with his fists than a punk, and never leaves the ground.</summary>
public sealed class BaldGuyEnemyCharacter() : OnFootEnemyCharacter(Traits)
{
    public const string PrefabPath = "prefabs/enemies/BaldGuySet";

    private static readonly EnemyKind Traits = new(ClipTable.Standard, "Jason", "Lothar", "Mattew", "Duncan", "Denis");

    protected override float WalkingSpeed => ByParity(odd: 0.3f, even: 0.2f);

    protected override Reach Reach => new(Lift: 6, Extra: 0.5f);

    public override CommandObserverBase CreateCommandObserver() => new BaldGuyEnemyCommandObserver(this);
}
