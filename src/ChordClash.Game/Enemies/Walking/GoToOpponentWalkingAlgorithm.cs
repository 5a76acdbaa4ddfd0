namespace ChordClash.Game;

/// <summary>Gives the opponent's own place as the next point, however far that is.</summary>
public sealed class GoToOpponentWalkingAlgorithm : WalkingAlgorithmBase
{
    public override GeoPoint Walk(IEnemyCharacter character, ICharacter opponent, float deltaTime) => new(opponent.X, opponent.Z);
}
