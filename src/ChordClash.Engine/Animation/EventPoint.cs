namespace ChordClash.Engine;

/// <summary>A call, by name, to a method without parameters on the animated object's components.</summary>
public readonly record struct EventPoint(float Tick, string Method);
