namespace ChordClash.Game;

/// <summary>A wave's enemy before he is placed, with the quadrant that he is to enter from.</summary>
public sealed class EnemyStartPositionDecorator(IEnemyCharacter enemy, StagePartQuadrantEnum quadrant, StagePartQuadrantGeneratorEnum seed)
    : EnemyStandIn, IStartPositionDecorator
{
    public StagePartQuadrantGeneratorEnum SeedPositionGenerator { get; set; } = seed;

    protected override IEnemyCharacter Inner => enemy;

    public StagePartQuadrantEnum GetPosition() => quadrant;

    public void InvertPosition() => quadrant = quadrant.Mirror();

    public ISomething GetSomething() => enemy;

    public bool IsBoss() => enemy is IBoss;

    public override bool InHorizontalDeadZone(float x, float y) => false;

    public override PersonalID GetPersonalID() => enemy.GetPersonalID() ?? new EmptyPersonalID();
}
