/*
 * Draws the game's name as two slanted metal words over a golden bolt. Shapes are signed
 * distances, negative inside, which Chiselled samples per pixel to choose between nothing, a lit
 * bevel and a face colour. Word supplies the distance for a row of letters and Chrome their face,
 * both measured in the letters' own upright space. Draw lays the bolt down first, so the words
 * cross in front of it.
 */
using ChordClash.Studio.Scenery;

namespace ChordClash.Studio.Screens;

/// <summary>The game's name in chiselled chrome, split by a golden bolt.</summary>
public static class Logo
{
    private const int Width = 390, Height = 250, CapHeight = 60, Advance = 50;
    private const float Lean = 0.2f, Rise = 0.07f, Bevel = 3.4f;

    private static readonly Ramp Sky = new(0x1C2470, 0x2C54C0, 0x4C90EC, 0x98D4FC, 0xE0F8FF, 0xFFFFFF);
    private static readonly Ramp Earth = new(0x200C2C, 0x681838, 0xC83838, 0xF88C40, 0xFFD890, 0xFFFCE8);

    // Each letter's outline and then its hole, 60 high with y down. Blades stand out above and below.
    private static readonly Dictionary<char, float[][]> Letters = new()
    {
        ['C'] = [[12, 0, 48, 0, 40, 21, 32, 14, 19, 14, 16, 17, 16, 43, 19, 46, 33, 46, 45, 38, 42, 60, 12, 60, 0, 48, 0, 18, -13, 0]],
        ['H'] = [[-3, 0, 16, 0, 16, 23, 29, 23, 29, 0, 45, -13, 45, 60, 29, 60, 29, 37, 16, 37, 16, 60, 1, 73, 1, 7]],
        ['O'] = [[12, 0, 33, 0, 45, 12, 45, 48, 33, 60, 12, 60, 0, 48, 0, 12], [22.5f, 11, 30, 18, 30, 42, 22.5f, 49, 15, 42, 15, 18]],
        ['R'] = [[-4, 0, 34, 0, 45, 11, 45, 27, 37, 34, 50, 68, 30, 56, 22, 39, 16, 39, 16, 60, 1, 60, 1, 7],
            [16, 13, 27, 13, 30, 16, 30, 23, 27, 26, 16, 26]],
        ['D'] = [[-4, 0, 60, 0, 46, 17, 46, 46, 32, 60, 1, 60, 1, 7], [16, 14, 26, 14, 31, 19, 31, 41, 26, 46, 16, 46]],
        ['L'] = [[-3, 0, 17, 0, 17, 46, 33, 46, 46, 37, 42, 60, 1, 60, 1, 7]],
        ['A'] = [[14, 0, 31, 0, 45, 16, 45, 60, 30, 60, 30, 44, 15, 44, 15, 60, -1, 72, 0, 16],
            [22.5f, 12, 30, 21, 30, 31, 15, 31, 15, 21]],
        ['S'] = [[12, 0, 47, 0, 41, 19, 34, 13, 16, 13, 16, 22, 36, 24, 45, 33, 45, 49, 34, 60, -1, 60, 4, 41, 11, 47,
            29, 47, 29, 38, 9, 36, 0, 27, 0, 12]],
    };

    private static readonly Vector2[] Bolt =
        Corners([290, 0, 238, 24, 272, 26, 218, 112, 244, 110, 186, 198, 208, 197, 116, 238, 158, 208,
            130, 210, 178, 128, 150, 130, 214, 40, 180, 38, 218, 0]);

    public static Picture Draw()
    {
        var c = new Canvas(Width, Height);
        // The face starts at 0.85 and falls by up to 0.3 over 90 rows before jumping back, which
        // bands the bolt.
        var bolt = Chiselled(at => Geometry.PolygonDistance(Bolt, at), 5, Palette.Gold,
            (at, x, y) => Palette.Fire.At(0.85f - at.Y % 90 / 300, x, y));
        c.Draw(bolt.Framed(Inking.Ink).Extruded(4, Palette.Red[1]).Framed(Inking.Ink), 0, 0);
        c.Draw(Word("CHORD", 34, 54), 0, 0);
        c.Draw(Word("CLASH", 50, 128), 0, 0);
        foreach (var (x, y, size) in (ReadOnlySpan<(int, int, int)>)[(36, 57, 11), (348, 36, 9), (232, 118, 6), (94, 188, 7)])
            c.Twinkle(x, y, size);
        return Picture.Centred(c.Pixels).Trimmed();
    }

    private static Raster Word(string text, int left, int top)
    {
        var glyphs = text.Select(letter => Letters[letter].Select(Corners).ToArray()).ToArray();
        var metal = Chiselled(at => Distance(Upright(at)), Bevel, Sky, (at, x, y) => Chrome(Upright(at), x, y));
        // Order matters: each frame wraps what is there already, so the red line lies outside the
        // extruded side, between two lines of ink.
        return metal.Framed(Inking.Ink).Extruded(6, 0x2C0C2C).Framed(Inking.Ink).Framed(Palette.Red[2], corners: false).Framed(Inking.Ink);

        Vector2 Upright(Vector2 at)
        {
            // Works backwards from canvas to letter space: first the climb to the right, then the
            // lean, then the 1.15 widening. The lean is measured from CapHeight, so the feet stay
            // put while the top shifts by 12: letter point (0, 0) shows up 12 right of left and
            // 0.84 above top.
            float y = at.Y - top + (at.X - left) * Rise;
            return new((at.X - left + (y - CapHeight) * Lean) / 1.15f, y);
        }

        // The factor is 1 for the outline and -1 for the hole, so the maximum is negative inside
        // the letter but outside its hole. The minimum then joins the letters. A third outline
        // would get -3, so a letter can have one hole at most.
        float Distance(Vector2 at) => glyphs.Select((outlines, i) => outlines
            .Select((outline, hole) => Geometry.PolygonDistance(outline, at - new Vector2(i * Advance, 0)) * (1 - 2 * hole)).Max()).Min();
    }

    /// <summary>Polished metal mirrors a blue sky over a range of hills and a burning plain.</summary>
    private static Colour Chrome(Vector2 at, int x, int y)
    {
        float horizon = 29 + Noise.Smooth(at.X / 9, 0) * 7;
        // Sky runs from 0.1 to 1.05 down to the horizon, then Earth from 0 to 1.15 at CapHeight.
        // Blades beyond the capitals ask for values further out.
        return at.Y < horizon
            ? Sky.At(0.1f + at.Y / horizon * 0.95f, x, y) : Earth.At((at.Y - horizon) / (CapHeight - horizon) * 1.15f, x, y);
    }

    private static Raster Chiselled(Func<Vector2, float> distance, float bevel, Ramp edge, Func<Vector2, int, int, Colour> face) =>
        Raster.From(Width, Height, (x, y) =>
        {
            var at = new Vector2(x + 0.5f, y + 0.5f);
            float depth = -distance(at);
            // Below zero is outside the shape. With a bevel of 3.4 the edge band ends at a depth
            // of 2.4.
            if (depth < 0 || depth > bevel - 1)
                return depth < 0 ? Colour.Clear : face(at, x, y);
            var towardsLight = new Vector2(-0.25f, -0.43f);
            // Compares the distance on either side of the pixel along the light's direction. An
            // edge facing up and left gives about 1, hence a tone of 1.06; one facing away gives
            // about 0.22.
            return edge.At(0.64f + (distance(at + towardsLight) - distance(at - towardsLight)) * 0.42f);
        });

    /// <summary>
    /// Takes x and y in turn; an odd count would leave a last chunk without y and throw.
    /// </summary>
    private static Vector2[] Corners(float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
