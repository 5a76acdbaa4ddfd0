/*
 * Targets the title screen, with no portrait or templates and the SHARED owner.
 */
namespace ChordClash.Game;

public sealed class TitleScreenSceneTransition() : SceneTransitionBase(TitleScreenSceneManager.SceneName);
