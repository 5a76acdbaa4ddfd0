/*
 * Paints one storey of brick shaft, Bottom rows high, and separately a lattice girder across the
 * same width. Paint works from back to front: brick, bays, pipes and uprights, then the beam near
 * the top edge, and the lamps last. Width also sets where the corridor starts and how far the
 * lift's deck reaches.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;
using static ChordClash.Studio.Scenery.Tower.TowerStyle;

namespace ChordClash.Studio.Scenery.Tower;

/// <summary>One storey of the lift's shaft. It is stacked on itself, with a ring beam over the join.</summary>
public static class Shaft
{
    public const int Width = 656;

    public static void Paint(Canvas c)
    {
        var all = Rect(0, 0, Width, Bottom);
        c.Fill(all, Texture.Brick(0x403C56, 60, 30));
        c.Grime(all);
        foreach (int left in (int[])[66, 356])
            Bay(c.At(left));
        foreach (int x in (int[])[4, 14, 606, 640])
            Riser(c, x, x % 4 == 0 ? Steel.Tone(-1) : Red.Tone(-1));
        // The uprights start above the picture and end below it, so their ends are cut off and
        // stacked copies look like one length.
        foreach (int x in (int[])[36, 270, 574])
            Steelwork.Girder(c, x, -9, 26, Bottom + 18, Iron.Tone(0.5f));
        for (int y = 0; y < Bottom; y += 9)
            c.Box(620, y + 2, 12, 4, Steel.Tone(-0.5f), 1);
        Steelwork.Girder(c, -4, 1, Width + 8, 26, Iron.Tone(0.8f));
        c.Box(-4, 180, Width + 8, 8, Hazard, 4);
        Steelwork.CagedLamp(c, 164, 284, Alarm, 74);
        Steelwork.CagedLamp(c, 49, 92, Sodium, 50);
        Steelwork.CagedLamp(c, 626, 110, Alarm);
    }

    public static void PassingGirder(Canvas c)
    {
        // The zigzag's points at rows 4 and 28 fall under the two bars painted after it, at rows 1
        // to 5 and 27 to 31.
        for (int x = 0; x < Width; x += 48)
            c.Solid(Line(3, x, 28, x + 24, 4, x + 48, 28), Ink.Tone(1), 0);
        c.Box(-2, 1, Width + 4, 5, Ink.Tone(1.5f), 0);
        c.Box(-2, 27, Width + 4, 5, Ink.Tone(1.5f), 0);
        c.Rim(Rect(0, 0, Width, 34), Alarm, 0.4f);
    }

    private static void Bay(Canvas c)
    {
        var vent = Rect(128, 56, 60, 84);
        c.Solid(vent.Grown(4), Iron);
        c.Fill(vent, Texture.Siding(Iron.Tone(0.5f), 6));
        c.Recess(vent);
        c.Fill((Steelwork.Crown(58, 50, 48) | Letters("B.B.", 60, 94, 30, 5, gap: 3)).Worn(0.25f), Chalk.WithAlpha(0.3f));
        c.Crack(20, 130, 96, 172);
        c.Solid(Line(7, -4, 192, 204, 356), Iron, 4);
        c.Solid(Line(7, -4, 356, 204, 192), Iron.Tone(0.4f), 4);
        c.Box(82, 258, 34, 42, Texture.Plates(Iron.Tone(0.6f), 34, 43));
        c.Solid(Wire(-4, 30, 204, 30, 16, 2), Ink.Tone(1), 1);
    }

    private static void Riser(Canvas c, int x, Colour colour)
    {
        c.Post(x, -2, 8, Bottom + 4, colour);
        // Adding x % 30 staggers the clamps: the first sits at row 54 on the pipe at 4, and at row
        // 64 on the pipe at 14.
        for (int y = 50; y < Bottom; y += 90)
            c.Post(x - 1, y + x % 30, 10, 5, colour.Tone(0.7f));
    }
}
