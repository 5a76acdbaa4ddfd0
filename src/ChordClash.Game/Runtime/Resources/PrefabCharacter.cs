namespace ChordClash.Game;

/// <summary>Names any template by its path.</summary>
public class PrefabCharacter(string path) : IPrefabable
{
    private readonly string _path = string.IsNullOrEmpty(path) ? throw new ArgumentNullException(nameof(path)) : path;

    public string GetPrefabPath() => _path;
}
