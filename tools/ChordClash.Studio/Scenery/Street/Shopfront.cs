/*
 * Holds the pieces that several shops are built from, all drawn straight onto the canvas in the
 * caller's coordinates. A shop calls Wall first, since it covers the whole front, and adds its
 * fittings over it. Spill belongs near the end and needs the pavement in place: its beam widens by
 * 34 on either side and reaches 62 rows below Foot, 10 past the kerb.
 */
using static ChordClash.Studio.Painting.Shapes;
using static ChordClash.Studio.Scenery.Street.StreetStyle;

namespace ChordClash.Studio.Scenery.Street;

/// <summary>What the street's businesses have in common.</summary>
public static class Shopfront
{
    /// <summary>A weathered wall under a stone cornice, with a plinth.</summary>
    public static void Wall(Canvas c, int width, int top, Paint face)
    {
        c.Box(0, top, width, Foot - top, face, 0);
        c.Grime(Rect(0, top, width, Foot - top));
        c.Fade(Rect(0, top, width, 20), -1.6f, 0);
        for (int x = 4; x < width - 4; x += 12)
            c.Box(x, top + 4, 5, 4, Stone, 1);
        // The slab sticks out 4 pixels at either side, so it laps over a neighbour that was
        // painted earlier. It ends at top + 4, just where the small blocks beneath it begin.
        c.Box(-4, top - 2, width + 8, 6, Texture.Brick(Stone.Tone(0.4f), 37, 9));
        c.Box(0, Foot - 10, width, 10, Texture.Brick(Stone.Tone(-1.6f), 31, 11), 0);
    }

    /// <summary>The light of a window or a door, fanning out over the pavement.</summary>
    public static void Spill(Canvas c, int left, int width, Colour lamp, float strength = 0.55f) =>
        c.Beam(Polygon(left, Foot, left + width, Foot, left + width + 34, Foot + 62, left - 34, Foot + 62), lamp, strength);

    public static void Downpipe(Canvas c, int x, int top)
    {
        // The shadow goes first, and the pipe covers its left two columns.
        c.Shade(Rect(x + 3, top, 6, Foot - top), -1.2f);
        c.Post(x, top, 5, Foot - top - 3, Iron.Tone(1));
        c.Post(x - 3, top, 11, 7, Iron.Tone(1));
        for (int y = top + 40; y < Foot; y += 52)
            c.Post(x - 1, y, 7, 2, Iron.Tone(1.5f));
    }

    public static void Vent(Canvas c, int left, int top)
    {
        // Streaks below the vent: each pair of columns shares one noise value, which sets how far
        // down its stain runs, 30 rows at the longest.
        c.Shade(Rect(left + 4, top + 22, 26, 30).Where((x, y) => y - top - 22 < Noise.White(x / 2, 0) * 30), -0.8f);
        c.Box(left, top, 34, 22, Texture.Concrete(Steel), 3);
        c.Fill(Disc(left + 12, top + 11, 8), Texture.ChainLink(Ink, 2));
        c.Recess(Disc(left + 12, top + 11, 8), 1);
        c.Fill(left + 24, top + 3, 7, 16, Texture.Siding(Steel.Tone(-1), 2));
    }

    /// <summary>An electric guitar hanging by its head, 58 long.</summary>
    public static void Guitar(Canvas c, Colour colour, bool pointed)
    {
        var body = pointed
            ? Polygon(-2, 28, 3, 28, 14, 58, 0, 48, -13, 58)
            : Oval(0, 48, 11, 8) | Oval(0, 39, 7, 6) | Line(3, -6, 37, -7, 29) | Line(3, 6, 37, 7, 32);
        // The body comes before the neck and the pickups, which lie over it. The origin is at the
        // head, so callers place the guitar by its top.
        c.Bulge(body, colour, 2);
        c.Solid(Rect(-1, 6, 3, 31) | Polygon(-2, 8, -2, 0, 4, -2, 3, 8), Texture.Siding(0x946448, 4), 1);
        c.Fill(Rect(-2, 39, 5, 2) | Rect(-2, 43, 5, 2), Cream);
    }
}
