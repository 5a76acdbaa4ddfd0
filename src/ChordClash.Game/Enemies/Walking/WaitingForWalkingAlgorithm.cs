namespace ChordClash.Game;

public class WaitingForWalkingAlgorithm : WalkingAlgorithmBase
{
    public override GeoPoint Walk(IEnemyCharacter character, ICharacter opponent, float deltaTime) => new(character.X, character.Z);
}
