/*
 * Shows the texts and images under its object while the game is paused and the hero is not dead.
 * OnFrame compares that condition with _isShowing and calls Show only on a change. While the panel
 * is up it also runs WatchQuitHold, which times the three-button hold and ends in QuitToTitle, a
 * way out that the touch menu uses too.
 */
namespace ChordClash.Game;

/// <summary>The pause panel for keys and pads. Holding punch, kick and jump together quits to the title.</summary>
public sealed class PausePresenter : Component
{
    private const int AllThreeButtons = 14;
    private const int QuitHoldSeconds = 2;

    private readonly InputAssetState _buttons = new()
    {
        GetPunchDelegate = () => Input.IsHeld(InputNameEnum.PUNCH),
        GetKickDelegate = () => Input.IsHeld(InputNameEnum.KICK),
        GetJumpDelegate = () => Input.IsHeld(InputNameEnum.JUMP),
    };

    private List<Label> _textList = [];
    private List<Image> _imageList = [];
    private bool _isShowing;

    // Game time stands still, so the hold is timed by the wall clock.
    private DateTime? _startHoldingButton;

    /// <summary>Shown only when the input source is the keyboard.</summary>
    public SceneObject? KeyboardPanel { get; init; }

    protected override void OnStart()
    {
        _textList = SceneObject.FindAllInChildren<Label>(includeInactive: true);
        // The keyboard panel is left out because it depends on the command source as well; in this
        // list it would be shown for pads too.
        _imageList = SceneObject.FindAllInChildren<Image>(includeInactive: true).FindAll(image => image.SceneObject != KeyboardPanel);
        Show(false);
    }

    protected override void OnFrame()
    {
        bool isPaused = GlobalContext.PauseState.IsPaused && !PlayerOneCharacter.IsPlayerDead();
        if (isPaused != _isShowing)
            Show(isPaused);
        if (isPaused)
            WatchQuitHold();
    }

    private void Show(bool isShown)
    {
        (_isShowing, _startHoldingButton) = (isShown, Platform.Current.Now);
        foreach (var text in _textList)
            text.Enabled = isShown;
        foreach (var image in _imageList)
            image.SceneObject.Active = isShown;
        KeyboardPanel?.Active = isShown && GlobalContext.CommandSource == CommandSource.KEYBOARD;
    }

    private void WatchQuitHold()
    {
        if (_buttons.GetCurretInputState() != AllThreeButtons)
        {
            // Any other button state moves the start forward, so letting go even briefly begins
            // the hold anew.
            _startHoldingButton = Platform.Current.Now;
            return;
        }

        // Null means that this hold has already asked to quit, so holding on does not start a
        // second transition.
        if (_startHoldingButton is not { } since)
            return;
        // The cast drops the fraction: 1.9 seconds count as 1 and go on waiting, 2.0 quit.
        int seconds = (int)(Platform.Current.Now - since).TotalSeconds;
        Log.Warning($"Time elapsed: {seconds}");
        if (seconds < QuitHoldSeconds)
            return;
        _startHoldingButton = null;
        QuitToTitle(this);
    }

    internal static void QuitToTitle(Component source)
    {
        // The pause is lifted before the change of scene, so that it does not carry over to the
        // title screen.
        GlobalContext.PauseState.Resume();
        new SceneTransitionManager().Transitate(source, new TitleScreenSceneTransition());
    }
}
