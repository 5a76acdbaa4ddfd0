/*
 * Holds one enemy's pad state. Jumping and Walking carry a direction and a destination, so null is
 * what means released, and Idleing needs both null and the three flags down.
 */
namespace ChordClash.Game;

/// <summary>The buttons of an enemy's pad that are down.</summary>
public class VirtualButtonSet
{
    public SenseEnum? Jumping { get; set; }

    public bool Kicking { get; set; }

    public bool Puncking { get; set; }

    public GeoPoint? Walking { get; set; }

    public bool Defending { get; set; }

    public virtual bool Idleing => !Kicking && !Puncking && !Defending && Jumping is null && Walking is null;

    public void Release() => (Jumping, Kicking, Puncking, Walking, Defending) = (null, false, false, null, false);
}
