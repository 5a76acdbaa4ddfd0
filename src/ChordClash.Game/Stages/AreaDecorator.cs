namespace ChordClash.Game;

/// <summary>Marks one of the areas that a stage switches between.</summary>
public sealed class AreaDecorator : Component;
