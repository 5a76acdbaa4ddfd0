/*
 * Answers the command queries without reading the input: walking is always active, to the right
 * with an x of 1 and a z of 0, while jumping, kicking and punching are inactive and idling gives
 * no result.
 */
namespace ChordClash.Game;

/// <summary>Walks its character to the right, whatever the player does.</summary>
public sealed class JustWakingToRightRigCommandObserver(ICharacter character) : AndroidJoystickCommandObserver(character)
{
    protected override DirectionEventArgs OnWalking(float deltaTime) => new(SenseEnum.RIGHT, 1, 0) { IsActive = true };

    protected override DirectionEventArgs OnJumping(float deltaTime) => DirectionEventArgs.Inactive;

    protected override CommandEventArgs OnKicking(float deltaTime) => CommandEventArgs.Of(false);

    protected override CommandEventArgs OnPunching(float deltaTime) => CommandEventArgs.Of(false);

    protected override SimpleCommandResult? OnIdleing(float deltaTime) => null;
}
