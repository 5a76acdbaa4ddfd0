namespace ChordClash.Studio.Figures;

/// <summary>What leaves a smear on its way from the picture before.</summary>
public enum Blur
{
    None,
    NearHand,
    FarHand,
    NearFoot,
    FarFoot,
    Prop,
}
