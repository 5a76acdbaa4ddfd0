namespace ChordClash.Game;

/// <summary>An extra, who neither fights nor can be hit, tinted by the sunset.</summary>
public class SupportingCharacter : Component
{
    private static readonly Tint Sunset = new(1.5f, 1, 0.2f);

    protected override void OnCreate() => SceneObject.GetInChildren<SpriteRenderer>().Tint = Sunset;
}
