/*
 * Fights by the shared Keen odds and adds a rare flying kick from a distance.
 */
namespace ChordClash.Game;

public sealed class MaintenanceGuyEnemyStrategy : EnemyStrategyBase
{
    protected override ContactOdds ContactOdds => ContactOdds.Keen;

    public override ActionCharacterEnum GenerateDistantAttack(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter)
    {
        Require(ownCharacter, playerOneCharacter);
        // On STAND, Leap presses nothing and he goes on by his gait.
        return Chance(40, 1000) ? EnemyActionCharacterEnum.FLYING_KICK : ActionCharacterEnum.STAND;
    }
}
