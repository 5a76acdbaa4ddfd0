/*
 * Lets the player pick a stage from a list of words. Up and down arrows, read through MenuArrows,
 * move the selection, and a click on a button picks its word. The word's tag is then turned into a
 * transition object by reflection, the game's global state is reset and the transition starts.
 */
namespace ChordClash.Game;

/// <summary>The stage selection. Each word's tag is the name of a transition class.</summary>
public sealed class MenuManager : Component
{
    private readonly SceneTransitionManager _sceneTransitionManager = new();
    private readonly MenuArrows _arrows;
    private List<CursorWordManager> _cursorCommandList = [];
    private CursorWordManager? _currentCommand;

    public MenuManager() => _arrows = new MenuArrows(Navigate);

    protected override void OnCreate()
    {
        _cursorCommandList = SceneObject.FindAllInChildren<CursorWordManager>();
        _currentCommand = _cursorCommandList.FirstOrDefault();
    }

    protected override void OnStart()
    {
        foreach (var button in SceneObject.FindAllInChildren<ButtonForAndroid>())
            button.ClickEvent += (_, click) => Choose(click.CursorWord);
    }

    protected override void OnFrame() => _arrows.Scan(Time.Delta);

    private bool Navigate()
    {
        // False tells MenuArrows that nothing moved, so it does not start its rest time and the
        // next arrow is read without delay.
        if (_currentCommand is null || _arrows.State is { IsUp: false, IsDown: false })
            return false;

        _currentCommand = MenuArrows.Step(_cursorCommandList, _currentCommand, forwards: _arrows.State.IsDown);
        return true;
    }

    private void Choose(CursorWordManager word)
    {
        _currentCommand = word;
        // Tags are bound to class names only at run time: renaming a transition class breaks its
        // word without a compile error, and an unknown tag throws here. The class also needs a
        // public constructor without parameters.
        var kind = Type.GetType($"{typeof(SceneTransitionBase).Namespace}.{word.Tag}", throwOnError: true)!;
        var transition = (SceneTransitionBase)Activator.CreateInstance(kind)!;
        GlobalContext.Reset();
        _sceneTransitionManager.Transitate(this, transition);
    }
}
