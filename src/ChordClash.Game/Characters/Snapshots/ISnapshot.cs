namespace ChordClash.Game;

/// <summary>A frozen copy. Its senses and actions are clones, identical to none of the shared values.</summary>
public interface ISnapshot;
