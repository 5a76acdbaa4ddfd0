/*
 * Runs the title screen as a state machine that OnFrame steps. The introduction's clip moves it on
 * through SetCurrentState until SHOWING_DISCLAIMERS brings up the menu and passes to END, where
 * the arrows work. Button presses arrive in Press, which enters a cheat code or chooses the
 * current word, and the choice opens the cheat panel or schedules a start or a quit. The schedule
 * and the arrows are scanned only in END and CHEAT_MENU, so nothing scheduled runs during the
 * introduction.
 */
namespace ChordClash.Game;

public enum TitleStateEnum
{
    ADVERTISING,
    DANCING,
    BRIGHTING,
    SHOWING_DISCLAIMERS,
    END,
    CHEAT_MENU,
}

/// <summary>The title screen: an introduction, then the main menu.</summary>
public partial class TitleScreenSceneManager : Component
{
    public const string SceneName = "title-screen";

    private const float BlinkPeriod = 0.5f;

    private readonly Schedule _schedule = new();
    private readonly SingleAnyActionCommandManager _buttons = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();
    private readonly MenuArrows _arrows;
    /// <summary>
    /// Its Enabled flag also tells Press whether the menu has been shown.
    /// </summary>
    private SpriteRenderer _logoSpriteRenderer = null!;
    private SpriteRenderer _fadingSpriteRenderer = null!;
    private CursorWordManager _startCommand = null!;
    private CursorWordManager _currentCommand = null!;
    private List<Label> _panelTextList = [];
    private bool _showTextDisclaimer;

    /// <summary>
    /// Set here because a field initialiser cannot refer to the instance method Navigate.
    /// </summary>
    public TitleScreenSceneManager() => _arrows = new MenuArrows(Navigate);

    public TitleStateEnum CurrentState { get; private set; } = TitleStateEnum.DANCING;

    protected List<CursorWordManager> CursorCommandList { get; private set; } = [];

    public void SetCurrentState(TitleStateEnum state) => CurrentState = state;

    /// <summary>Makes the start word blink for the rest of the scene.</summary>
    public void ScheduleBlinkingDisclaimer() => _schedule.Register(BlinkPeriod, () =>
    {
        // The flag starts false, so the first call hides the word after half a second and the
        // second shows it again. Each call registers the next, which keeps the blinking going.
        _startCommand.SceneObject.Active = _showTextDisclaimer;
        _showTextDisclaimer = !_showTextDisclaimer;
        ScheduleBlinkingDisclaimer();
    });

    protected override void OnCreate() => HideCheatPanel();

    protected override void OnStart()
    {
        GlobalContext.ResetChetCodeList();
        GlobalContext.PlayerOneData = null;
        _buttons.PressActionButtonEvent += (_, press) => Press(press.Source);
        _logoSpriteRenderer = SceneObject.GetNamed<SpriteRenderer>("logo");
        _fadingSpriteRenderer = SceneObject.GetNamed<SpriteRenderer>("FadingCanvas");
        _panelTextList = SceneObject.FindAllInChildren<Label>();
        CursorCommandList = SceneObject.FindAllInChildren<CursorWordManager>();
        // Start is the current word from the outset, but it is marked as selected only when the
        // menu appears.
        _currentCommand = _startCommand = SceneObject.GetNamed<CursorWordManager>("start-cursor-word");
        _fadingSpriteRenderer.Enabled = false;
        ShowMenu(false);
    }

    protected override void OnFrame()
    {
        switch (CurrentState)
        {
            case TitleStateEnum.END or TitleStateEnum.CHEAT_MENU:
                _schedule.Scan(Time.Delta);
                _arrows.Scan(Time.Delta);
                break;
            // Lasts a single frame: the menu is set up once and END takes over. The buttons are
            // scanned after the switch, so a press in this same frame already finds the menu
            // shown.
            case TitleStateEnum.SHOWING_DISCLAIMERS:
                ShowMenu(true);
                Select(_startCommand);
                CurrentState = TitleStateEnum.END;
                break;
            // Nothing here leaves this state, so Bright is called in every frame until the clip's
            // next event changes it.
            case TitleStateEnum.BRIGHTING:
                SceneObject.GetInChildren<Lightining>().Bright();
                break;
        }

        _buttons.Scan(Time.Delta);
    }

    protected virtual void Press(CommandSource source)
    {
        // Recorded even for a press during the introduction, which otherwise has no effect because
        // the logo is still hidden.
        GlobalContext.CommandSource = source;
        if (CurrentState == TitleStateEnum.CHEAT_MENU)
            EnterCheatCode();
        else if (_logoSpriteRenderer.Enabled)
            Choose(_currentCommand.Tag);
    }

    protected virtual CursorArrowState GetArrowState() => _arrows.State;

    protected virtual void ExitingApplication() => Platform.Current.Quit();

    protected void Select(CursorWordManager word)
    {
        // Compares the words themselves, so exactly the given one stays selected, whereas
        // MenuArrows.Step goes by Index.
        CursorCommandList.ForEach(other => other.Selected = other == word);
        _currentCommand = word;
    }

    private void ShowMenu(bool isShown)
    {
        _logoSpriteRenderer.Enabled = isShown;
        _panelTextList.ForEach(text => text.SceneObject.Active = isShown);
    }

    private bool Navigate()
    {
        // Called by MenuArrows when an arrow is pushed. True makes the arrows rest before they
        // repeat; the main menu returns false for up and down, which it does not use.
        var arrows = GetArrowState();
        if (CurrentState == TitleStateEnum.CHEAT_MENU)
            Dial(arrows);
        else if (arrows.IsRight || arrows.IsLeft)
            _currentCommand = MenuArrows.Step(CursorCommandList, _currentCommand, forwards: arrows.IsRight);
        else
            return false;
        return true;
    }

    /// <summary>
    /// The cheat panel opens at once, while the other tags go through the schedule with no delay.
    /// </summary>
    private void Choose(string tag)
    {
        if (tag == "CHEAT")
            OpenCheatPanel();
        else
            _schedule.Register(0, ActionOf(tag));
    }

    /// <summary>
    /// An unknown tag does not throw here but yields an action that throws when the schedule runs
    /// it.
    /// </summary>
    private Action ActionOf(string tag) => tag switch
    {
        "START" => Start,
        "QUIT" => Quit,
        _ => () => throw new NotSupportedException(tag),
    };

    private void Start()
    {
        GoDark();
        BeginGameAt(SceneNames.Tutorial);
    }

    private void Quit()
    {
        GoDark();
        ExitingApplication();
        Log.Warning("Application Ends");
    }

    // Also after a cheat code: a game that was lost or quit has left its hero and its stage behind.
    private void BeginGameAt(string scene)
    {
        GlobalContext.Reset();
        _sceneTransitionManager.Transitate(this, new GenericTransition(scene));
    }

    private void GoDark()
    {
        // Silences and blanks the screen before it is left. The texts are emptied rather than
        // deactivated, and no word stays selected.
        SceneObject.GetInChildren<AudioSource>().Stop();
        _fadingSpriteRenderer.Enabled = true;
        _panelTextList.ForEach(text => text.Text = "");
        GlobalContext.DoFadeOut = true;
        CursorCommandList.ForEach(word => word.Selected = false);
    }
}
