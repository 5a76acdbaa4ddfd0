namespace ChordClash.Engine;

/// <summary>Marks an object whose volumes, its children's included, make contacts. Two volumes without a body ignore each other.</summary>
public sealed class Body : Component;
