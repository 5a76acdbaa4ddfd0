namespace ChordClash.Game;

/// <summary>Marks the change to the ending, after which no stage follows.</summary>
public interface IEndingSceneTransition;

public sealed class EndingSceneTransition() : SceneTransitionBase(SceneName, "bigboss-portrait.filtered"), IEndingSceneTransition
{
    public const string SceneName = "ending";
}

public sealed class TitleScreenSceneTransition() : SceneTransitionBase(TitleScreenSceneManager.SceneName);

/// <summary>Goes straight to any scene.</summary>
public sealed class GenericTransition(string sceneName) : SceneTransitionBase(sceneName)
{
    public string? MainImage { get; set; }

    public override string? GetMainImage() => MainImage;
}
