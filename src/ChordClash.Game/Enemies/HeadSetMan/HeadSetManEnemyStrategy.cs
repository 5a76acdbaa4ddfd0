/*
 * Makes an enemy who mostly stands in contact and now and then leaps from a distance.
 */
using static ChordClash.Game.ContactOdds;

namespace ChordClash.Game;

public sealed class HeadSetManEnemyStrategy : EnemyStrategyBase
{
    /// <summary>
    /// Of 100 rolls, 4 punch, 1 may defend, 10 kick and 85 stand.
    /// </summary>
    protected override ContactOdds ContactOdds { get; } = new(100, Punch(0, 3), Defend(7, 7), Kick(10, 19));

    public override ActionCharacterEnum GenerateDistantAttack(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter) =>
        Chance(30, 1000) ? EnemyActionCharacterEnum.FLYING_KICK : ActionCharacterEnum.STAND;
}
