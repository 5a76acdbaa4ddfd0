/*
 * Left and right choose a selector, up and down change its picture, and an action button enters
 * the code that the pictures spell. An accepted code begins a game, while an unknown one reloads
 * the title screen.
 */
namespace ChordClash.Game;

// The cheat panel: a row of picture selectors, each one digit of a code.
public partial class TitleScreenSceneManager
{
    private List<ImageSelectorManager> _cheatOptionList = [];
    private ImageSelectorManager _currentCheatOption = null!;
    private SceneObject _cheatPanel = null!;

    /// <summary>
    /// Pictures 3, 0 and 2 give "302". The digits follow the order of the list, not each option's
    /// Index.
    /// </summary>
    public string GetHashStringCheatCode() => string.Concat(_cheatOptionList.Select(option => option.CurrentImageIndex));

    private void HideCheatPanel()
    {
        _cheatOptionList = SceneObject.FindAllInChildren<ImageSelectorManager>();
        _currentCheatOption = _cheatOptionList.First(option => option.Index == 0);
        // Keeps the panel's object, so that OpenCheatPanel can activate it again without a search.
        _cheatPanel = SceneObject.FindAllTagged<Canvas>("optionalPanel")[0].SceneObject;
        _cheatPanel.Active = false;
    }

    private void OpenCheatPanel()
    {
        SceneObject.FindAllTagged<Canvas>("mainPanel").ForEach(canvas => canvas.SceneObject.Active = false);
        _cheatPanel.Active = true;
        CurrentState = TitleStateEnum.CHEAT_MENU;
    }

    private void Dial(CursorArrowState arrows)
    {
        var option = _currentCheatOption;
        // Sideways arrows win over vertical ones. Both wrap round: with 4 pictures, up from
        // picture 0 gives (0 + 4 - 1) % 4 = 3.
        if (arrows.IsRight || arrows.IsLeft)
            _currentCheatOption = MenuArrows.Step(_cheatOptionList, option, forwards: arrows.IsRight);
        else if (arrows.IsUp || arrows.IsDown)
            option.CurrentImageIndex = MenuArrows.Neighbour(option.CurrentImageIndex, option.SpriteList.Count, forwards: arrows.IsDown);
    }

    private void EnterCheatCode()
    {
        if (CheatCodeRepository.GetCheatCode(GetHashStringCheatCode()) is not { } code)
        {
            _sceneTransitionManager.Transitate(this, new TitleScreenSceneTransition());
            return;
        }

        // Must come before the next line, which asks the registered codes where the game begins.
        GlobalContext.RegisterCheatCode(code);
        BeginGameAt(GlobalContext.HasCheatCode(typeof(ISelectStageCheatCode)) ? SceneNames.StageSelection : SceneNames.Tutorial);
    }
}
