/*
 * Makes an enemy who strikes seldom and passes his distant attacks through Grounded.
 */
using static ChordClash.Game.ContactOdds;

namespace ChordClash.Game;

public sealed class PinHeadEnemyStrategy : EnemyStrategyBase
{
    /// <summary>
    /// Rolls 100 to 499 match no row, so he stands on 402 of 500.
    /// </summary>
    protected override ContactOdds ContactOdds { get; } = new(500, Punch(0, 79), Defend(81, 81), Kick(83, 99));

    public override ActionCharacterEnum GenerateDistantAttack(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter) =>
        Grounded(base.GenerateDistantAttack(ownCharacter, playerOneCharacter));
}
