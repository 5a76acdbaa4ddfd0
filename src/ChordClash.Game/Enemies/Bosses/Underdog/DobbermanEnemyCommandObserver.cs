namespace ChordClash.Game;

public sealed class DobbermanEnemyCommandObserver(DobbermanEnemyCharacter dog, IEnemyCharacter owner) : EnemyCommandObserverBase(dog)
{
    public void StaySad() => dog.ChangeAnimation(DobbermanEnemyActionCharacterEnum.SAD, force: true);

    protected override EnemyStrategyBase CreateStrategy() => new DobbermanEnemyStrategy(owner);
}
