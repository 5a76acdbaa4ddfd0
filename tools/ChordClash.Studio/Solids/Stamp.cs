namespace ChordClash.Studio.Solids;

/// <summary>
/// Hand-drawn pixels for what is too fine for solids, one text row a pixel row. <c>.</c> leaves a pixel alone;
/// <c>#</c>, <c>=</c>, <c>-</c>, <c>o</c> and <c>+</c> give it the ink, shadow, shade, plain and highlight tones of its material;
/// <c>k</c> is black, <c>w</c> white and <c>r</c> the red of a mouth; other letters come from <see cref="Colours"/>.
/// </summary>
public sealed record Stamp(string Drawing)
{
    private const string ToneLetters = "#=-o+";

    private readonly string[] _rows = Drawing.Split('\n');

    public Dictionary<char, Colour> Colours { get; init; } = [];

    internal Vector2 Size => new(_rows.Max(row => row.Length), _rows.Length);

    /// <summary>Flipped within a width of <paramref name="width"/> pixels.</summary>
    public Stamp Mirrored(int width) =>
        new(string.Join('\n', _rows.Select(row => string.Concat(row.PadRight(width, '.').Reverse())))) { Colours = Colours };

    internal Colour? Paint(int x, int y, Material under) => _rows.ElementAtOrDefault(y)?.ElementAtOrDefault(x) switch
    {
        null or '\0' or '.' => null,
        char letter when Colours.TryGetValue(letter, out var colour) => colour,
        'k' => (Colour)0x1A0E1C,
        'w' => (Colour)0xFFF8EC,
        'r' => (Colour)0x9C2034,
        char letter => under.Tone(ToneLetters.IndexOf(letter)),
    };
}
