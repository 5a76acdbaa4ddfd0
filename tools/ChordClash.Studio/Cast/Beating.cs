using ChordClash.Studio.Figures;

namespace ChordClash.Studio.Cast;

/// <summary>The clips in which a thug comes off worst. Kinds differ in what they call two of them.</summary>
internal static class Beating
{
    public static (string Name, Move Move)[] Clips(Moves moves, string firstHurt, string thrown) =>
    [
        ($"{firstHurt}-animation", moves.HitHigh()),
        ("bitten-punch-2-animation", moves.HitLow()),
        ("bitten-falldown-animation", moves.FallDown()),
        ($"{thrown}-animation", moves.Thrown()),
        ("recover-animation", moves.Recover()),
        ("dizzy-animation", moves.Dizzy()),
    ];
}
