namespace ChordClash.Game;

/// <summary>Raises or lowers its object by a fixed step for each scan.</summary>
public sealed class AscendSyncBehavior : Component
{
    public float Rate { get; set; } = -0.1f;

    public void Scan() => SceneObject.Translate(0, Rate, 0);
}
