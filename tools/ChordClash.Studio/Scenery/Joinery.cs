/*
 * Paints parts of buildings onto a canvas as extension methods, each laying simple shapes from
 * back to front, so the order of calls decides what covers what. Window and Door take the shape of
 * the opening and put the frame outside it, and both run their glass through Glint and Recess;
 * Railing and Awning work from a top left corner instead. Nothing is kept between calls.
 */
using static ChordClash.Studio.Painting.Shapes;

namespace ChordClash.Studio.Scenery;

/// <summary>Windows, doors, railings and awnings.</summary>
public static class Joinery
{
    /// <summary>A framed window with a sill. <paramref name="inside"/> paints what is seen through it, and is cut to the glass.</summary>
    public static void Window(
        this Canvas canvas, Shape glass, Colour frame, Paint room, int columns = 2, int rows = 2, Action<Canvas>? inside = null)
    {
        canvas.Box(glass.Left - 3, glass.Top - 3, glass.Width + 6, glass.Height + 6, frame);
        canvas.Fill(glass, room);
        if (inside is not null)
            canvas.Within(glass, inside);
        canvas.Glint(glass);
        canvas.Recess(glass);
        var bars = glass.Where((x, y) => IsBar(x - glass.Left, glass.Width, columns) || IsBar(y - glass.Top, glass.Height, rows));
        // The shadow is cut to the glass so that it stays off the frame, and the bars painted next
        // leave only its edge showing.
        canvas.Shade(bars.Moved(1, 1) & glass, -2);
        canvas.Fill(bars, frame.Tone(-0.5f));
        canvas.Box(glass.Left - 5, glass.Bottom + 2, glass.Width + 10, 3, frame.Tone(0.4f));

        // Marks two pixels at each division: 40 pixels in 2 panes give 19 and 20. One pane gives
        // no bar, and zero makes Range throw.
        static bool IsBar(int at, int size, int panes) => Enumerable.Range(1, panes - 1).Any(i => at - size * i / panes is -1 or 0);
    }

    /// <summary>Slanting reflections on glass.</summary>
    public static void Glint(this Canvas c, Shape glass) =>
        c.Tint(glass.Where((x, y) => (x - glass.Left + (y - glass.Top) * 2 / 3) % 74 is >= 16 and < 25 or 28 or 29), 0xFFE6DC, 0.13f);

    /// <summary>A panelled door in its frame; the upper half is glazed when <paramref name="glass"/> is given.</summary>
    public static void Door(this Canvas c, Shape leaf, Colour colour, Colour frame, Paint? glass = null)
    {
        // A leaf 40 by 84 gives half = 12 and a middle 46 below the top, so panels 11 wide start 7
        // and 23 from the left.
        int left = leaf.Left, top = leaf.Top, half = (leaf.Width - 16) / 2, middle = top + leaf.Height * 11 / 20;
        c.Box(left - 4, top - 4, leaf.Width + 8, leaf.Height + 4, frame);
        c.Fill(leaf, Texture.Concrete(colour));
        c.Recess(leaf, 3);
        foreach (int x in (int[])[left + 7, left + 11 + half])
        {
            c.Recess(Rect(x, middle + 6, half - 1, leaf.Bottom - middle - 14), 1);
            if (glass is null)
                c.Recess(Rect(x, top + 9, half - 1, middle - top - 13), 1);
        }

        if (glass is not null)
        {
            var pane = Rect(left + 7, top + 9, leaf.Width - 13, middle - top - 13);
            c.Fill(pane, glass);
            c.Glint(pane);
            c.Recess(pane);
        }

        c.Solid(Disc(leaf.Right - 5, middle + 1, 1), 0xD8A850, 1);
    }

    public static void Railing(this Canvas c, int left, int top, int width, int height, Colour colour, int pitch = 9)
    {
        for (int x = left + pitch / 2; x < left + width; x += pitch)
            c.Box(x, top, 2, height, colour, 0);
        c.Box(left, top + height - 7, width, 2, colour, 0);
        c.Box(left, top, width, 4, Texture.Pipe(colour, top, 4), 0);
    }

    public static void Awning(this Canvas c, int left, int top, int width, Colour first, Colour second)
    {
        const int Stripe = 12;
        var cloth = c.At(left, top);
        cloth.Fade(Rect(0, 16, width, 20), -2, 0);
        // Each row is stretched to the hem's width before the stripe is looked up. With width 100,
        // x = 0 at the top and x = -8 at row 14 both give -8, and adding 8 starts the stripes
        // where the hanging edge below starts its own.
        cloth.Solid(Polygon(0, 0, width, 0, width + 8, 14, -8, 14), new Paint((x, y) =>
        {
            // The stripes fan out towards the hem.
            float atHem = width / 2f + (x - width / 2f) * (width + 16) / (width + y * 16 / 14f);
            return Texture.Stripes(first, second, Stripe).At((int)MathF.Floor(atHem) + 8, 0).Tone(y < 4 ? -0.7f : 0.3f);
        }), 0);
        cloth.At(-8).Solid(
            Rect(0, 14, width + 16, 9).Where((x, y) => y < 19 || float.Hypot(x % Stripe - 5.5f, y - 16) < 6.4f),
            Texture.Stripes(first.Tone(-0.9f), second.Tone(-0.9f), Stripe), 0);
    }
}
