namespace ChordClash.Game;

/// <summary>Stands for an enemy whose template is still loading. Until it is bound it is never dead, so its wave waits for it.</summary>
public sealed class LateBindEnemyCharacter(IPrefabable prefabable) : EnemyStandIn
{
    private IEnemyCharacter? _innerEnemyCharacter;

    public enum LifeStateEnum
    {
        SLEEPING,
        WOKE,
    }

    public LifeStateEnum LifeState => _innerEnemyCharacter is null ? LifeStateEnum.SLEEPING : LifeStateEnum.WOKE;

    protected override IEnemyCharacter Inner => _innerEnemyCharacter!;

    public IEnemyCharacter? CreateInstance()
    {
        string path = prefabable.GetPrefabPath();
        Log.Info($"Late binding for {path}...");
        _innerEnemyCharacter = PrefabSingletonFactory.GetPrefabInstance(prefabable).FindInChildren<IEnemyCharacter>();
        Log.Info($"Late binding for {path} has been done. Result: {(_innerEnemyCharacter is null ? "null" : "created")}");
        return _innerEnemyCharacter;
    }

    public override bool HasStarted() => LifeState == LifeStateEnum.WOKE && base.HasStarted();

    public override bool IsDead() => LifeState == LifeStateEnum.WOKE && base.IsDead();
}
