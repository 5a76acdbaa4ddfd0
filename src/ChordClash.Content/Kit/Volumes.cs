namespace ChordClash.Content;

internal static class Volumes
{
    /// <summary>An object whose volume lies between two corners.</summary>
    public static SceneObject Between(string name, Vector3 min, Vector3 max, string tag = "")
    {
        var box = new Box(min, max);
        return new SceneObject(name) { Tag = tag, LocalPosition = box.Centre }.With(new BoxVolume { Size = box.Size });
    }
}
