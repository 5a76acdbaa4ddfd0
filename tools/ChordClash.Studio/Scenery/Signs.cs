/*
 * Paints lettering and wall decoration by stacking layers, with shadow or glow first, then the
 * body, then highlights. Sign sizes its capitals with LetteringFor and hands them to Emboss,
 * Poster stamps a shape from Mark, and Flicker animates Neon over unlit tubes. Irregular details
 * such as tears and drips come from position-based noise rather than a generator, so no state
 * passes between calls.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Painting.SignWriter;

namespace ChordClash.Studio.Scenery;

/// <summary>
/// Record has no arm of its own in Mark but uses the default one, so a new member would also be
/// drawn as a record until it gets an arm.
/// </summary>
public enum Emblem { Skull, Bolt, Guitar, Record }

/// <summary>Sign boards, neon, posters and graffiti.</summary>
public static class Signs
{
    /// <summary>A bordered board with one line of raised capitals.</summary>
    public static void Sign(this Canvas c, Shape board, string text, Colour ground, Colour ink)
    {
        var (height, pen) = LetteringFor(board.Height);
        c.Solid(board, Texture.Concrete(ground));
        // Each pair takes a band three pixels deep on one side and keeps its innermost line, which
        // makes a thin frame set two pixels in from the edge.
        var border = board.Edge(3, 0).Edge(-1, 0) | board.Edge(-3, 0).Edge(1, 0)
            | board.Edge(0, 3).Edge(0, -1) | board.Edge(0, -3).Edge(0, 1);
        if (board.Height > 16)
            c.Fill(border, Colour.Mix(ground, ink, 0.4f));
        c.Emboss(Letters(text, board.Left + board.Width / 2, board.Top + (board.Height - height) / 2, height, pen, 0.7f, pen > 1 ? 2 : 1),
            ink);
    }

    /// <summary>The height and pen of the capitals on a board of that height.</summary>
    public static (int Height, int Pen) LetteringFor(int boardHeight)
    {
        // A board 26 high gets capitals of 14 and a pen of 2; one 13 high gets 7 and a pen of 1.
        // The floor of 5 takes over on boards below 10.
        int height = Math.Max(5, boardHeight * 11 / 20);
        return (height, 1 + height / 8);
    }

    /// <summary>Lettering with a drop shadow and a lighter upper half.</summary>
    public static void Emboss(this Canvas c, Shape letters, Colour ink)
    {
        // Small capitals get a much weaker shadow, as a deep one would clog strokes that are a
        // pixel apart.
        c.Shade(letters.Moved(1, 1) | letters.Moved(0, 1), letters.Height > 7 ? -3 : -1);
        c.Fill(letters, Paint.Toned(ink, (_, y) => y - letters.Top < letters.Height / 2 ? 0.4f : -0.3f));
    }

    public static void Caption(this Canvas c, string text, int centreX, int top, Colour colour)
    {
        var letters = Text(text, centreX, top);
        c.Fill(letters.Grown(), Inking.Ink);
        c.Fill(letters, colour);
    }

    public static void Neon(this Canvas c, Shape tubes, Colour gas)
    {
        c.Glow(tubes, gas, 7);
        c.Fill(tubes.Grown(), gas.WithAlpha(0.75f));
        // The core is mixed mostly with white, so the gas colour is carried by the glow and halo
        // painted beneath it.
        c.Fill(tubes, Colour.Mix(gas, 0xFFFFFF, 0.65f));
    }

    /// <summary>A torn gig poster, 34 by 48; the title has room for seven letters.</summary>
    public static void Poster(this Canvas c, int left, int top, string title, Emblem emblem, Colour paper, Colour ink)
    {
        int tear = 3 + (int)(Noise.White(left, top) * 9);
        // The sum is the distance from the lower right corner, across plus down, with up to 3 of
        // jitter. If tear is 6, the corner pixel goes and one at distance 7 stays, leaving a
        // ragged diagonal.
        var sheet = Rect(left, top, 34, 48).Where((x, y) => left + 33 - x + top + 47 - y + Noise.White(x, y) * 3 > tear);
        c.Shade(sheet.Moved(1, 1), -1.5f);
        c.Fill(sheet, Texture.Concrete(paper));
        c.Fill(Letters(title, left + 17, top + 3, 7, aspect: 0.45f), ink);
        c.Fill(Mark(emblem).Moved(left + 17, top + 25), ink);
        c.Fill(sheet.Where((x, y) => y - top is 40 or 43 && x - left is > 3 and < 30 && Noise.White(x / 2, y) > 0.25f), ink);
        // The two rectangles remove the straight parts of the right and bottom edges, so the
        // highlight is left around the torn corner.
        c.Shade(sheet.Edge(2, 2) - Rect(left + 32, top, 2, 36) - Rect(left, top + 46, 22, 2), 1.2f);
    }

    /// <summary>Fat, leaning spray-can capitals with drips.</summary>
    public static void Graffiti(this Canvas c, string text, int centreX, int top, int height, Colour upper, Colour lower)
    {
        var level = Letters(text, centreX, top, height, Math.Max(2, height / 4), 0.85f, 1).Slanted(-0.25f);
        // The sine shifts columns by at most 2 rows once cast to int, so 3 spare rows above and
        // below keep the wave from being clipped.
        var piece = new Shape(level.Left, level.Top - 3, level.Width, level.Height + 6, (x, y) =>
            level[x, y + (int)(MathF.Sin(x / 9f) * 2.6f)]);
        // About one lower edge pixel in twenty starts a drip. Swapping the noise arguments gives a
        // separate value for the length; reusing the one below 0.05 would make them all 4 long.
        foreach (var (x, y) in piece.Edge(0, 1).Points.Where(p => Noise.White(p.X, p.Y) < 0.05f))
            c.Fill(x, y, 1, 4 + (int)(Noise.White(y, x) * 9), lower.WithAlpha(0.7f));
        c.Shade(piece.Grown(2) | piece.Moved(2, 3).Grown(), -4);
        c.Fill(piece.Worn(0.05f), new Ramp(upper, Colour.Mix(upper, lower, 0.5f), lower).Down(top, top + height));
        c.Shade(piece.Edge(-1, -1), 1.3f);
    }

    /// <summary>An emblem about 24 pixels across, centred on the origin.</summary>
    public static Shape Mark(Emblem emblem) => emblem switch
    {
        Emblem.Skull => (Oval(0, -3, 10, 8) | Rect(-6, 2, 13, 9)) - Disc(-4, -1, 2) - Disc(4, -1, 2) - Polygon(0, 1, 3, 5, -2, 5)
            - Rect(-4, 7, 9, 4).Where((x, _) => x % 3 == 0),
        Emblem.Bolt => Bolt(-10, -13, 20, 27),
        Emblem.Guitar => Polygon(3, -3, -14, 4, -5, 5, -4, 14) | Line(2, 0, 0, 9, -9) | Polygon(7, -10, 14, -14, 11, -6),
        _ => Disc(0, 0, 11) - Ring(0, 0, 4, 3) - Ring(0, 0, 8).Where((x, y) => x * y > 6),
    };

    /// <summary>A neon sign: dead glass on the wall, and a clip that lights it on every other frame.</summary>
    public static void Flicker(this Canvas c, string name, Shape tubes, Colour gas, params int[] ticks)
    {
        c.Shade(tubes.Moved(1, 2), -2);
        c.Fill(tubes, gas.Tone(-3));
        // Odd frames draw nothing, which leaves the dead glass showing. Growing the clip by 9
        // makes room for Neon's glow of 7.
        c.Animate(name, tubes.Grown(9), ticks, (cel, frame) =>
        {
            if (frame % 2 == 0)
                cel.Neon(tubes, gas);
        });
    }
}
