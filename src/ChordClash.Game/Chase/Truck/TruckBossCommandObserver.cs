namespace ChordClash.Game;

/// <summary>Unlike a rider's, the truck's sweep goes on under fire.</summary>
public sealed class TruckBossCommandObserver(IEnemyCharacter character) : DrivingCommandObserver(character)
{
    protected override DrivingActionCharacterEnum Steering => TruckBossActionCharacterEnum.WALKING;

    protected override EnemyStrategyBase CreateStrategy() => new TruckBossStrategy();
}
