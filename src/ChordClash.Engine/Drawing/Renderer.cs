using System.Runtime.CompilerServices;

namespace ChordClash.Engine;

/// <summary>Paints a world into 640 x 360 pixels. The window shows them enlarged, and a screenshot needs no window.</summary>
public sealed class Renderer
{
    private const uint Opaque = 0xFF000000;

    private readonly DrawList _list = new();

    /// <summary>Row by row from the top; the bytes of each are red, green, blue, alpha.</summary>
    public uint[] Pixels { get; } = new uint[Screen.ArtWidth * Screen.ArtHeight];

    public void Paint(World world)
    {
        world.Assets.DecodePictures();
        _list.Collect(world.Scene);
        Array.Fill(Pixels, new Factors(_list.Background).Apply(uint.MaxValue) | Opaque);
        for (int i = 0; i < _list.Quads.Count; i++)
            Paint(_list.Quads[i]);
    }

    private void Paint(in Quad quad)
    {
        var pixels = quad.Texture.Decode();
        if (pixels.BytePlaces is { } places)
            Paint(quad, places, pixels.Palette);
        else
            Paint(quad, pixels.WidePlaces!, pixels.Palette);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint<T>(in Quad quad, T[] places, uint[] palette)
        where T : IBinaryInteger<T>
    {
        var (from, to) = (quad.From, quad.To);
        var seen = to.Intersect(PixelRect.View);
        bool isPlain = quad.Shader == Shader.Sprite && quad.Tint == Tint.White;
        var factors = new Factors(quad.Tint);
        uint whiten = quad.Shader == Shader.Silhouette ? ~Opaque : 0;

        Span<int> columns = stackalloc int[seen.Width];
        for (int x = 0; x < columns.Length; x++)
            columns[x] = Nearest(seen.X + x - to.X, to.Width, from.Width, quad.FlipX);

        for (int y = seen.Y; y < seen.Bottom; y++)
        {
            int row = from.Y + Nearest(y - to.Y, to.Height, from.Height, quad.FlipY);
            var source = places.AsSpan(row * quad.Texture.Width + from.X, from.Width);
            var target = Pixels.AsSpan(y * Screen.ArtWidth + seen.X, seen.Width);
            for (int x = 0; x < target.Length; x++)
            {
                int place = int.CreateTruncating(source[columns[x]]);
                if (place == 0)
                    continue;
                uint texel = isPlain ? palette[place] : factors.Apply(palette[place] | whiten);
                target[x] = texel >= Opaque ? texel : Over(texel, target[x]);
            }
        }
    }

    private static int Nearest(int place, int drawnSize, int ownSize, bool flip)
    {
        int texel = (int)((2L * place + 1) * ownSize / (2L * drawnSize));
        return flip ? ownSize - 1 - texel : texel;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(uint top, uint under)
    {
        uint share = (top >> 24) + (top >> 31), rest = 256 - share;
        uint redAndBlue = ((top & 0xFF00FF) * share + (under & 0xFF00FF) * rest) >> 8 & 0xFF00FF;
        uint green = ((top & 0xFF00) * share + (under & 0xFF00) * rest) >> 8 & 0xFF00;
        return Opaque | redAndBlue | green;
    }

    /// <summary>A tint in 256ths.</summary>
    private readonly struct Factors(Tint tint)
    {
        private readonly uint _red = Fixed(tint.R), _green = Fixed(tint.G), _blue = Fixed(tint.B), _alpha = Fixed(MathF.Min(tint.A, 1));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Apply(uint texel) =>
            Scale(texel, _red) | Scale(texel >> 8, _green) << 8 | Scale(texel >> 16, _blue) << 16 | Scale(texel >> 24, _alpha) << 24;

        private static uint Fixed(float factor) => (uint)(Math.Clamp(factor, 0, 255) * 256);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static uint Scale(uint channel, uint factor) => Math.Min((channel & 255) * factor >> 8, 255);
    }
}
