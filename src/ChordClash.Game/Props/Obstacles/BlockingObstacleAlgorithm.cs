/*
 * Blocks each character that touches the obstacle and requests its release when it leaves. While
 * contact lasts, others than the hero are blocked anew, but a blocked hero in the air is pushed
 * back by his LeftwardStep.
 */
namespace ChordClash.Game;

/// <summary>Stops every character.</summary>
public sealed class BlockingObstacleAlgorithm(Obstacle obstacle) : NullObstacleAlgorithm(obstacle)
{
    protected override void Enter(ICharacter character)
    {
        if (!character.IsBlocked)
            character.Block();
    }

    protected override void Stay(ICharacter character)
    {
        if (character is not IPlayerCharacter)
            character.Block();
        else if (character.IsBlocked && character.IsFlying())
            character.PushBack(character.LeftwardStep());
    }

    protected override void Leave(ICharacter character) => character.RequestRelease();
}
