/*
 * Answers with the character's own coordinates, which the strategy's MoveTo takes as standing.
 */
namespace ChordClash.Game;

/// <summary>Stays where it is.</summary>
public class WaitingForWalkingAlgorithm : WalkingAlgorithmBase
{
    public override GeoPoint Walk(IEnemyCharacter character, ICharacter opponent, float deltaTime) => new(character.X, character.Z);
}
