namespace ChordClash.Game;

/// <summary>Writes the name of the hero, or of his target, into the text on or above its object.</summary>
public sealed class CharacterNameUI : Component
{
    private Label _text = null!;

    public SourceEnum Source { get; init; }

    protected override void OnStart() =>
        _text = SceneObject.FindInParents<Label>() ?? throw new ApplicationException("It's supposed to have a Text over this script");

    protected override void OnFrame()
    {
        if (PlayerOneCharacter.PlayerOne is CharacterBase hero)
            _text.Text = (Source == SourceEnum.PLAYER1 ? hero : HudTarget.Named(hero))?.GetPersonalID().Name ?? "";
    }
}
