namespace ChordClash.Game;

public sealed class GoToOpponentWalkingAlgorithm : WalkingAlgorithmBase
{
    public override GeoPoint Walk(IEnemyCharacter character, ICharacter opponent, float deltaTime) => new(opponent.X, opponent.Z);
}
