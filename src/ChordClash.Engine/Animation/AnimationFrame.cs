namespace ChordClash.Engine;

/// <summary>One picture, shown for a number of steps. A mark such as "strike" names the moment at which it appears.</summary>
public readonly record struct AnimationFrame(Sprite? Sprite, int Ticks, string? Mark = null);
