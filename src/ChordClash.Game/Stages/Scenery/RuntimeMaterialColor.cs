namespace ChordClash.Game;

/// <summary>Tints the first renderer on or under its object.</summary>
public sealed class RuntimeMaterialColor : Component
{
    public Tint MaterialColor { get; init; } = Tint.White;

    protected override void OnCreate() => SceneObject.GetInChildren<SpriteRenderer>().Tint = MaterialColor;
}
