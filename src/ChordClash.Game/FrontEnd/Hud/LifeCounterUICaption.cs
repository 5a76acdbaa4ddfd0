namespace ChordClash.Game;

/// <summary>Writes the hero's lives into the text on or above its object.</summary>
public sealed class LifeCounterUICaption : Component
{
    private Label _text = null!;
    private int _lifeCount;

    protected override void OnStart() =>
        _text = SceneObject.FindInParents<Label>() ?? throw new ApplicationException("It's supposed to have a Text over this script");

    protected override void OnFrame()
    {
        if (PlayerOneCharacter.PlayerOne?.GetPersonalID().LifeCount is { } lives && lives != _lifeCount)
            (_lifeCount, _text.Text) = (lives, $"{lives}");
    }
}
