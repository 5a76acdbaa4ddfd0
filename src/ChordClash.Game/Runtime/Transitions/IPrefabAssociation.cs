namespace ChordClash.Game;

/// <summary>A table of templates: the type that each is asked for by, and its resource path.</summary>
public interface IPrefabAssociation
{
    Dictionary<Type, string> Relate();
}
