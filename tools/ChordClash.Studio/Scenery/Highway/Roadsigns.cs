using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Highway.HighwayStyle;
using static ChordClash.Studio.Scenery.Highway.Roadside;

namespace ChordClash.Studio.Scenery.Highway;

/// <summary>
/// The signs along the barrier, one in each gap between two lamps. Their loop is a whole number of lamps, so they always stand
/// between lamps, and it holds the nine signs five times, each time in another order: the overhead signs never pass in the same
/// order twice in a lap, which takes 32 s at the road's speed.
/// </summary>
public static class Roadsigns
{
    private static readonly Colour SignGreen = 0x1C6058, SignBlue = 0x204C84, SignBrown = 0x5C3C28, Lettering = 0xD0E0D8;

    // Each sign is drawn around its middle, halfway between two lamps; the first is cut by the seam and drawn at both ends.
    private static readonly (string Name, bool IsOverhead, Action<Canvas> Draw)[] Signs =
    [
        ("DOWNTOWN", true, c => Direction(c, "DOWNTOWN", "NEXT EXIT", SignGreen)),
        ("speed limit", false, c => SpeedLimit(c.At(0, 100))),
        ("AMPTON", true, c => Direction(c, "AMPTON", "12 MILES", SignGreen)),
        ("chevrons", false, c =>
        {
            foreach (int x in (int[])[-103, -13, 77])
                Chevron(c.At(x, 112));
        }),
        ("telephone", false, c => Telephone(c.At(0, 96))),
        ("B.B. TOWER", true, c => Direction(c, "B.B. TOWER", "KEEP OUT", SignGreen)),
        ("HARBOR", true, c => Direction(c, "HARBOR", "DOCKS 1-9", SignBlue)),
        ("warning", false, c => Warning(c.At(0, 84))),
        ("SUNDOWN", true, c => Direction(c, "SUNDOWN", "LAST EXIT", SignBrown)),
    ];

    // Each time round, the signs are taken so many places apart, counted round the list: 1 gives it as it stands. Every step
    // shares no factor with the nine signs, so each round holds them all once.
    private static readonly int[] Strides = [1, 2, 4, 5, 7];

    private static readonly (string Name, bool IsOverhead, Action<Canvas> Draw)[] Laid =
        [.. Strides.SelectMany(stride => Signs.Select((_, gap) => Signs[gap * stride % Signs.Length]))];

    /// <summary>The signs in the order that they pass, one to a gap: nine, five times over.</summary>
    public static IReadOnlyList<(string Name, bool IsOverhead)> Bays { get; } = [.. Laid.Select(sign => (sign.Name, sign.IsOverhead))];

    public static int Width => Bays.Count * LampSpacing;

    public static void Paint(Canvas c)
    {
        foreach (var (gap, sign) in Laid.Index())
            sign.Draw(c.At(gap * LampSpacing));
        Laid[0].Draw(c.At(Width));
    }

    private static void Direction(Canvas c, string place, string advice, Colour board)
    {
        c = c.At(-64);
        Stand(c, Rect(20, 100, 4, BarrierTop - 100) | Rect(104, 100, 4, BarrierTop - 100));
        var face = Rounded(0, 66, 128, 40, 4);
        c.Blur(face, board, 22);
        c.Solid(face, board, 0);
        c.Fill(Rounded(2, 68, 124, 36, 3) - Rounded(3, 69, 122, 34, 2), Lettering.Tone(-1));
        c.Fill(SignWriter.Letters(place, 64, 73, 13, 2, 0.65f, 2) | Text(advice, 54, 92), Lettering);
        c.Fill(Rect(100, 94, 12, 3) | Polygon(110, 90, 118, 95, 110, 101), Lettering);
    }

    private static void SpeedLimit(Canvas c)
    {
        Stand(c, Rect(-1, 0, 3, BarrierTop - 100));
        c.Blur(Disc(0, 0, 16), 0xB83040, 20);
        c.Solid(Disc(0, 0, 16), 0xB83040, 0);
        c.Fill(Disc(0, 0, 12), 0xC8C4D0);
        c.Fill(SignWriter.Letters("11", 0, -7, 14, 3), Ink);
    }

    private static void Chevron(Canvas c)
    {
        Stand(c, Rect(11, 0, 3, BarrierTop - 112));
        c.Blur(Rect(0, 0, 26, 22), 0xC89830, 20);
        c.Box(0, 0, 26, 22, 0xC89830, 0);
        c.Fill(Polygon(4, 2, 13, 2, 22, 11, 13, 20, 4, 20, 13, 11), Ink);
    }

    /// <summary>An emergency telephone on its post, with a lamp that the traffic streaks.</summary>
    private static void Telephone(Canvas c)
    {
        Stand(c, Rect(-2, 20, 4, BarrierTop - 96 - 20));
        var box = Rounded(-11, -6, 22, 28, 3);
        c.Blur(box, 0xC86C28, 18);
        c.Solid(box, 0xC86C28, 0);
        c.Fill(Rect(-8, -2, 16, 7), Ink);
        c.Fill(SmallPrint("SOS", 0, -1), 0xF0E0C0);
        c.Fill(Rounded(-5, 8, 10, 11, 2), 0x2C2438);
        c.Fill(Rect(-3, 10, 6, 2) | Rect(-3, 15, 6, 2), 0x686078);
        c.Glow(Rect(-2, -10, 4, 3), Sodium, 6, 0.5f);
        c.Fill(Rect(-2, -10, 4, 3), 0xFFE8B0);
        c.Trail(-2, -9, 60, 1, Sodium, 0.6f);
    }

    /// <summary>A warning of bends ahead, and the plate under it.</summary>
    private static void Warning(Canvas c)
    {
        Stand(c, Rect(-1, 16, 3, BarrierTop - 84 - 16));
        var diamond = Polygon(0, -17, 17, 0, 0, 17, -17, 0);
        c.Blur(diamond, 0xC89830, 20);
        c.Solid(diamond, 0xC89830, 0);
        c.Fill(Polygon(0, -13, 13, 0, 0, 13, -13, 0) - Polygon(0, -11, 11, 0, 0, 11, -11, 0), Ink);
        c.Fill(Line(2, -4, 7, -4, 0, 4, -2, 4, -7), Ink);
        c.Box(-15, 21, 30, 10, 0xC8C4D0, 0);
        c.Fill(SmallPrint("BENDS", 0, 23), Ink);
    }
}
