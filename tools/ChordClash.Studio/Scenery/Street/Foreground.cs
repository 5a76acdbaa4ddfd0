using static ChordClash.Studio.Scenery.Shapes;
using static ChordClash.Studio.Scenery.Street.StreetStyle;

namespace ChordClash.Studio.Scenery.Street;

/// <summary>Dark shapes that slip past in front of the fighters. They keep to the screen's top and bottom edges, clear of any fight.</summary>
public static class Foreground
{
    private const int Bottom = LayerRecipe.ScreenHeight;

    private static readonly Ramp Shadowed = new(0x120e20, 0x19182c, 0x202838, 0x30403e, 0x6c5c3c);

    public static void Paint(Canvas c)
    {
        foreach (int x in (int[])[40, 1010, 1660, 2900, 3780, 6330])
        {
            c.Grass(x - 90, Bottom, 190, 20, Shadowed);
            c.Foliage(x, Bottom + 4, 62, 24, Shadowed, 13);
        }

        foreach (int x in (int[])[900, 3080])
        {
            c.Foliage(x, -4, 110, 30, Shadowed, 14);
            c.Foliage(x + 50, 16, 40, 22, Shadowed, 12);
        }

        foreach (int x in (int[])[2180, 4560, 5560])
            Bollards(c.At(x, Bottom));
        foreach (int x in (int[])[6980, 7560])
            Furniture.Tyres(c.At(x, Bottom + 5), 2);
    }

    private static void Bollards(Canvas c)
    {
        c.Fill(Wire(0, -17, 110, -17, 12, 2), Material.Stripes(Ink, Iron, 3));
        foreach (int x in (int[])[0, 110])
            c.Solid(Rect(x - 6, -19, 13, 20) | Disc(x, -23, 5) | Rect(x - 8, -18, 17, 3), Material.Column(Iron.Tone(-1.6f), x - 8, 17), 0);
    }
}
