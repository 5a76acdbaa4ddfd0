namespace ChordClash.Studio.Scenery.Train;

/// <summary>The rows and colours that the whole train shares. It runs to the right, and its near side is cut away.</summary>
public static class TrainStyle
{
    public const int WagonLength = 640;

    /// <summary>The room at either end of a wagon that the gangway takes.</summary>
    public const int Gap = 14;

    public const int DeckBack = 196;
    public const int DeckFront = 304;
    public const int Rail = 351;
    public const int Horizon = 128;

    /// <summary>How far a line across the deck leans for each row.</summary>
    public const float Slope = -0.25f;

    public const int TileWidth = 576;
    public const int LoopLength = 4 * TileWidth;

    public static readonly Colour Afterglow = 0xFF9060;
    public static readonly Colour Lamplight = 0xFFC868;
    public static readonly Colour Iron = 0x35344C;
    public static readonly Colour Steel = 0x686C88;
    public static readonly Colour Brass = 0xB88C4C;
    public static readonly Colour Timber = 0x6A4A48;
    public static readonly Colour Cream = 0xC8B498;
    public static readonly Colour Hazard = 0xB8903C;
    public static readonly Colour Ink = 0x171426;
}
