namespace ChordClash.Game;

/// <summary>The place beside its owner to which a dog keeps.</summary>
public sealed class CharacterAnchorAdapter(IEnemyCharacter reference) : EnemyStandIn
{
    private const float DepthShift = -10;

    public override float Z => reference.Z + DepthShift;

    protected override IEnemyCharacter Inner => reference;
}
