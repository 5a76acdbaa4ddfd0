namespace ChordClash.Game;

/// <summary>Names a template.</summary>
public interface IPrefabable
{
    string GetPrefabPath();
}
