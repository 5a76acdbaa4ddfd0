namespace ChordClash.Game;

/// <summary>Turns back whatever flies into it, and pushes the hero to the left from whichever side he comes.</summary>
public sealed class ImpulseObstacleAlgorithm(Obstacle obstacle) : NullObstacleAlgorithm(obstacle)
{
    protected override void Enter(ICharacter character) => character.PushBack(character.LeftwardStep());

    protected override void Stay(ICharacter character) => character.HoldOff(character.LeftwardStep());

    protected override void Leave(ICharacter character) => character.IsBlocked = false;
}
