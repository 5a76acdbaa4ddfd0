namespace ChordClash.Game;

/// <summary>Turns a road speed into a drift across the screen: what is as fast as the camera keeps its place.</summary>
public sealed class MovingDownTheRoadBehaviour : Component
{
    private const float TrafficSpeed = 2;
    private const float MovingDivisor = 10;

    private ICharacter? _character;

    public float Speed { get; set; }

    /// <summary>The speed at which it would hold its place on screen.</summary>
    public float ComparingSpeed { get; set; }

    /// <summary>The drift of a vehicle's root object, set to the pace of the traffic.</summary>
    public static MovingDownTheRoadBehaviour JoinTraffic(SceneObject root)
    {
        var drift = root.Find<MovingDownTheRoadBehaviour>()
            ?? throw new NotImplementedException("MovingDowntheRoadBehaviour not been found");
        drift.ComparingSpeed = TrafficSpeed;
        return drift;
    }

    protected override void OnStart() => _character = SceneObject.FindInChildren<ICharacter>();

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused || _character?.CurrentStatus == ActionCharacterEnum.JUMPING)
            return;

        // What has stopped is left behind with the road itself, far faster than anything that merely drives slowly.
        float divisor = ComparingSpeed > 0 && Speed == 0 ? 1 : MovingDivisor;
        SceneObject.Translate(CPUDecorator.ApplyX((Speed - ComparingSpeed) / divisor), 0, 0);
    }
}
