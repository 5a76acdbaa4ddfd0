namespace ChordClash.Game;

/// <summary>Marks an enemy that stands in the scene from the start, and so is not copied when its wave is rendered.</summary>
public interface IIamAnInstance;
