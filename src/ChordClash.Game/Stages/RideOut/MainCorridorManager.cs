/*
 * Takes the controls from the hero when he first touches this object, stands him on the corridor's
 * ground and pans the camera for a second. OnContactEnter does its work once, with _sinceTriggered
 * as the mark, and OnFrame then drives the pan and the schedule that gives the controls back. A
 * pause stops both clocks together.
 */
namespace ChordClash.Game;

/// <summary>Where the hero's scripted walk ends: he stands while the camera looks ahead, and then is the player's again.</summary>
public sealed class MainCorridorManager : Component
{
    private const float HeroGroundY = 274.1f;
    private const float HeroRootY = 321;
    private const float PanSeconds = 1;
    private const float PanStep = 2;

    private readonly Schedule _schedule = new();
    private DeltaTimeManager? _sinceTriggered;

    public required SceneObject CameraObject { get; init; }

    protected override void OnContactEnter(BoxVolume other)
    {
        if (_sinceTriggered is not null || other.SceneObject.Tag != PlayerOneCharacter.Tag)
            return;
        _sinceTriggered = new DeltaTimeManager();
        var hero = other.SceneObject.Get<PlayerOneCharacter>();
        hero.ReplaceCommandObserver(new NoneCommandObserver(hero));
        hero.RedefineScale(1, null, HeroGroundY, HeroRootY);

        // Moving his root has carried him up with it.
        hero.Position = hero.Position with { Y = HeroGroundY };
        hero.ChangeAnimation(ActionCharacterEnum.STAND);
        _schedule.Register(PanSeconds, () => hero.ReplaceCommandObserver(new AndroidJoystickCommandObserver(hero)));
    }

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused || _sinceTriggered is null)
            return;
        _sinceTriggered.Scan(Time.Delta);
        _schedule.Scan(Time.Delta);
        // The step is per frame, not per second: at 60 frames a second the pan covers about 120
        // units.
        if (_sinceTriggered.SpentTime < PanSeconds)
            CameraObject.Translate(PanStep, 0, 0);
    }
}
