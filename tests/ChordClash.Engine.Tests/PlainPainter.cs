namespace ChordClash.Engine.Tests;

/// <summary>
/// Paints sprites the slow way, from where the game puts them, to hold the draw list and the renderer to: the whole view cleared, then
/// every sprite by layer, farther before nearer, then in the order made, each of its view pixels taken from its nearest source pixel and
/// tinted and blended one channel at a time.
/// </summary>
public static class PlainPainter
{
    /// <summary>
    /// A sprite's pivot drawn on a point of the view, at so many view pixels for each of its own; a negative scale mirrors it about the
    /// pivot. Over the view, it is stretched to fill it.
    /// </summary>
    public sealed record Figure(
        Sprite Sprite, Vector2 At, Vector2 Scale, Tint Tint, Shader Shader, int Layer, float Depth, bool FillsView = false);

    /// <summary>Each texture's pixels, row by row from the top, as it was made.</summary>
    public static uint[] Paint(Tint background, IEnumerable<Figure> figures, IReadOnlyDictionary<Texture, uint[]> pixels)
    {
        var view = new uint[Screen.ArtWidth * Screen.ArtHeight];
        Array.Fill(view, Tinted(uint.MaxValue, Factors(background)) | 0xFF000000);
        foreach (var figure in figures.OrderBy(figure => figure.Layer).ThenByDescending(figure => figure.Depth))
        {
            var (rect, texture) = (figure.Sprite.Rect, figure.Sprite.Texture);
            var source = pixels[texture];
            var (left, width, mirrorsX) = figure.FillsView ? (0, Screen.ArtWidth, false) : Span(figure, rect.Width, 0);
            var (top, height, mirrorsY) = figure.FillsView ? (0, Screen.ArtHeight, false) : Span(figure, rect.Height, 1);
            var factors = Factors(figure.Tint);
            for (int y = Math.Max(top, 0); y < Math.Min(top + height, Screen.ArtHeight); y++)
            {
                int row = rect.Y + Nearest(y - top, height, rect.Height, mirrorsY);
                for (int x = Math.Max(left, 0); x < Math.Min(left + width, Screen.ArtWidth); x++)
                {
                    uint colour = source[row * texture.Width + rect.X + Nearest(x - left, width, rect.Width, mirrorsX)];
                    if (colour >> 24 == 0)
                        continue;
                    uint texel = Tinted(figure.Shader == Shader.Silhouette ? colour | 0xFFFFFF : colour, factors);
                    ref uint under = ref view[y * Screen.ArtWidth + x];
                    under = texel >> 24 == 255 ? texel : Over(texel, under);
                }
            }
        }

        return view;
    }

    /// <summary>Where a figure starts along one axis and how far it reaches, in whole view pixels, and whether it is mirrored.</summary>
    private static (int Start, int Length, bool Mirrors) Span(Figure figure, int ownLength, int axis)
    {
        float scale = figure.Scale[axis], pivot = figure.Sprite.Pivot[axis];
        float before = (scale < 0 ? ownLength - pivot : pivot) * MathF.Abs(scale);
        return ((int)MathF.Round(figure.At[axis] - before), (int)MathF.Round(ownLength * MathF.Abs(scale)), scale < 0);
    }

    /// <summary>The source pixel under the middle of a drawn one.</summary>
    private static int Nearest(int place, int drawnSize, int ownSize, bool flip)
    {
        int texel = (int)Math.Floor((place + 0.5) * ownSize / drawnSize);
        return flip ? ownSize - 1 - texel : texel;
    }

    /// <summary>A tint's factors in 256ths, red first; the alpha's no more than 1.</summary>
    private static uint[] Factors(Tint tint) =>
        [.. new[] { tint.R, tint.G, tint.B, MathF.Min(tint.A, 1) }.Select(factor => (uint)(Math.Clamp(factor, 0, 255) * 256))];

    /// <summary>Each channel times its factor, none above 255.</summary>
    private static uint Tinted(uint colour, uint[] factors)
    {
        uint tinted = 0;
        for (int channel = 0; channel < 4; channel++)
            tinted |= Math.Min((colour >> (8 * channel) & 255) * factors[channel] >> 8, 255) << (8 * channel);
        return tinted;
    }

    /// <summary>A translucent colour over an opaque one, its alpha read as 256ths with 255 taken as a whole.</summary>
    private static uint Over(uint top, uint under)
    {
        uint share = (top >> 24) + (top >> 31), mixed = 0xFF000000;
        for (int channel = 0; channel < 3; channel++)
        {
            uint upper = top >> (8 * channel) & 255, lower = under >> (8 * channel) & 255;
            mixed |= (upper * share + lower * (256 - share)) >> 8 << (8 * channel);
        }

        return mixed;
    }
}
