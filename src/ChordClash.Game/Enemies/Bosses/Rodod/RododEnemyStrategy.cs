/*
 * Punches on draws 0 to 299 of 400, three in four, and super-punches otherwise.
 */
namespace ChordClash.Game;

public sealed class RododEnemyStrategy : SuperPunchingEnemyStrategy
{
    protected override ContactOdds ContactOdds { get; } =
        new(400, ContactOdds.Punch(0, 299)) { Otherwise = RododEnemyActionCharacterEnum.SUPER_PUNCH };
}
