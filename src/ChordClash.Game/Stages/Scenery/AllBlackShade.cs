namespace ChordClash.Game;

/// <summary>Paints its sprite black.</summary>
public sealed class AllBlackShade : Component
{
    protected override void OnCreate() => SceneObject.Get<SpriteRenderer>().Tint = Tint.Black;
}
