/*
 * Makes Beth fight with LITTLE_PUNCH, which carries the state of KICKING; that is why her regular
 * strike presses the kick button.
 */
using static ChordClash.Game.TwinSistersEnemyActionCharacterEnum;

namespace ChordClash.Game;

public sealed class TwinSisterBethEnemyStrategy : EnemyStrategyBase
{
    /// <summary>
    /// 0 to 79 and 83 to 99 punch, 97 rolls together, and 81 defends. 80 and 82 belong to no entry.
    /// </summary>
    protected override ContactOdds ContactOdds { get; } =
        new(100, new(0, 79, LITTLE_PUNCH), ContactOdds.Defend(81, 81), new(83, 99, LITTLE_PUNCH));

    protected override void DoRegularStrike(EnemyCommandObserverBase enemyCommandObserver) => enemyCommandObserver.Kick();
}
