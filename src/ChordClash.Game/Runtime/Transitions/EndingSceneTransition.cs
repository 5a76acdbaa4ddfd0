namespace ChordClash.Game;

public sealed class EndingSceneTransition() : SceneTransitionBase(SceneName, "bigboss-portrait.filtered"), IEndingSceneTransition
{
    public const string SceneName = "ending";
}

/// <summary>Marks the change to the ending, after which no stage follows.</summary>
public interface IEndingSceneTransition;
