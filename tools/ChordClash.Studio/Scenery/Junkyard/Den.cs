/*
 * Paints the last lot in two passes. Paint sets the fence, heap, caravan, seat, kennel and car
 * stack from back to front, each helper drawing about an origin on the ground row. Light comes
 * after the moonlight and the ground, and adds the lit window, fires, eyes and floor marking at
 * positions worked out again from the same origins. Moving a piece in Paint therefore means moving
 * its light too.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Junkyard.JunkyardStyle;

namespace ChordClash.Studio.Scenery.Junkyard;

/// <summary>Where the yard's master holds court: his caravan, a throne of scrap, and the dog's kennel.</summary>
public static class Den
{
    /// <summary>
    /// Middle of the seat, shared by both passes so that the fires and the eyes stay lined up with
    /// it.
    /// </summary>
    private const int Throne = 340;

    public static void Paint(Canvas c)
    {
        Scrap.Fence(c.At(440, Foot), 300, 96);
        Scrap.Heap(c.At(170, Foot), 340, 150, 20);
        Caravan(c.At(10, Foot));
        Seat(c.At(Throne, Foot));
        Kennel(c.At(546, Foot));
        Scrap.Stack(c.At(632, Foot), 5, 11);
    }

    public static void Light(Canvas c)
    {
        // The caravan stands at 10 and its window at 21 within it, so the dark pane spans 31 to
        // 95. This one spans 34 to 92, leaving a border of 3.
        c.Fill(Rounded(34, Foot - 88, 58, 30, 5), Texture.Siding(0x78B8D8, 3));
        c.Pool(62, Foot - 72, 56, 36, Moonlight, 0.3f);
        Scrap.Brazier(c.At(Throne - 92, Foot + 2), "left-fire");
        Scrap.Brazier(c.At(Throne + 92, Foot + 2), "right-fire");
        foreach (int x in (int[])[-9, 9])
            c.Neon(Disc(Throne + x, Foot - 141, 2), 0xFF3828);
        // The ring on the floor has to wait for this pass, because Ground.Lay fills everything
        // from Foot down and would cover it.
        c.Tint((Oval(Throne - 10, 282, 230, 58) - Oval(Throne - 10, 282, 223, 55)).Worn(0.35f), Cream, 0.2f);
    }

    private static void Caravan(Canvas c)
    {
        // The rounded shape is made taller than needed and cut at -14, which leaves the roof
        // corners round and the floor square. The door ends on the same row.
        var shell = Rounded(0, -116, 186, 150, 40) & Rect(0, -116, 186, 102);
        c.Solid(shell, Texture.Siding(0x9098A0, 9), 3);
        c.Shade(shell.Edge(0, -9), 0.8f);
        c.Tint(shell & Rect(0, -48, 186, 10), 0x984038, 0.8f);
        c.Solid(Rounded(21, -91, 64, 36, 7), Iron, 1);
        c.Door(Rect(112, -98, 40, 84), 0x607870, Steel);
        c.Sign(Rect(114, -86, 36, 13), "BOSS", Cream, Ink);
        c.Rust(shell, 0.25f);
        c.Grime(shell);
        c.Bulge(Disc(60, -15, 15), Rubber, 3);
        c.Solid(Disc(60, -15, 6), Steel, 0);
        c.Box(108, -13, 50, 13, Texture.Siding(Timber, 6));
        c.Box(12, -13, 14, 13, Texture.Brick(0x885048), 0);
    }

    private static void Seat(Canvas c)
    {
        for (int i = -4; i <= 4; i++)
        {
            // Nine pipes fan out from behind the seat: the middle one reaches -146, the outer ones
            // 68 to each side at -98. Their lower ends at -60 are hidden by the backrest painted
            // later.
            int x = i * 17, y = -146 + i * i * 3;
            c.Solid(Line(5, i * 5, -60, x, y), Steel.Tone(0.8f), 2);
            c.Solid(Oval(x, y, 4, 2), Steel.Tone(2), 0);
            c.Fill(x - 2, y, 5, 1, Ink);
        }

        c.Box(-56, -12, 112, 12, Texture.Stripes(Yellow, Iron, 8, 1));
        c.Bulge(Rounded(-27, -112, 54, 72, 12), Texture.Tiles(0xA03040, 11, 18));
        c.Box(-30, -36, 60, 24, Texture.Corrugated(Steel.Tone(1), 5));
        c.Bulge(Rounded(-30, -48, 60, 14, 6), 0xB03848, 3);
        foreach (int side in (int[])[-1, 1])
        {
            Clutter.Tyres(c.At(side * 48, -12), 3);
            c.Solid(Disc(side * 47, -57, 8), Steel.Tone(1), 1);
            c.Solid(Disc(side * 47, -57, 5), Cream, 0);
        }

        // A dog's skull, beaten out of a bonnet.
        c.Bulge(Polygon(-22, -178, -9, -156, 9, -156, 22, -178, 22, -140, 11, -128, 8, -110, -8, -110, -11, -128, -22, -140), Cream, 3);
        c.Fill(Polygon(-17, -148, -3, -141, -6, -136, -14, -137) | Polygon(18, -148, 4, -141, 7, -136, 15, -137)
            | Polygon(-4, -122, 5, -122, 0, -116), Ink);
        c.Solid(Polygon(-8, -110, -3, -110, -6, -101) | Polygon(3, -110, 8, -110, 6, -101), Cream.Tone(1), 0);
    }

    private static void Kennel(Canvas c)
    {
        c.Solid(Polygon(-40, 0, -40, -52, 0, -80, 40, -52, 40, 0), Texture.Siding(0x904838, 8), 3);
        c.Solid(Line(6, -47, -49, 0, -83, 47, -49), Iron.Tone(1));
        // Cutting the tall rounded shape at the ground leaves an arch with a flat foot.
        c.Fill(Rounded(-18, -44, 36, 70, 17) & Rect(-18, -44, 36, 44), Ink);
        c.Sign(Rect(-21, -62, 42, 13), "SKIP", Cream, Ink);
        c.Solid(Wire(-66, -30, -16, -8, 14, 2), Texture.Stripes(Steel.Tone(1), Iron, 2), 0);
        // Painted after the chain, to cover the end that starts at -66.
        c.Post(-69, -36, 5, 36, Timber);
        c.Solid(Polygon(48, -9, 68, -9, 72, 0, 44, 0), Steel.Tone(1), 0);
        c.Solid(Line(2, 52, -10, 64, -17) | Disc(64, -19, 1) | Disc(66, -16, 1), Cream, 0);
    }
}
