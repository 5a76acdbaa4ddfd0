namespace ChordClash.Game;

/// <summary>Names a sound or a picture.</summary>
public interface IResource
{
    string GetResourcePath();
}
