namespace ChordClash.Game;

/// <summary>The corridor's mouth: the lift fades away behind the hero, and he is walked on to the main corridor.</summary>
public sealed class TransitionCorridorManager : Component
{
    private const float FadeStep = 0.1f;
    private const float RigDelay = 0.01f;

    private readonly Schedule _schedule = new();
    private List<SpriteRenderer> _fadeRendererList = null!;
    private float _rate = 1;
    private bool _hasTriggered;

    public required SceneObject LiftObject { get; init; }

    protected override void OnCreate() => _fadeRendererList = LiftObject.FindAllInChildren<SpriteRenderer>(includeInactive: true);

    // Only once, since the main corridor gives the controls back only once.
    protected override void OnContactEnter(BoxVolume other)
    {
        if (_hasTriggered || other.SceneObject.Tag != PlayerOneCharacter.Tag)
            return;
        _hasTriggered = true;
        _schedule.RegisterEternalLoop(0, () => Fade(other.SceneObject), _ => _rate > 0);
    }

    protected override void OnFrame()
    {
        if (!GlobalContext.PauseState.IsPaused)
            _schedule.Scan(Time.Delta);
    }

    private void Fade(SceneObject visitor)
    {
        _rate -= FadeStep;
        foreach (var renderer in _fadeRendererList)
            renderer.Tint = Tint.White with { A = _rate };
        if (_rate > 0)
            return;
        LiftObject.Destroy();

        // The camera waits while he walks across the view, or the main corridor's pan would leave him behind.
        var camera = GlobalContext.DeadZone!.Camera;
        camera.RollTo(camera.X);
        if (visitor.Find<PlayerOneCharacter>() is { } hero)
            _schedule.Register(RigDelay, () => hero.ReplaceCommandObserver(new JustWakingToRightRigCommandObserver(hero)));
    }
}
