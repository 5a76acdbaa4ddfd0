/*
 * Makes an enemy who takes blows and does nothing: his observer gives no commands, his speed is 0
 * and his walking algorithm only waits.
 */
namespace ChordClash.Game;

/// <summary>The tutorial's punching bag. Every blow lands on a fresh record, so it never wears out.</summary>
public sealed class SparringEnemy() : OnFootEnemyCharacter(Traits)
{
    private const int Lives = 99;

    private static readonly EnemyKind Traits = new(ClipTable.Standard, "Sparring");

    protected override float WalkingSpeed => 0;

    public override CommandObserverBase CreateCommandObserver() => new NoneCommandObserver(this);

    /// <summary>
    /// A new record on each call, so what is written to one is gone at the next.
    /// </summary>
    public override PersonalID GetPersonalID() => new() { Name = Traits.Names[0], Health = Health.Whole(), LifeCount = Lives };

    /// <summary>
    /// Not cached as in the base, for the same reason.
    /// </summary>
    public override HealthManager GetHealthManager() => new(new EnemyHealthBehaviourDelegate(this));

    public override IWalkingAlgorithm GetCurrentWalkingAlgorithm() => new SparringWalkingAlgoritm();

    public override bool IsLikelyFlyingKickSucceds() => false;

    private sealed class SparringWalkingAlgoritm : WaitingForWalkingAlgorithm;
}
