/*
 * Walks the dog to his owner rather than to the hero, and takes orders for a leap or for grief. An
 * order only sets a flag, which a later NextCommand carries out and clears in place of its
 * ordinary decision.
 */
namespace ChordClash.Game;

public sealed class DobbermanEnemyStrategy(IEnemyCharacter? owner) : EnemyStrategyBase
{
    private bool _jumpAttackHasDemanded;
    private bool _staySadHasDemanded;

    /// <summary>The place that the dog walks to, wherever the hero is.</summary>
    public IEnemyCharacter? Owner { get; set; } = owner;

    protected override ContactOdds ContactOdds => ContactOdds.OnlyPunches;

    public void DemandJumpAttack() => _jumpAttackHasDemanded = true;

    public void DemandSad() => _staySadHasDemanded = true;

    public override void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
    {
        // Only one order is carried out per call, and the leap goes first: if both are waiting,
        // the grief comes on the next call.
        if (_jumpAttackHasDemanded)
        {
            enemyCommandObserver.Jump(SenseEnum.IRRELEVANT);
            _jumpAttackHasDemanded = false;
        }
        else if (_staySadHasDemanded)
        {
            (enemyCommandObserver as DobbermanEnemyCommandObserver)?.StaySad();
            _staySadHasDemanded = false;
        }
        else
        {
            base.NextCommand(enemyCommandObserver, opponent, deltaTime);
        }
    }

    public override ActionCharacterEnum GenerateDistantAttack(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter) =>
        Grounded(base.GenerateDistantAttack(ownCharacter, playerOneCharacter));

    /// <summary>
    /// The owner takes the opponent's place in the base walk, so the hero's position is not passed
    /// on. Walking without an owner throws.
    /// </summary>
    public override GeoPoint WalkFunction(IEnemyCharacter character, ICharacter opponent, float deltaTime, ActionCharacterEnum action) =>
        base.WalkFunction(character, Owner ?? throw new ArgumentNullException("this.Owner"), deltaTime, action);

    protected override void HandleMissingReferenceException(EnemyCommandObserverBase enemyCommandObserver)
    {
        Log.Warning("Dog turns into sad has result of missing reference exception");
        // Only raises the flag; the dog turns sad on the next NextCommand that has no leap
        // waiting.
        DemandSad();
    }
}
