/*
 * Blocks characters other than the hero on entry and again while contact lasts, then requests
 * their release on leaving. Enter defers to Stay, where the hero is let through.
 */
namespace ChordClash.Game;

/// <summary>Stops enemies and lets the hero pass.</summary>
public sealed class IgnoreObstacleAlgorithm(Obstacle obstacle) : NullObstacleAlgorithm(obstacle)
{
    protected override void Enter(ICharacter character)
    {
        if (!character.IsBlocked)
            Stay(character);
    }

    protected override void Stay(ICharacter character)
    {
        if (character is not IPlayerCharacter)
            character.Block();
    }

    protected override void Leave(ICharacter character)
    {
        if (character is not IPlayerCharacter)
            character.RequestRelease();
    }
}
