namespace ChordClash.Game;

/// <summary>Stretches a shadow's picture to its fighter: half as wide again, and as tall. The fighter himself places it.</summary>
public class InteligentCharacterShadow : Component
{
    public const float WidthFactor = 1.5f;

    protected virtual float GetFactor() => WidthFactor;

    protected override void OnStart()
    {
        var fighter = SceneObject.Parent?.FindAllInChildren<SpriteRenderer>()
            .Find(renderer => renderer.SceneObject is { Name: CharacterBase.FighterName } or { Tag: CharacterBase.FighterName });
        if (fighter?.Sprite is { } sprite)
            SceneObject.Get<SpriteRenderer>().Size = new Vector2(GetFactor() * sprite.Size.X, fighter.Size.Y);
    }
}
