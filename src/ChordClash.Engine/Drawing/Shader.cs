namespace ChordClash.Engine;

public enum Shader
{
    Sprite,

    /// <summary>The picture's outline, filled with the tint.</summary>
    Silhouette,
}
