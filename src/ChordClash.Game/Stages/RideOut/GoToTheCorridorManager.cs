namespace ChordClash.Game;

/// <summary>The zone in front of the lift's side wall, which opens it onto the corridor.</summary>
public sealed class GoToTheCorridorManager : Component
{
    public required SceneObject ParkingLotCorridor { get; init; }

    public required SceneObject LateralLiftWallSideObject { get; init; }

    protected override void OnContactStay(BoxVolume other)
    {
        if (GlobalContext.FollowPlayer)
            return;
        GlobalContext.FollowPlayer = true;
        ParkingLotCorridor.Active = true;
        LateralLiftWallSideObject.Get<Animator>().Enabled = true;
        LateralLiftWallSideObject.Get<Obstacle>().Enabled = false;
    }
}
