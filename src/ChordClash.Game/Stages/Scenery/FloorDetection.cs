/*
 * Keeps GlobalContext.FloorInfo in step with this object's X and Z and with the camera's height.
 * OnStart publishes it and OnFrame repeats the check.
 */
namespace ChordClash.Game;

/// <summary>Publishes the floor band from its own position, and again whenever that moves.</summary>
public sealed class FloorDetection : Component
{
    private FloorInfo? _published;

    public void InitiateFloorInfo()
    {
        if (GlobalContext.DeadZone is not { } deadZone)
        {
            Log.Warning("DeadZone has not been initialized yet.");
            return;
        }

        var top = Position with { Y = 0 };
        // With this object at Z -300 and a camera height of 200, the band runs from -300 to -100.
        var bottom = top + Vector3.UnitZ * deadZone.Camera.Height;
        // The same instance is kept until an edge changes, so holders of it see a new one only
        // after a move.
        if (_published is null || _published.Top != top || _published.Bottom != bottom)
            _published = new FloorInfo { Top = top, Bottom = bottom };
        GlobalContext.FloorInfo = _published;
    }

    protected override void OnStart() => InitiateFloorInfo();

    protected override void OnFrame()
    {
        // Tested here as well, so that waiting for the DeadZone does not log a warning on each
        // frame.
        if (GlobalContext.DeadZone is not null)
            InitiateFloorInfo();
    }
}
