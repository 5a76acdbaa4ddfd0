namespace ChordClash.Playtest;

/// <summary>A frame whose step and paint took longer than the display gives one.</summary>
public readonly record struct SlowFrame(int Frame, string Scene, double Millis);
