namespace ChordClash.Game;

/// <summary>The arrows that a menu reads.</summary>
public readonly record struct CursorArrowState(bool IsRight, bool IsLeft, bool IsUp, bool IsDown);
