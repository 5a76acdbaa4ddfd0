namespace ChordClash.Game;

/// <summary>Throws the hero back against his facing as he enters.</summary>
public sealed class BackBlockObstacle : Obstacle
{
    public override void EnterInArea(BoxVolume other) => other.Character()?.PushBack(-ObstacleContacts.PushStep);

    public override void StayingTheArea(BoxVolume other) => other.Character()?.HoldOff(-ObstacleContacts.PushStep);
}
