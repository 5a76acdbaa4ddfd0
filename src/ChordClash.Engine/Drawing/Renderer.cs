using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace ChordClash.Engine;

/// <summary>Paints a world into 640 x 360 pixels. The window shows them enlarged, and a screenshot needs no window.</summary>
public sealed class Renderer
{
    private const uint Opaque = 0xFF000000;

    // Only a picture at least this wide is worth remembering where its rows are opaque or clear: the backdrops, not the fighters.
    private const int LeastHidingWidth = 192;

    // A clear gap in a backdrop's row narrower than this is read through rather than stepped over.
    private const int LeastKeptGap = 16;

    // A picture drawn at least this many times its own width is painted a stretch of one colour at a time: the tunnel and the dusk.
    private const int LeastStretch = 4;

    // The view is painted in this many bands of rows at once: the first on the calling thread, each other on one of the pool's. Each
    // row is painted whole by one thread, in the list's order.
    private const int Bands = 2;

    private readonly DrawList _list = new();
    // Kept with the pixels they were worked out from, so that they go when a released picture's pixels do.
    private readonly ConditionalWeakTable<IndexedPixels, Dictionary<PixelRect, KeptRows>> _keptRows = [];
    private readonly Action[] _paintOtherBand;
    private readonly Task[] _otherBands = new Task[Bands - 1];

    // What each painted quad draws from, made ready before the bands begin so that they only read: pixels waited for, tints worked out.
    private readonly List<Painting> _paintings = [];
    private uint[] _tinted = new uint[ushort.MaxValue + 1];
    private bool _isCleared;

    // Room for each band to lay out a row of a picture whose clear stretches were not kept.
    private readonly byte[][] _byteRows = new byte[Bands][];
    private readonly ushort[][] _wideRows = new ushort[Bands][];

    // Each view row's widest stretch that the quads above hide, and for each quad's rows what was hidden there.
    private readonly int[] _hiddenFrom = new int[Screen.ArtHeight], _hiddenTo = new int[Screen.ArtHeight];
    private readonly List<int> _rowsAt = [];
    private int[] _hidden = [];

    /// <summary>Row by row from the top; the bytes of each are red, green, blue, alpha.</summary>
    public uint[] Pixels { get; } = new uint[Screen.ArtWidth * Screen.ArtHeight];

    public Renderer() => _paintOtherBand = [.. Enumerable.Range(1, Bands - 1).Select(band => (Action)(() => Paint(band)))];

    public void Paint(World world)
    {
        world.Assets.DecodePictures();
        _list.Collect(world.Scene);
        int first = LastCover();
        Hide(Math.Max(first, 0));
        _isCleared = first < 0;
        Prepare(Math.Max(first, 0));

        // Not Parallel.For: its first loop has the runtime make code at run time, which Wine's cannot let go of without dying.
        for (int i = 0; i < _otherBands.Length; i++)
            _otherBands[i] = Task.Run(_paintOtherBand[i]);
        try
        {
            Paint(0);
        }
        finally
        {
            foreach (var band in _otherBands)
                band.Wait();
        }
    }

    /// <summary>Waits for the pictures that will be painted, and works out their tints, on this thread.</summary>
    private void Prepare(int first)
    {
        _paintings.Clear();
        int tinted = 0, widest = 0;
        for (int i = first; i < _list.Quads.Count; i++)
        {
            if (_rowsAt[i] < 0)
                continue;
            var quad = _list.Quads[i];
            var pixels = quad.Texture.Decode();
            bool isTinted = IsTintedOnce(quad, pixels.Palette);
            if (isTinted)
            {
                if (_tinted.Length < tinted + pixels.Palette.Length)
                    Array.Resize(ref _tinted, 2 * (tinted + pixels.Palette.Length));
                Tinted(quad, pixels.Palette, _tinted.AsSpan(tinted));
            }

            bool isKept = quad.From.Width == quad.To.Width && !quad.FlipX && quad.From.Width >= LeastHidingWidth;
            _paintings.Add(new Painting(i, pixels, isTinted ? tinted : -1, isKept ? Kept(pixels, quad.From) : null));
            tinted += isTinted ? pixels.Palette.Length : 0;
            widest = Math.Max(widest, quad.From.Width);
        }

        for (int band = 0; band < Bands; band++)
        {
            if ((_byteRows[band]?.Length ?? 0) < widest)
                (_byteRows[band], _wideRows[band]) = (new byte[widest], new ushort[widest]);
        }
    }

    private void Paint(int band)
    {
        var rows = (From: band * Screen.ArtHeight / Bands, To: (band + 1) * Screen.ArtHeight / Bands);
        if (_isCleared)
            Clear(new Factors(_list.Background).Apply(uint.MaxValue) | Opaque, rows);
        foreach (var painting in _paintings)
        {
            var quad = _list.Quads[painting.Quad];
            var seen = quad.To.Intersect(PixelRect.View);
            if (seen.Bottom <= rows.From || seen.Y >= rows.To)
                continue;
            var palette = painting.Pixels.Palette;
            var colours = painting.TintedAt < 0 ? palette : _tinted.AsSpan(painting.TintedAt, palette.Length);
            var hidden = _hidden.AsSpan(_rowsAt[painting.Quad]);
            var pixels = painting.Pixels;
            if (pixels.ByteBlocks is { } places)
                Paint(quad, (pixels, places, _byteRows[band]), colours, painting.TintedAt >= 0, hidden, rows, painting.Rows);
            else
                Paint(quad, (pixels, pixels.WideBlocks!, _wideRows[band]), colours, painting.TintedAt >= 0, hidden, rows, painting.Rows);
        }
    }

    /// <summary>
    /// From the top of the list down, learns which stretch of each row the opaque runs above hide, so that nothing there is painted.
    /// A quad hidden in every row is marked with -1, and is neither painted nor waited for.
    /// </summary>
    private void Hide(int first)
    {
        Array.Clear(_hiddenFrom);
        Array.Clear(_hiddenTo);
        _rowsAt.Clear();
        int count = 0;
        for (int i = 0; i < _list.Quads.Count; i++)
        {
            _rowsAt.Add(count);
            count += i >= first ? 2 * _list.Quads[i].To.Intersect(PixelRect.View).Height : 0;
        }

        if (_hidden.Length < count)
            _hidden = new int[count];
        for (int i = _list.Quads.Count - 1; i >= first; i--)
        {
            var quad = _list.Quads[i];
            var seen = quad.To.Intersect(PixelRect.View);
            var hidden = _hidden.AsSpan(_rowsAt[i], 2 * seen.Height);
            bool isHidden = true;
            for (int y = seen.Y; y < seen.Bottom; y++)
            {
                (hidden[2 * (y - seen.Y)], hidden[2 * (y - seen.Y) + 1]) = (_hiddenFrom[y], _hiddenTo[y]);
                isHidden &= _hiddenFrom[y] <= seen.X && _hiddenTo[y] >= seen.Right;
            }

            if (isHidden)
                _rowsAt[i] = -1;
            else if (quad.Tint.A >= 1 && quad.From.Width == quad.To.Width && !quad.FlipX && quad.From.Width >= LeastHidingWidth)
                Hides(quad, seen);
        }
    }

    /// <summary>Adds each row's widest opaque run to what is hidden there, or keeps the wider of the two where they do not meet.</summary>
    private void Hides(in Quad quad, PixelRect seen)
    {
        var runs = Kept(quad.Texture.Decode(), quad.From).OpaqueRuns;
        for (int y = seen.Y; y < seen.Bottom; y++)
        {
            int row = Nearest(y - quad.To.Y, quad.To.Height, quad.From.Height, quad.FlipY);
            int from = Math.Max(quad.To.X + runs[2 * row], seen.X), to = Math.Min(quad.To.X + runs[2 * row + 1], seen.Right);
            if (to <= from)
                continue;
            if (from <= _hiddenTo[y] && to >= _hiddenFrom[y])
                (_hiddenFrom[y], _hiddenTo[y]) = (Math.Min(from, _hiddenFrom[y]), Math.Max(to, _hiddenTo[y]));
            else if (to - from > _hiddenTo[y] - _hiddenFrom[y])
                (_hiddenFrom[y], _hiddenTo[y]) = (from, to);
        }
    }

    /// <summary>Where each row of a rectangle is opaque and where it is not clear, worked out when it is first drawn.</summary>
    private KeptRows Kept(IndexedPixels pixels, PixelRect rect)
    {
        var rects = _keptRows.GetOrCreateValue(pixels);
        if (rects.TryGetValue(rect, out var kept))
            return kept;
        return rects[rect] = pixels.ByteBlocks is { } places
            ? Kept(rect, pixels, places)
            : Kept(rect, pixels, pixels.WideBlocks!);
    }

    private static KeptRows Kept<T>(PixelRect rect, IndexedPixels pixels, T[][] places)
        where T : IBinaryInteger<T>
    {
        var runs = new int[2 * rect.Height];
        var shownAt = new int[rect.Height + 1];
        var room = new T[rect.Width];
        var palette = pixels.Palette;
        List<int> shown = [];
        for (int y = 0; y < rect.Height; y++)
        {
            var row = pixels.Row(places, rect.Y + y, rect.X, rect.Width, room);
            shownAt[y] = shown.Count;
            int opaqueFrom = 0, shownFrom = -1, shownTo = 0;
            for (int x = 0; x <= row.Length; x++)
            {
                int place = x < row.Length ? int.CreateTruncating(row[x]) : 0;
                if (place == 0 || palette[place] < Opaque)
                {
                    if (x - opaqueFrom > runs[2 * y + 1] - runs[2 * y])
                        (runs[2 * y], runs[2 * y + 1]) = (opaqueFrom, x);
                    opaqueFrom = x + 1;
                }

                if (place == 0)
                    continue;
                if (shownFrom >= 0 && x - shownTo >= LeastKeptGap)
                {
                    shown.Add(shownFrom);
                    shown.Add(shownTo);
                    shownFrom = -1;
                }

                (shownFrom, shownTo) = (shownFrom < 0 ? x : shownFrom, x + 1);
            }

            if (shownFrom >= 0)
            {
                shown.Add(shownFrom);
                shown.Add(shownTo);
            }
        }

        shownAt[rect.Height] = shown.Count;
        return new KeptRows(runs, shownAt, [.. shown]);
    }

    private void Clear(uint colour, (int From, int To) rows)
    {
        for (int y = rows.From; y < rows.To; y++)
        {
            var row = Pixels.AsSpan(y * Screen.ArtWidth, Screen.ArtWidth);
            row[.._hiddenFrom[y]].Fill(colour);
            row[_hiddenTo[y]..].Fill(colour);
        }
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

    /// <summary>Whether every row of the rectangle is one opaque run from edge to edge.</summary>
    private bool IsOpaque(Texture texture, PixelRect rect)
    {
        var runs = Kept(texture.Decode(), rect).OpaqueRuns;
        for (int y = 0; y < rect.Height; y++)
        {
            if (runs[2 * y] != 0 || runs[2 * y + 1] != rect.Width)
                return false;
        }

        return true;
    }

    /// <summary>Whether a tint is worked out once a colour, where that is fewer sums than once a pixel.</summary>
    private static bool IsTintedOnce(in Quad quad, uint[] palette)
    {
        var seen = quad.To.Intersect(PixelRect.View);
        return !(quad.Shader == Shader.Sprite && quad.Tint == Tint.White) && palette.Length <= seen.Width * seen.Height;
    }

    /// <summary>The palette as this quad shows it.</summary>
    private static void Tinted(in Quad quad, uint[] palette, Span<uint> shown)
    {
        var factors = new Factors(quad.Tint);
        uint whiten = quad.Shader == Shader.Silhouette ? ~Opaque : 0;
        for (int i = 0; i < palette.Length; i++)
            shown[i] = factors.Apply(palette[i] | whiten);
    }

    /// <summary>A quad's rows within a band, in its palette or, if it is tinted once a colour, in the palette as it shows it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint<T>(
        in Quad quad,
        (IndexedPixels Pixels, T[][] Kept, T[] Room) places,
        ReadOnlySpan<uint> colours,
        bool isTinted,
        ReadOnlySpan<int> hidden,
        (int From, int To) rows,
        KeptRows? kept)
        where T : IBinaryInteger<T>
    {
        var (from, to) = (quad.From, quad.To);
        var seen = to.Intersect(PixelRect.View);
        bool isShown = isTinted || (quad.Shader == Shader.Sprite && quad.Tint == Tint.White);
        int left = seen.X - to.X;
        var factors = new Factors(quad.Tint);
        uint whiten = quad.Shader == Shader.Silhouette ? ~Opaque : 0;

        bool isRun = from.Width == to.Width && !quad.FlipX && isShown;
        bool isStretched = to.Width >= LeastStretch * from.Width;
        Span<int> columns = stackalloc int[isRun ? 0 : seen.Width];
        for (int x = 0; x < columns.Length; x++)
            columns[x] = Nearest(seen.X + x - to.X, to.Width, from.Width, quad.FlipX);

        for (int y = Math.Max(seen.Y, rows.From); y < Math.Min(seen.Bottom, rows.To); y++)
        {
            int row = from.Y + Nearest(y - to.Y, to.Height, from.Height, quad.FlipY);

            // A row at its own size needs only its part in the view; any other is read through the column table.
            var source = isRun
                ? places.Pixels.Row(places.Kept, row, from.X + left, seen.Width, places.Room)
                : places.Pixels.Row(places.Kept, row, from.X, from.Width, places.Room);
            var target = Pixels.AsSpan(y * Screen.ArtWidth + seen.X, seen.Width);

            // Only to the left and to the right of what is hidden.
            int hiddenFrom = Math.Clamp(hidden[2 * (y - seen.Y)] - seen.X, 0, seen.Width);
            int hiddenTo = Math.Clamp(hidden[2 * (y - seen.Y) + 1] - seen.X, hiddenFrom, seen.Width);
            if (isRun && kept is not null)
            {
                // Only the stretches of the row that are not clear.
                var shown = kept.Shown.AsSpan(kept.ShownAt[row - from.Y], kept.ShownAt[row - from.Y + 1] - kept.ShownAt[row - from.Y]);
                for (int i = 0; i < shown.Length; i += 2)
                {
                    int start = Math.Max(shown[i] - left, 0), end = Math.Min(shown[i + 1] - left, seen.Width);
                    if (end <= start)
                        continue;
                    if (start < hiddenFrom)
                        Run(source[start..], target[start..Math.Min(end, hiddenFrom)], colours);
                    if (end > hiddenTo)
                        Run(source[Math.Max(start, hiddenTo)..], target[Math.Max(start, hiddenTo)..end], colours);
                }

                continue;
            }

            if (isRun)
            {
                Run(source[..hiddenFrom], target[..hiddenFrom], colours);
                Run(source[hiddenTo..], target[hiddenTo..], colours);
                continue;
            }

            if (isStretched)
            {
                Stretch(source, columns, target, 0, hiddenFrom, colours, isShown, factors, whiten);
                Stretch(source, columns, target, hiddenTo, target.Length, colours, isShown, factors, whiten);
                continue;
            }

            for (int x = hiddenFrom > 0 ? 0 : hiddenTo; x < target.Length; x = x + 1 == hiddenFrom ? hiddenTo : x + 1)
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
    private static void Run<T>(ReadOnlySpan<T> source, Span<uint> target, ReadOnlySpan<uint> colours)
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

    /// <summary>Paints a stretch of a row whose pixels each repeat for several columns, one colour at a time.</summary>
    private static void Stretch<T>(
        ReadOnlySpan<T> source,
        ReadOnlySpan<int> columns,
        Span<uint> target,
        int start,
        int end,
        ReadOnlySpan<uint> colours,
        bool isShown,
        in Factors factors,
        uint whiten)
        where T : IBinaryInteger<T>
    {
        for (int x = start, next; x < end; x = next)
        {
            for (next = x + 1; next < end && columns[next] == columns[x]; next++)
            {
            }

            int place = int.CreateTruncating(source[columns[x]]);
            if (place == 0)
                continue;
            uint texel = isShown ? colours[place] : factors.Apply(colours[place] | whiten);
            if (texel >= Opaque)
                target[x..next].Fill(texel);
            else
                Over(texel, target[x..next]);
        }
    }

    /// <summary>One translucent colour over a stretch, several pixels at once where the processor can.</summary>
    private static void Over(uint top, Span<uint> under)
    {
        uint share = (top >> 24) + (top >> 31), rest = 256 - share;
        uint redAndBlue = (top & 0xFF00FF) * share, green = (top & 0xFF00) * share;
        int x = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var (topRedAndBlue, topGreen) = (Vector256.Create(redAndBlue), Vector256.Create(green));
            for (; x + Vector256<uint>.Count <= under.Length; x += Vector256<uint>.Count)
            {
                var pixels = Vector256.Create<uint>(under[x..]);
                var mixed = ((topRedAndBlue + (pixels & Vector256.Create(0xFF00FFu)) * rest) >> 8 & Vector256.Create(0xFF00FFu))
                    | ((topGreen + (pixels & Vector256.Create(0xFF00u)) * rest) >> 8 & Vector256.Create(0xFF00u));
                (mixed | Vector256.Create(Opaque)).CopyTo(under[x..]);
            }
        }

        for (; x < under.Length; x++)
            under[x] = Over(top, under[x]);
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

    private readonly record struct Painting(int Quad, IndexedPixels Pixels, int TintedAt, KeptRows? Rows);

    /// <summary>
    /// A rectangle's rows: each one's longest opaque run, and its stretches that are not clear (from, to), those of row y from
    /// ShownAt[y] to ShownAt[y + 1]. All are from its own left edge.
    /// </summary>
    private sealed record KeptRows(int[] OpaqueRuns, int[] ShownAt, int[] Shown);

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
