/*
 * Plays a timed sequence that each change of stage part tries to start through Arm. The wall
 * shakes at 5, 8, 10 and 11 seconds, bursts at 11 and lets its guest out at 12. OnFrame moves both
 * the events and the shaking on.
 */
namespace ChordClash.Game;

/// <summary>A wall that trembles under blows from behind, bursts, and lets the maintenance guy out.</summary>
public sealed class BreakableWallEventControllerManager : BreakableStuffManager, ISetPiece
{
    public const float GuestOffset = 45;
    public const float BreaksAt = 11;
    public const float GuestAt = 12;

    private const int ShakeAmplitude = 120;

    private static readonly float[] ShakesAt = [5, 8, 10, BreaksAt];

    private EventController _controller = null!;
    private ShakingManager _shakingManager = null!;

    public Obstacle Obstacle { get; } = new();

    protected override void OnCreate()
    {
        _controller = new EventController(this);
        SceneObject.Add(Obstacle);
        _shakingManager =
            new ShakingManager(SceneObject, SoundPlayer.On(SceneObject), new Sound(SoundNames.Crash)) { Amplitude = ShakeAmplitude };
        StuffState = GenericStuffStateEnum.GOOD;
        StageManager.WhenInitialized(manager => manager.ChangedStageEvent += (_, _) => Arm());
    }

    protected override void OnFrame()
    {
        _controller.Scan(Time.Delta);
        _shakingManager.Scan(Time.Delta);
    }

    private void Arm()
    {
        // ChangedStageEvent can come again with later parts: a sequence still pending must not be
        // registered twice, and a wall already BROKEN must not burst again.
        if (_controller.HasEvent() || StuffState == GenericStuffStateEnum.BROKEN)
            return;
        foreach (float time in ShakesAt)
            _controller.RegisterEvent(time, _shakingManager.Shake);
        _controller
            .RegisterEvent(BreaksAt, ShowBroken)
            .RegisterEvent(GuestAt, () => ISetPiece.LetOut<MaintenanceGuyEnemyCharacter>(this, GuestOffset));
    }
}
