/*
 * Runs a two-panel touch menu as a state machine held in _state. A click on a word reaches Choose,
 * which sets the state by the word's tag, and OnFrame shows the panel that fits it. Open puts the
 * menu back to its first panel when a pause begins, and the joystick moves the selection through
 * MoveCursor. The joystick and both schedules are scanned in paused frames too, on _fakeDeltaTime,
 * so the cursor's rest and the resume delay still run out.
 */
namespace ChordClash.Game;

/// <summary>The pause menu for touch devices: "RESUME" or "EXIT", which asks for a "YES" or a "NO".</summary>
public sealed class PausePresenterForAndroid : Component
{
    private const float CursorRestTime = 0.3f;
    private const float ResumeDelay = 0.2f;

    private readonly MenuAndroidJoystickCommandObserver _joystickCommand = new(new CursorCharacter());

    // Two schedules, so that starting the resume afresh cannot drop the joystick's re-enabling.
    private readonly Schedule _cursorSchedule = new();
    private readonly Schedule _resumeSchedule = new();
    private CursorWordManager?[] _defaultWords = [];
    private MenuStateEnum _state;
    private bool _hadPaused;

    // Game time stands still, so the menu runs on the frame time from before the pause.
    private float _fakeDeltaTime;

    /// <summary>
    /// NONE stands for a running game, but also for a pause in which a chosen "RESUME" waits out
    /// its delay.
    /// </summary>
    private enum MenuStateEnum
    {
        NONE,
        PAUSE,
        CONFIRM,
    }

    /// <summary>Either panel may be missing.</summary>
    public SceneObject? PauseReference { get; init; }

    public SceneObject? ConfirmationReference { get; init; }

    public required IReadOnlyList<CursorWordManager> PauseOptionList { get; init; }

    public required IReadOnlyList<CursorWordManager> ConfirmOptionList { get; init; }

    private IEnumerable<CursorWordManager> AllWords => PauseOptionList.Concat(ConfirmOptionList);

    protected override void OnCreate()
    {
        _joystickCommand.Walking += (_, _) => MoveCursor();
        ShowPanels(MenuStateEnum.NONE);
        // Keeps the word that the scene has selected in each list, or null if there is none, so
        // that Open can restore it at the next pause.
        _defaultWords = [PauseOptionList.FirstOrDefault(word => word.Selected), ConfirmOptionList.FirstOrDefault(word => word.Selected)];
        foreach (var word in AllWords)
            word.SceneObject.Find<ButtonForAndroid>()?.ClickEvent += (_, click) => Choose(click.CursorWord.Tag);
    }

    protected override void OnFrame()
    {
        if (GlobalContext.PauseState.IsPaused)
        {
            // True only in the first frame of a pause, or after "NO" has cleared the flag.
            if (!_hadPaused)
                Open();

            // After "RESUME" the panel stays until the game runs again.
            if (_state != MenuStateEnum.NONE)
                ShowPanels(_state);
        }
        else
        {
            (_fakeDeltaTime, _state) = (Time.Delta, MenuStateEnum.NONE);
            ShowPanels(_state);
        }

        _joystickCommand.Scan(_fakeDeltaTime);
        _cursorSchedule.Scan(_fakeDeltaTime);
        _resumeSchedule.Scan(_fakeDeltaTime);
        // Read after the scans, because the resume schedule can end the pause within this very
        // frame.
        _hadPaused = GlobalContext.PauseState.IsPaused;
    }

    private void Open()
    {
        _state = MenuStateEnum.PAUSE;
        foreach (var word in AllWords)
            word.Selected = _defaultWords.Contains(word);
    }

    private void ShowPanels(MenuStateEnum state)
    {
        PauseReference?.Active = state == MenuStateEnum.PAUSE;
        ConfirmationReference?.Active = state == MenuStateEnum.CONFIRM;
    }

    private void MoveCursor()
    {
        if (_state != MenuStateEnum.NONE)
        {
            var words = _state == MenuStateEnum.CONFIRM ? ConfirmOptionList : PauseOptionList;
            // The direction plays no part: the selection goes to the first unselected word, which
            // in a list of two is the other one. Both words are looked up before either changes,
            // or the word just deselected could be picked again.
            var (from, to) = (words.FirstOrDefault(word => word.Selected), words.FirstOrDefault(word => !word.Selected));
            from?.Selected = false;
            to?.Selected = true;
        }

        // Disabling the joystick for 0.3 seconds keeps a held stick from flipping the selection in
        // each frame.
        _joystickCommand.Disabled = true;
        _cursorSchedule.Register(CursorRestTime, () => _joystickCommand.Disabled = false);
    }

    private void Choose(string tag)
    {
        switch (tag)
        {
            case "RESUME":
                _state = MenuStateEnum.NONE;
                // A second click on "RESUME" starts the 0.2 seconds afresh instead of adding
                // another call to Resume.
                _resumeSchedule.Reset();
                _resumeSchedule.Register(ResumeDelay, GlobalContext.PauseState.Resume);
                break;
            case "EXIT":
                _state = MenuStateEnum.CONFIRM;
                break;
            case "YES":
                PausePresenter.QuitToTitle(this);
                break;
            // Clearing _hadPaused makes the pause count as a new one, so that Open also puts the
            // cursors back on their default words.
            case "NO":
                (_hadPaused, _state) = (false, MenuStateEnum.PAUSE);
                break;
            default:
                // Words are told apart by tag alone, so a new word in either list needs its own
                // case here.
                throw new NotSupportedException($"e.CursorWord.Tag {tag} isn't supported.");
        }
    }
}
