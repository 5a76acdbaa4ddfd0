namespace ChordClash.Engine;

/// <summary>Raised by asking where a destroyed object or component is.</summary>
public sealed class DestroyedException(string what) : Exception($"{what} has been destroyed.");
