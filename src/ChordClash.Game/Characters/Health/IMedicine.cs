namespace ChordClash.Game;

/// <summary>Something that gives health back.</summary>
public interface IMedicine
{
    float HealingPercentage { get; }
}
