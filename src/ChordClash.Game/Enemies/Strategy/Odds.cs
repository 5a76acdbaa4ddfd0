namespace ChordClash.Game;

/// <summary>The rolls, both included, that give an action. A hurt enemy under attack answers the guard instead, if there is one.</summary>
public readonly record struct Odds(int From, int To, ActionCharacterEnum Action, ActionCharacterEnum? Guard = null);
