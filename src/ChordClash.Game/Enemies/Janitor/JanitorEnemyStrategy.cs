/*
 * Lets the janitor run when the hero is busy with somebody else. NextCommand stores both fighters
 * before the base decides, because GenerateActionWalking takes no arguments and needs them.
 */
namespace ChordClash.Game;

public sealed class JanitorEnemyStrategy : EnemyStrategyBase
{
    private IEnemyCharacter? _enemyCharacter;
    private CharacterBase? _playerCharacter;

    protected override ContactOdds ContactOdds => ContactOdds.Relentless;

    public override void NextCommand(EnemyCommandObserverBase enemyCommandObserver, ICharacter opponent, float deltaTime)
    {
        (_enemyCharacter, _playerCharacter) = (enemyCommandObserver.Enemy, opponent as CharacterBase);
        base.NextCommand(enemyCommandObserver, opponent, deltaTime);
    }

    public override ActionCharacterEnum GenerateActionWalking()
    {
        var gait = base.GenerateActionWalking();
        // Only a plain walk is raised to a run; any other gait stays as the base chose it.
        return gait == ActionCharacterEnum.WALKING && IsHeroBusyElsewhere() ? JanitorEnemyActionCharacterEnum.RUNNING : gait;
    }

    public override GeoPoint WalkFunction(IEnemyCharacter character, ICharacter opponent, float deltaTime, ActionCharacterEnum action)
    {
        var point = base.WalkFunction(character, opponent, deltaTime, action);
        // The tag is how the observer's Walk tells a run from a walk.
        return new GeoPointAndAction { X = point.X, Z = point.Z, AssociatedAction = action };
    }

    /// <summary>
    /// Both must face the same way, and neither the hero nor his first opponent may be touching the
    /// janitor.
    /// </summary>
    private bool IsHeroBusyElsewhere() =>
        _enemyCharacter is { } janitor && _playerCharacter is { } hero && hero.CurrentSense == janitor.CurrentSense
        && !hero.IsTouchingOn(janitor) && hero.FirstOpponent is { } other && !other.IsTouchingOn(janitor);
}
