namespace ChordClash.Studio.Lettering;

/// <summary>A fixed-pitch cut of the game's lettering. Text is placed by the top left corner of its first capital.</summary>
public sealed class Font
{
    private static readonly Colour White = 0xFFFFFF;

    private readonly Dictionary<char, Raster> _glyphs;

    private Font(Dictionary<char, Raster> glyphs, int scale, int advance, int capHeight) =>
        (_glyphs, Scale, Advance, CapHeight) = (glyphs, scale, advance, capHeight);

    /// <summary>3 x 5 capitals, digits and a little punctuation, for small signs.</summary>
    public static Font Tiny { get; } = new(Read(Glyphs.TinyCodes, Glyphs.TinyDrawn, 3, 5), 1, 4, 5);

    public static Font Small { get; } = new(Read(Glyphs.Codes, Glyphs.Drawn, 7, 9), 1, 8, 7);

    public static Font Large { get; } = Display(2);

    public static Font Huge { get; } = Display(3);

    public int Scale { get; }

    public int Advance { get; }

    public int CapHeight { get; }

    /// <summary>The height of a line, with its descenders.</summary>
    public int Height => _glyphs[' '].Height;

    public IEnumerable<char> Codes => _glyphs.Keys.Order();

    /// <summary>The small cut enlarged, with its stair steps filled in so that it keeps the one pixel size.</summary>
    public static Font Display(int scale) =>
        new(Small._glyphs.ToDictionary(glyph => glyph.Key, glyph => Enlarge(glyph.Value, scale)), scale, 8 * scale, 7 * scale);

    public int Measure(string text) => Math.Max(0, text.Length * Advance - Scale);

    public Raster Render(string text, Colour colour) => Render(text, (_, _) => colour);

    /// <summary>The text alone, each of its pixels coloured by where it lies.</summary>
    public Raster Render(string text, Func<int, int, Colour> shade) =>
        Raster.From(Measure(text), Height, (x, y) => Glyph(text[x / Advance])[x % Advance, y].IsClear ? Colour.Clear : shade(x, y));

    public void Write(Raster target, string text, int left, int top, Colour colour, Colour? outline = null)
    {
        if (outline is { } ink)
            target.Draw(Render(text, colour).Framed(ink), left - 1, top - 1);
        else
            target.Draw(Render(text, colour), left, top);
    }

    public void WriteCentred(Raster target, string text, int centre, int top, Colour colour, Colour? outline = null) =>
        Write(target, text, centre - Measure(text) / 2, top, colour, outline);

    private Raster Glyph(char code) =>
        _glyphs.GetValueOrDefault(code) ?? _glyphs.GetValueOrDefault(char.ToUpperInvariant(code)) ?? _glyphs['?'];

    private static Dictionary<char, Raster> Read(string codes, string drawn, int width, int height)
    {
        var glyphs = drawn.ReplaceLineEndings("\n").Split("\n\n").Select(band => band.Split('\n')).SelectMany(rows =>
            Enumerable.Range(0, (rows[0].Length + 1) / (width + 1)).Select(column =>
                Raster.From(width, height, (x, y) => y < rows.Length && rows[y][column * (width + 1) + x] == '#' ? White : Colour.Clear)));
        return codes.Zip(glyphs).Append((' ', new Raster(width, height))).ToDictionary();
    }

    private static Raster Enlarge(Raster glyph, int scale) => Raster.From(glyph.Width * scale, glyph.Height * scale, (x, y) =>
    {
        int cellX = x / scale, cellY = y / scale;
        bool inked = Inked(0, 0);
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            int fromCorner = (dx < 0 ? x % scale : scale - 1 - x % scale) + (dy < 0 ? y % scale : scale - 1 - y % scale);
            if (fromCorner >= (inked ? scale - 1 : scale) / 2 || Inked(dx, 0) == inked || Inked(0, dy) == inked)
                continue;
            // Only a corner that belongs to a slope is cut or filled; square corners stay square.
            bool slope = inked
                ? !Inked(dx, dy) && (Inked(dx, -dy) || Inked(-dx, dy))
                : !(Inked(dx, -dy) && Inked(-dx, dy) && Inked(dx, dy));
            if (slope)
                return inked ? Colour.Clear : White;
        }

        return inked ? White : Colour.Clear;

        bool Inked(int dx, int dy) => !glyph[cellX + dx, cellY + dy].IsClear;
    });
}
