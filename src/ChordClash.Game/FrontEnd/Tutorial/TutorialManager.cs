namespace ChordClash.Game;

/// <summary>The simple tutorial: a still picture, shown for a few seconds or until a button is pressed.</summary>
public sealed class TutorialManager : Component, IRefreshScreen
{
    private const float ShowingTime = 4;
    private const float FadeTime = 3;

    private readonly Schedule _schedule = new();
    private readonly SingleActionCommandManager _buttons = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();

    /// <summary>A still picture needs no preparing.</summary>
    public void Setup()
    {
    }

    public void Next()
    {
        GlobalContext.DoFadeOut = true;
        _schedule.Register(FadeTime, () =>
        {
            GlobalContext.Reset();
            _sceneTransitionManager.Transitate(this, new SuburbianSceneTransition(), this);
        });
    }

    protected override void OnStart()
    {
        _buttons.PressActionButtonEvent += (_, _) => Next();
        GlobalContext.DoFadeIn = true;
        _schedule.Register(ShowingTime, Next);
    }

    protected override void OnFrame()
    {
        _schedule.Scan(Time.Delta);
        _buttons.Scan(Time.Delta);
    }
}
