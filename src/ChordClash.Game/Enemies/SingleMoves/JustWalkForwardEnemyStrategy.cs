/*
 * Keeps the gait at WALKING and steers by one walking algorithm.
 */
namespace ChordClash.Game;

/// <summary>Heads straight for the hero, whoever else is about.</summary>
public class JustWalkForwardEnemyStrategy : EnemyStrategyBase
{
    private readonly PythagoreanWalkingAlgorithm _algorithm = new();

    public override ActionCharacterEnum GenerateActionWalking() => ActionCharacterEnum.WALKING;

    /// <summary>
    /// The opponent passed in is used only when there is no player one; the action is ignored.
    /// </summary>
    public override GeoPoint WalkFunction(IEnemyCharacter character, ICharacter opponent, float deltaTime, ActionCharacterEnum action) =>
        _algorithm.Walk(character, PlayerOneCharacter.PlayerOne ?? opponent, deltaTime);
}
