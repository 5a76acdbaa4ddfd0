namespace ChordClash.Game;

/// <param name="owner">The place that the dog walks to, wherever the hero is.</param>
public sealed class DobbermanEnemyStrategy(IEnemyCharacter owner) : EnemyStrategyBase
{
    private bool _jumpAttackHasDemanded;
    private bool _staySadHasDemanded;

    protected override ContactOdds ContactOdds => ContactOdds.OnlyPunches;

    public void DemandJumpAttack() => _jumpAttackHasDemanded = true;

    public void DemandSad() => _staySadHasDemanded = true;

    public override void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
    {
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
        ActionCharacterEnum.WALKING;

    public override GeoPoint WalkFunction(IEnemyCharacter character, ICharacter opponent, float deltaTime, ActionCharacterEnum action) =>
        base.WalkFunction(character, owner, deltaTime, action);

    protected override void HandleMissingReferenceException(EnemyCommandObserverBase enemyCommandObserver)
    {
        Log.Warning("Dog turns into sad has result of missing reference exception");
        DemandSad();
    }
}
