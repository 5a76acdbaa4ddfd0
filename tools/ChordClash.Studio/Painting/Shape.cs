namespace ChordClash.Studio.Painting;

/// <summary>A hard-edged set of pixels. Join with |, intersect with &amp; and cut with -.</summary>
public sealed class Shape
{
    private readonly bool[] _mask;

    public Shape(int left, int top, int width, int height, Func<int, int, bool> contains)
    {
        (Left, Top, Width, Height) = (left, top, Math.Max(width, 0), Math.Max(height, 0));
        _mask = new bool[Width * Height];
        for (int i = 0; i < _mask.Length; i++)
            _mask[i] = contains(left + i % Width, top + i / Width);
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    public int Right => Left + Width;

    public int Bottom => Top + Height;

    public IEnumerable<(int X, int Y)> Points =>
        Enumerable.Range(0, _mask.Length).Where(i => _mask[i]).Select(i => (Left + i % Width, Top + i / Width));

    public bool this[int x, int y] => x >= Left && x < Right && y >= Top && y < Bottom && _mask[(y - Top) * Width + x - Left];

    public static Shape operator |(Shape a, Shape b)
    {
        int left = Math.Min(a.Left, b.Left), top = Math.Min(a.Top, b.Top);
        return new(left, top, Math.Max(a.Right, b.Right) - left, Math.Max(a.Bottom, b.Bottom) - top, (x, y) => a[x, y] || b[x, y]);
    }

    public static Shape operator &(Shape a, Shape b) => a.Where((x, y) => b[x, y]);

    public static Shape operator -(Shape a, Shape b) => a.Where((x, y) => !b[x, y]);

    public Shape Where(Func<int, int, bool> keep) => new(Left, Top, Width, Height, (x, y) => this[x, y] && keep(x, y));

    public Shape Moved(int dx, int dy) => new(Left + dx, Top + dy, Width, Height, (x, y) => this[x - dx, y - dy]);

    public Shape Grown(int by = 1) => by <= 0
        ? this
        : new Shape(Left - 1, Top - 1, Width + 2, Height + 2,
            (x, y) => this[x, y] || this[x - 1, y] || this[x + 1, y] || this[x, y - 1] || this[x, y + 1]).Grown(by - 1);

    /// <summary>The pixels on the side that faces (dx, dy), that many deep: (0, -1) is the top edge.</summary>
    public Shape Edge(int dx, int dy) => Where((x, y) => !this[x + dx, y + dy]);

    /// <summary>Slid sideways by so many pixels for each row below its top, as things that lie on the floor are.</summary>
    public Shape Slanted(float slope)
    {
        int reach = (int)MathF.Ceiling(MathF.Abs(slope) * Height);
        return new(slope < 0 ? Left - reach : Left, Top, Width + reach, Height, (x, y) => this[x - (int)((y - Top) * slope), y]);
    }

    /// <summary>With a share of it flaked away, like old paint.</summary>
    public Shape Worn(float share) =>
        Where((x, y) => Noise.Rough(x / 9f, y / 4f, 7) * 0.7f + Noise.White(x, y) * 0.3f > 0.2f + share * 0.6f);
}
