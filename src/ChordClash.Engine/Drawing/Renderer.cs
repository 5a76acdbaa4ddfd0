using System.Runtime.CompilerServices;

namespace ChordClash.Engine;

/// <summary>Paints a world into 640 x 360 pixels. The window shows them enlarged, and a screenshot needs no window.</summary>
public sealed class Renderer
{
    private const uint Opaque = 0xFF000000;

    private readonly DrawList _list = new();
    private readonly Dictionary<(Texture, PixelRect), bool> _opaque = [];
    private readonly uint[] _shown = new uint[ushort.MaxValue + 1];

    /// <summary>Row by row from the top; the bytes of each are red, green, blue, alpha.</summary>
    public uint[] Pixels { get; } = new uint[Screen.ArtWidth * Screen.ArtHeight];

    public void Paint(World world)
    {
        world.Assets.DecodePictures();
        _list.Collect(world.Scene);
        int first = LastCover();
        if (first < 0)
            Array.Fill(Pixels, new Factors(_list.Background).Apply(uint.MaxValue) | Opaque);
        for (int i = Math.Max(first, 0); i < _list.Quads.Count; i++)
            Paint(_list.Quads[i]);
    }

    /// <summary>The last quad that hides everything under it, or -1. Nothing under it is painted, nor waited for.</summary>
    private int LastCover()
    {
        for (int i = _list.Quads.Count - 1; i >= 0; i--)
        {
            var quad = _list.Quads[i];
            if (quad.Tint.A >= 1 && quad.To.Intersect(PixelRect.View) == PixelRect.View && IsOpaque(quad.Texture, quad.From))
                return i;
        }

        return -1;
    }

    private bool IsOpaque(Texture texture, PixelRect rect)
    {
        if (_opaque.TryGetValue((texture, rect), out bool isOpaque))
            return isOpaque;
        var pixels = texture.Decode();
        return _opaque[(texture, rect)] = pixels.BytePlaces is { } places
            ? IsOpaque(texture, rect, places, pixels.Palette)
            : IsOpaque(texture, rect, pixels.WidePlaces!, pixels.Palette);
    }

    private static bool IsOpaque<T>(Texture texture, PixelRect rect, T[] places, uint[] palette)
        where T : IBinaryInteger<T>
    {
        for (int y = rect.Y; y < rect.Bottom; y++)
        {
            foreach (var place in places.AsSpan(y * texture.Width + rect.X, rect.Width))
            {
                if (palette[int.CreateTruncating(place)] < Opaque)
                    return false;
            }
        }

        return true;
    }

    private void Paint(in Quad quad)
    {
        var pixels = quad.Texture.Decode();
        var colours = Colours(quad, pixels.Palette);
        if (pixels.BytePlaces is { } places)
            Paint(quad, places, colours);
        else
            Paint(quad, pixels.WidePlaces!, colours);
    }

    /// <summary>The palette as this quad shows it. A tint is worked out once a colour where that is fewer sums than once a pixel.</summary>
    private uint[] Colours(in Quad quad, uint[] palette)
    {
        if (quad.Shader == Shader.Sprite && quad.Tint == Tint.White)
            return palette;
        var seen = quad.To.Intersect(PixelRect.View);
        if (palette.Length > seen.Width * seen.Height)
            return palette;
        var factors = new Factors(quad.Tint);
        uint whiten = quad.Shader == Shader.Silhouette ? ~Opaque : 0;
        for (int i = 0; i < palette.Length; i++)
            _shown[i] = factors.Apply(palette[i] | whiten);
        return _shown;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint<T>(in Quad quad, T[] places, uint[] colours)
        where T : IBinaryInteger<T>
    {
        var (from, to) = (quad.From, quad.To);
        var seen = to.Intersect(PixelRect.View);
        bool isShown = colours == _shown || (quad.Shader == Shader.Sprite && quad.Tint == Tint.White);
        var factors = new Factors(quad.Tint);
        uint whiten = quad.Shader == Shader.Silhouette ? ~Opaque : 0;

        bool isRun = from.Width == to.Width && !quad.FlipX && isShown;
        Span<int> columns = stackalloc int[isRun ? 0 : seen.Width];
        for (int x = 0; x < columns.Length; x++)
            columns[x] = Nearest(seen.X + x - to.X, to.Width, from.Width, quad.FlipX);

        for (int y = seen.Y; y < seen.Bottom; y++)
        {
            int row = from.Y + Nearest(y - to.Y, to.Height, from.Height, quad.FlipY);
            var source = places.AsSpan(row * quad.Texture.Width + from.X, from.Width);
            var target = Pixels.AsSpan(y * Screen.ArtWidth + seen.X, seen.Width);
            if (isRun)
            {
                Run(source.Slice(seen.X - to.X, seen.Width), target, colours);
                continue;
            }

            for (int x = 0; x < target.Length; x++)
            {
                int place = int.CreateTruncating(source[columns[x]]);
                if (place == 0)
                    continue;
                uint texel = isShown ? colours[place] : factors.Apply(colours[place] | whiten);
                target[x] = texel >= Opaque ? texel : Over(texel, target[x]);
            }
        }
    }

    /// <summary>A row at its own size and not mirrored, in colours worked out already: most of what a frame paints.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Run<T>(ReadOnlySpan<T> source, Span<uint> target, uint[] colours)
        where T : IBinaryInteger<T>
    {
        for (int x = 0; x < target.Length; x++)
        {
            int place = int.CreateTruncating(source[x]);
            if (place == 0)
                continue;
            uint texel = colours[place];
            target[x] = texel >= Opaque ? texel : Over(texel, target[x]);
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
