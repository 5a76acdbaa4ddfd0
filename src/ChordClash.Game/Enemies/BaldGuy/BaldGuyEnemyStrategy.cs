/*
 * Sets the bald enemy's odds in contact, and answers each distant attack with STAND once both
 * characters have passed Require.
 */
using static ChordClash.Game.ContactOdds;

namespace ChordClash.Game;

public sealed class BaldGuyEnemyStrategy : EnemyStrategyBase
{
    protected override ContactOdds ContactOdds { get; } = new(100, Punch(0, 5), Defend(7, 7), Kick(11, 11));

    public override ActionCharacterEnum GenerateDistantAttack(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter)
    {
        Require(ownCharacter, playerOneCharacter);
        return ActionCharacterEnum.STAND;
    }
}
