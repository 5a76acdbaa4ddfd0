/*
 * Keeps Anna on the ground: contact rolls come from the punches-only table, and the rare distant
 * flying kick becomes WALKING.
 */
namespace ChordClash.Game;

public sealed class TwinSisterAnnaEnemyStrategy : EnemyStrategyBase
{
    protected override ContactOdds ContactOdds => ContactOdds.OnlyPunches;

    public override ActionCharacterEnum GenerateDistantAttack(IEnemyCharacter ownCharacter, ICharacter playerOneCharacter) =>
        Grounded(base.GenerateDistantAttack(ownCharacter, playerOneCharacter));
}
