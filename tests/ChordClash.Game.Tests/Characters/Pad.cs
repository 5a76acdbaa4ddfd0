/*
 * Lets tests press keys: they set Held and IsIdle, and the On methods answer each scan from them,
 * while CommandObserverBase settles priority and suppression.
 */
namespace ChordClash.Game.Tests;

internal sealed class Pad(ICharacter character) : CommandObserverBase(character)
{
    public Control Held { get; set; }

    public bool IsIdle { get; set; }

    protected override DirectionEventArgs OnWalking(float deltaTime) => Direction(Control.Right);

    protected override DirectionEventArgs OnJumping(float deltaTime) => Direction(Control.Jump);

    protected override CommandEventArgs OnKicking(float deltaTime) => CommandEventArgs.Of(Held.HasFlag(Control.Kick));

    protected override CommandEventArgs OnPunching(float deltaTime) => CommandEventArgs.Of(Held.HasFlag(Control.Punch));

    protected override SimpleCommandResult OnIdleing(float deltaTime) => SimpleCommandResult.Of(IsIdle);

    /// <summary>
    /// The direction is RIGHT whichever key is asked about, and only IsActive depends on the key.
    /// </summary>
    private DirectionEventArgs Direction(Control key) => new(SenseEnum.RIGHT, 1, 0) { IsActive = Held.HasFlag(key) };
}
