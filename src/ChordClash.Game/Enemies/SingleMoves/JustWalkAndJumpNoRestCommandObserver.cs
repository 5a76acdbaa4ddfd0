/*
 * Walks at the hero with a jump due on every check.
 */
namespace ChordClash.Game;

public sealed class JustWalkAndJumpNoRestCommandObserver(IEnemyCharacter character) : JustWalkAndJumpCommandObserver(character)
{
    protected override bool IsJumpDue(float deltaTime) => true;
}
