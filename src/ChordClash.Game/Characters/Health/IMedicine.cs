namespace ChordClash.Game;

public interface IMedicine
{
    float HealingPercentage { get; }
}
