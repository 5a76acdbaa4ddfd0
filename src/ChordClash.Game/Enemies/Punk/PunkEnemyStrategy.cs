/*
 * Takes every decision from EnemyStrategyBase, changing nothing.
 */
namespace ChordClash.Game;

public sealed class PunkEnemyStrategy : EnemyStrategyBase;
