/*
 * Keeps a character still by answering the walk, jump, kick, punch and idle questions with an
 * inactive result. No input is read and no state is kept, so Scan and Reset have nothing to do.
 * Both leave out the base call.
 */
namespace ChordClash.Game;

/// <summary>Never commands: for puppets, dummies and scripted walks.</summary>
public sealed class NoneCommandObserver(ICharacter character) : CommandObserverBase(character)
{
    public override void Scan(float deltaTime)
    {
    }

    public override void Reset()
    {
    }

    protected override DirectionEventArgs OnWalking(float deltaTime) => DirectionEventArgs.Inactive;

    protected override DirectionEventArgs OnJumping(float deltaTime) => DirectionEventArgs.Inactive;

    protected override CommandEventArgs OnKicking(float deltaTime) => CommandEventArgs.Of(false);

    protected override CommandEventArgs OnPunching(float deltaTime) => CommandEventArgs.Of(false);

    protected override SimpleCommandResult OnIdleing(float deltaTime) => SimpleCommandResult.Of(false);
}
