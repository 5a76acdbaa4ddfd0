namespace ChordClash.Game;

/// <summary>The place beside its owner to which a dog keeps. Without an owner it is a missing reference, as a destroyed one is.</summary>
public sealed class CharacterAnchorAdapter(IEnemyCharacter? reference) : EnemyStandIn
{
    private const float DepthShift = -10;

    public override float Z => Inner.Z + DepthShift;

    protected override IEnemyCharacter Inner => reference ?? throw new DestroyedException("The dog's owner");
}
