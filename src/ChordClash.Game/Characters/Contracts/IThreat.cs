namespace ChordClash.Game;

/// <summary>Something that takes part in fights. A stage destroys them all when it is left.</summary>
public interface IThreat : IMobile, ISomething;
