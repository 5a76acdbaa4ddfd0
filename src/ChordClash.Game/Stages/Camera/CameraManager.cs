namespace ChordClash.Game;

/// <summary>A stage's camera: locked while a part is fought, and following the hero forwards once it is cleared.</summary>
public sealed class CameraManager : Component, ICamera
{
    public const string Tag = "MainCamera";

    // In screen pixels. Walking never takes the hero this near to the edge.
    private const float NearestToTheEdge = 120;

    private readonly CameraMovingEventArgs _moving = new();
    private Camera _camera = null!;
    private ShakingManager _shakingManager = null!;
    private SmoouthRollout? _smoouthRollout;
    private float _deltaX;

    /// <summary>Raised at each step of following.</summary>
    public event EventHandler<CameraMovingEventArgs>? FollowingPlayerEvent;

    /// <summary>In screen pixels.</summary>
    public float Width { get; private set; }

    /// <summary>Always 0: the dead zone, the blind ranges and the floor band are all reckoned with that.</summary>
    public float Height => 0;

    public float X => GetPosition().X;

    public float Y => GetPosition().Y;

    public float Z => GetPosition().Z;

    public float GetDeltaX() => _deltaX;

    public Vector3 GetPosition() => _camera.Position;

    public Vector3 GetSize() => ConvertPositionToWorldCoordinates(new Vector3(_camera.PixelWidth, _camera.PixelHeight, 0));

    public Vector3 ConvertPositionToCameraCoordinates(Vector3 position) => _camera.WorldToScreen(position);

    public Vector3 ConvertPositionToWorldCoordinates(Vector3 position) => _camera.ScreenToWorld(position);

    public void RegisterCameraShaking() => _shakingManager.Shake();

    public void RefreshCameraSettings() => Width = _camera.PixelWidth;

    public void RollTo(float newX) => Settled().Position = GetPosition() with { X = newX };

    public void RollTo(float newX, float newZ) => Settled().Position = GetPosition() with { X = newX, Z = newZ };

    public void RollTo(float newX, float newY, float newZ) => Settled().Position = new Vector3(newX, newY, newZ);

    public void RollTo2(float newX, float newY, float newZ) => Settled().LocalPosition = new Vector3(newX, newY, newZ);

    protected override void OnCreate()
    {
        GlobalContext.SetResolution();
        _camera = SceneObject.GetInChildren<Camera>();
        RefreshCameraSettings();
        GlobalContext.RenewDeadZone(this);
        var soundPlayer = SceneObject.FindInChildren<AudioSource>() is { } source ? new SoundPlayer(source) : null;
        _shakingManager = new ShakingManager(SceneObject, soundPlayer, new Sound(SoundNames.Crash));
        StageManager.WhenInitialized(manager => manager.ChangedStageEvent += (_, e) =>
        {
            manager.GoTo(e.Newest);
            GlobalContext.FollowPlayer = false;
        });
    }

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused)
        {
            // The ride is measured in paused frames too, and must not count the last step again in each.
            _deltaX = 0;
            return;
        }

        if (_smoouthRollout is not null)
            Follow(_smoouthRollout);
        ManageCameraLock();
        ShakeCameraIfYouNeed();
    }

    private void ShakeCameraIfYouNeed() => _shakingManager.Scan(Time.Delta);

    /// <summary>The camera's object, ready for a jump: a rollout would wait for ever for the hero to pass his old place.</summary>
    private SceneObject Settled()
    {
        (_smoouthRollout, _deltaX) = (null, 0);
        _shakingManager.TakeBackJitter();
        return _camera.SceneObject;
    }

    private void Follow(SmoouthRollout rollout)
    {
        rollout.Scan(Time.Delta);
        _moving.DeltaX = _deltaX = MathF.Max(rollout.NextX(), Overshoot());
        _camera.SceneObject.Translate(_deltaX, 0, 0);
        FollowingPlayerEvent?.Invoke(this, _moving);
    }

    /// <summary>How far a leap, a slide or a blow has carried the hero towards the edge: a rollout keeps up only with his walk.</summary>
    private float Overshoot() => PlayerOneCharacter.PlayerOne is PlayerOneCharacter { IsDestroyed: false } hero
        ? (_camera.WorldToScreen(hero.Position).X - (Width - NearestToTheEdge)) / _camera.PixelsPerUnit
        : 0;

    private void ManageCameraLock()
    {
        if (PlayerOneCharacter.PlayerOne is not PlayerOneCharacter { IsDestroyed: false } hero || hero.IsKilled())
            return;
        if (GlobalContext.DeadZone is null)
            GlobalContext.InitializeDeadZone(this);
        if (!GlobalContext.FollowPlayer)
        {
            (_smoouthRollout, _deltaX) = (null, 0);
            return;
        }

        RefreshCameraSettings();
        GlobalContext.DeadZone!.Scan(Time.Delta);
        FollowPlayerOne(hero);
    }

    private void FollowPlayerOne(PlayerOneCharacter hero)
    {
        if (Overshoot() > 0 || (SmoouthRollout.IsInRightMargin(hero) && hero.DeltaX > 0 && hero.CurrentSense == SenseEnum.RIGHT))
            _smoouthRollout ??= new SmoouthRollout(hero);
    }
}

public sealed class CameraMovingEventArgs : EventArgs
{
    public float DeltaX { get; set; }
}
