namespace ChordClash.Engine;

/// <summary>A button of <see cref="TouchControls"/>. With a pressed sprite it shows that on its object's image while held.</summary>
public sealed class OnScreenButton(string name) : PointerArea
{
    private Sprite? _restingSprite;

    public string Name => name;

    public Sprite? PressedSprite { get; init; }

    internal override void Press(Vector2 point)
    {
        base.Press(point);
        World.Current.Input.TouchButtons.Set(name, true);
        if (PressedSprite is not null && _restingSprite is null && SceneObject.Find<Image>() is { } image)
            (_restingSprite, image.Sprite) = (image.Sprite, PressedSprite);
    }

    internal override void Release()
    {
        World.Current.Input.TouchButtons.Set(name, false);
        if (_restingSprite is not null)
            (SceneObject.Get<Image>().Sprite, _restingSprite) = (_restingSprite, null);
    }
}
