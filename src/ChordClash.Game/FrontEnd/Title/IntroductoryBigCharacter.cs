namespace ChordClash.Game;

/// <summary>The figure of the title's introduction. The event points of his clip move the screen on.</summary>
public sealed class IntroductoryBigCharacter : Component
{
    private TitleScreenSceneManager Title => SceneObject.FindInParents<TitleScreenSceneManager>()!;

    public void ThrowLighting() => Title.SetCurrentState(TitleStateEnum.BRIGHTING);

    public void FinishMovementEvent() => Title.SetCurrentState(TitleStateEnum.SHOWING_DISCLAIMERS);
}
