namespace ChordClash.Game;

/// <summary>A prop that a character's blows reach.</summary>
public interface IStuffThreat : IThreat;
