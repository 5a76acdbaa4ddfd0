namespace ChordClash.Game;

/// <summary>Goes straight to any scene.</summary>
public sealed class GenericTransition(string sceneName) : SceneTransitionBase(sceneName)
{
    public string? MainImage { get; set; }

    public override string? GetMainImage() => MainImage;
}
