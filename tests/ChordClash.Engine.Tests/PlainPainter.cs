namespace ChordClash.Engine.Tests;

/// <summary>
/// Paints a draw list the slow way, to hold the renderer to: the whole view cleared, then every quad in order, each of its view
/// pixels taken from its nearest source pixel and tinted and blended one channel at a time.
/// </summary>
public static class PlainPainter
{
    /// <summary>Each texture's pixels, row by row from the top, as it was made.</summary>
    public static uint[] Paint(DrawList list, IReadOnlyDictionary<Texture, uint[]> pixels)
    {
        var view = new uint[Screen.ArtWidth * Screen.ArtHeight];
        Array.Fill(view, Tinted(uint.MaxValue, Factors(list.Background)) | 0xFF000000);
        foreach (var quad in list.Quads)
        {
            var (from, to) = (quad.From, quad.To);
            var source = pixels[quad.Texture];
            var seen = to.Intersect(PixelRect.View);
            var factors = Factors(quad.Tint);
            int[] columns =
                [.. Enumerable.Range(seen.X, seen.Width).Select(x => from.X + Nearest(x - to.X, to.Width, from.Width, quad.FlipX))];
            for (int y = seen.Y; y < seen.Bottom; y++)
            {
                int row = from.Y + Nearest(y - to.Y, to.Height, from.Height, quad.FlipY);
                for (int x = seen.X; x < seen.Right; x++)
                {
                    uint colour = source[row * quad.Texture.Width + columns[x - seen.X]];
                    if (colour >> 24 == 0)
                        continue;
                    uint texel = Tinted(quad.Shader == Shader.Silhouette ? colour | 0xFFFFFF : colour, factors);
                    ref uint under = ref view[y * Screen.ArtWidth + x];
                    under = texel >> 24 == 255 ? texel : Over(texel, under);
                }
            }
        }

        return view;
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
