namespace ChordClash.Game.Tests;

/// <summary>A player with keys alone or, on a touch device, with one finger alone.</summary>
public abstract class ScreenTest : GameTest
{
    protected const string Title = TitleScreenSceneManager.SceneName;
    protected const string Transition = SceneTransitionManager.TransitionSceneName;

    // Longer than any menu's rest between two steps of its cursor.
    private const float ArrowRest = 0.35f;

    protected bool IsTouch => Game.Platform.IsTouchDevice;

    protected void Open(string scene, bool touch = false) => Use(new Playthrough(touch: touch)).Start(scene).Step();

    protected void Reach(string scene, float seconds)
    {
        Reaches(scene, seconds);
        Assert.Equal(scene, Game.Scene.Name);
    }

    protected void StayOn(string scene, float seconds) => Assert.False(Game.StepUntil(() => Game.Scene.Name != scene, seconds));

    /// <summary>Presses the action button, for as long as a thumb does.</summary>
    protected void Act()
    {
        if (IsTouch)
            Game.Touch(MiddleOf(Game.Scene.FindAll<OnScreenButton>().First(button => button.Name == InputNameEnum.PUNCH)), steps: 6);
        else
            Game.Tap(Control.Punch, steps: 6);
    }

    protected void Push(params IEnumerable<Control> arrows)
    {
        foreach (var arrow in arrows)
        {
            var lean = arrow switch
            {
                Control.Left => -Vector2.UnitX,
                Control.Right => Vector2.UnitX,
                Control.Up => -Vector2.UnitY,
                _ => Vector2.UnitY,
            };

            // A thumb is a little askew.
            if (IsTouch)
                Game.Touch(MiddleOf(Game.Scene.Find<OnScreenStick>()!) + lean * 20 + new Vector2(lean.Y, lean.X) * 8, steps: 4);
            else
                Game.Tap(arrow, steps: 4);
            Game.Wait(ArrowRest);
        }
    }

    /// <summary>Touches the word with that tag, or steers to it with that arrow and presses.</summary>
    protected void Choose(string tag, Control arrow = Control.Right)
    {
        var words = Game.Scene.FindAll<CursorWordManager>();
        var word = words.Single(word => word.Tag == tag);
        if (IsTouch)
        {
            Game.Touch(MiddleOf(word.SceneObject.Get<PointerArea>()), steps: 6);
            return;
        }

        Push(Enumerable.Repeat(arrow, word.Index - words.Single(other => other.Selected).Index));
        Act();
    }

    protected void AwaitMenu() => Assert.True(Game.StepUntil(() => Game.Texts().Contains("QUIT"), seconds: 5));
}
