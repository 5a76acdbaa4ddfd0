namespace ChordClash.Engine;

public enum TextAlignment
{
    Left,
    Centre,
    Right,
}

/// <summary>Text. The object's position is the top of its first line: that line's left end, middle or right end.</summary>
public sealed class Label(Typeface typeface) : Widget
{
    public string Text { get; set; } = "";

    public int FontSize { get; set; }

    public TextAlignment Alignment { get; set; }

    /// <summary>Lines of more letters than this break at a space.</summary>
    public int MaxColumns { get; set; } = int.MaxValue;

    /// <summary>Extra art pixels between lines.</summary>
    public int Leading { get; set; }

    // Worked out again only when the text or its size changes.
    private Spelling? _spelling;

    internal override void Draw(DrawList list)
    {
        var cut = typeface.Cut(FontSize);
        var tint = ShownTint;
        var pen = Canvas.ToArt(Position);
        foreach (var paragraph in Spelled(cut).AsSpan().EnumerateLines())
        {
            var rest = paragraph;
            do
            {
                var line = TakeLine(ref rest);
                float left = pen.X - line.Length * cut.Advance * (int)Alignment / 2;
                for (int i = 0; i < line.Length; i++)
                {
                    if (cut.Letter(line[i]) is { } letter)
                        list.Add(letter, pen with { X = left + i * cut.Advance }, Vector2.One, tint);
                }

                pen.Y += cut.LineHeight + Leading;
            }
            while (!rest.IsEmpty);
        }
    }

    /// <summary>The text as the font draws it, a letter for each column.</summary>
    private string Spelled(FontCut cut)
    {
        var spelling = _spelling;
        if (spelling is null || spelling.Cut != cut || !string.Equals(spelling.Text, Text, StringComparison.Ordinal))
            _spelling = spelling = new Spelling(Text, cut, cut.Spelled(Text));
        return spelling.Drawn;
    }

    private ReadOnlySpan<char> TakeLine(ref ReadOnlySpan<char> rest)
    {
        int length = rest.Length;
        if (length > MaxColumns)
            length = rest[..(MaxColumns + 1)].LastIndexOf(' ') is > 0 and var space ? space : MaxColumns;
        var line = rest[..length];
        rest = rest[length..].TrimStart(' ');
        return line;
    }

    private sealed record Spelling(string Text, FontCut Cut, string Drawn);
}
