/*
 * Keeps a distant robot mostly standing: a chance of 2 in 1000 answers WALKING, otherwise STAND;
 * contact uses the Keen odds.
 */
namespace ChordClash.Game;

public sealed class ForkLiftRobotEnemyStrategy : EnemyStrategyBase
{
    protected override ContactOdds ContactOdds => ContactOdds.Keen;

    public override ActionCharacterEnum GenerateDistantAttack(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter)
    {
        Require(ownCharacter, playerOneCharacter);
        return Chance(2, 1000) ? ActionCharacterEnum.WALKING : ActionCharacterEnum.STAND;
    }
}
