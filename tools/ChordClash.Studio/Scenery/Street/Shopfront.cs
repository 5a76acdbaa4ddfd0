using static ChordClash.Studio.Scenery.Shapes;
using static ChordClash.Studio.Scenery.SignWriter;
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
        c.Box(-4, top - 2, width + 8, 6, Material.Brick(Stone.Tone(0.4f), 37, 9));
        c.Box(0, Foot - 10, width, 10, Material.Brick(Stone.Tone(-1.6f), 31, 11), 0);
    }

    /// <summary>The light of a window or a door, fanning out over the pavement.</summary>
    public static void Spill(Canvas c, int left, int width, Colour lamp, float strength = 0.55f) =>
        c.Beam(Polygon(left, Foot, left + width, Foot, left + width + 34, Foot + 62, left - 34, Foot + 62), lamp, strength);

    public static void Awning(Canvas c, int left, int top, int width, Colour first, Colour second)
    {
        const int Stripe = 12;
        var cloth = c.At(left, top);
        cloth.Fade(Rect(0, 16, width, 20), -2, 0);
        cloth.Solid(Polygon(0, 0, width, 0, width + 8, 14, -8, 14), new Paint((x, y) =>
        {
            // The stripes fan out towards the hem.
            float atHem = width / 2f + (x - width / 2f) * (width + 16) / (width + y * 16 / 14f);
            return Material.Stripes(first, second, Stripe).At((int)MathF.Floor(atHem) + 8, 0).Tone(y < 4 ? -0.7f : 0.3f);
        }), 0);
        cloth.At(-8).Solid(
            Rect(0, 14, width + 16, 9).Where((x, y) => y < 19 || float.Hypot(x % Stripe - 5.5f, y - 16) < 6.4f),
            Material.Stripes(first.Tone(-0.9f), second.Tone(-0.9f), Stripe), 0);
    }

    public static void Downpipe(Canvas c, int x, int top)
    {
        c.Shade(Rect(x + 3, top, 6, Foot - top), -1.2f);
        c.Post(x, top, 5, Foot - top - 3, Iron.Tone(1));
        c.Post(x - 3, top, 11, 7, Iron.Tone(1));
        for (int y = top + 40; y < Foot; y += 52)
            c.Post(x - 1, y, 7, 2, Iron.Tone(1.5f));
    }

    public static void Vent(Canvas c, int left, int top)
    {
        c.Shade(Rect(left + 4, top + 22, 26, 30).Where((x, y) => y - top - 22 < Noise.White(x / 2, 0) * 30), -0.8f);
        c.Box(left, top, 34, 22, Material.Concrete(Steel), 3);
        c.Fill(Disc(left + 12, top + 11, 8), Material.ChainLink(Ink, 2));
        c.Recess(Disc(left + 12, top + 11, 8), 1);
        c.Fill(left + 24, top + 3, 7, 16, Material.Siding(Steel.Tone(-1), 2));
    }

    /// <summary>A neon sign: dead glass on the wall, and a clip that lights it on every other frame.</summary>
    public static void Flicker(Canvas c, string name, Shape tubes, Colour gas, params int[] ticks)
    {
        c.Shade(tubes.Moved(1, 2), -2);
        c.Fill(tubes, gas.Tone(-3));
        c.Animate(name, tubes.Grown(9), ticks, (cel, frame) =>
        {
            if (frame % 2 == 0)
                cel.Neon(tubes, gas);
        });
    }

    /// <summary>An electric guitar hanging by its head, 58 long.</summary>
    public static void Guitar(Canvas c, Colour colour, bool pointed)
    {
        var body = pointed
            ? Polygon(-2, 28, 3, 28, 14, 58, 0, 48, -13, 58)
            : Oval(0, 48, 11, 8) | Oval(0, 39, 7, 6) | Line(3, -6, 37, -7, 29) | Line(3, 6, 37, 7, 32);
        c.Bulge(body, colour, 2);
        c.Solid(Rect(-1, 6, 3, 31) | Polygon(-2, 8, -2, 0, 4, -2, 3, 8), Material.Siding(0x946448, 4), 1);
        c.Fill(Rect(-2, 39, 5, 2) | Rect(-2, 43, 5, 2), Cream);
    }
}
