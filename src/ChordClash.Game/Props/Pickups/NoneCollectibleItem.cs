namespace ChordClash.Game;

/// <summary>Stands for no prize at all, and is never placed.</summary>
public sealed class NoneCollectibleItem : CollectibleItemBase
{
    public override string GetPrefabPath() => throw new NotImplementedException();

    protected override void BeingCollectedEvent(IPlayerCharacter playerOne) => throw new NotImplementedException();
}
