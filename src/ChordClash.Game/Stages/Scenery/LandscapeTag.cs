namespace ChordClash.Game;

public enum LandscapeEnum
{
    TUNNEL,
    LANDSCAPE,
}

/// <summary>Says which view from the train a layer belongs to.</summary>
public sealed class LandscapeTag : Component
{
    public LandscapeEnum Tag { get; init; }
}
