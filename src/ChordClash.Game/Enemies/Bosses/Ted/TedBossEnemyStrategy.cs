/*
 * Sets the mechanic's odds in contact and, from a distance, has him jump on a 20 in 200 chance,
 * one in ten, or else stand.
 */
namespace ChordClash.Game;

public sealed class TedBossEnemyStrategy : SuperPunchingEnemyStrategy
{
    protected override ContactOdds ContactOdds { get; } = new(
        400,
        ContactOdds.Punch(0, 19),
        new(22, 39, ActionCharacterEnum.STAND, Guard: TedBossEnemyActionCharacterEnum.DEFENSE),
        new(42, 79, TedBossEnemyActionCharacterEnum.SUPER_PUNCH));

    public override ActionCharacterEnum GenerateDistantAttack(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter) =>
        Chance(20, 200) ? ActionCharacterEnum.JUMPING : ActionCharacterEnum.STAND;
}
