namespace ChordClash.Studio.Solids;

/// <summary>What a pattern paints at a point of a solid, given in the solid's own frame; null leaves the material as it is.</summary>
public delegate Material? Pattern(Vector3 point);

public enum Finish
{
    /// <summary>Cloth: no highlight.</summary>
    Matt,

    /// <summary>Skin and paint: a small highlight.</summary>
    Satin,

    /// <summary>Leather, hair and metal: a broad highlight and deep shadows.</summary>
    Gloss,

    /// <summary>Lamps and flames: not shaded.</summary>
    Glow,
}

/// <summary>Five tones, from ink (0) through the plain colour (3) to the highlight (4), and the patterns painted over them.</summary>
public sealed record Material(IReadOnlyList<Colour> Tones, Finish Finish = Finish.Satin)
{
    public const int Ink = 0, Shadow = 1, Shade = 2, Plain = 3, Highlight = 4;

    public static readonly Material Steel = new([0x1C1A2C, 0x4A4E6C, 0x8088A4, 0xB8C2D4, 0xFFFFF4], Finish.Gloss);
    public static readonly Material Brass = new([0x3A1E1C, 0x8A5220, 0xC88C2C, 0xF0C448, 0xFFF8C0], Finish.Gloss);
    public static readonly Material Leather = new([0x0C0814, 0x1A1528, 0x29243C, 0x3C3856, 0x7478A0], Finish.Gloss);
    public static readonly Material Rubber = Matt(0x34303E);

    private Pattern? Pattern { get; init; }

    private int Shift { get; init; }

    /// <summary>One tone down and without patterns, for folds and seams.</summary>
    public Material Darker => this with { Shift = Shift - 1, Pattern = null };

    /// <summary>One tone up and without patterns, for worn edges.</summary>
    public Material Lighter => this with { Shift = Shift + 1, Pattern = null };

    public static Material Matt(Colour colour) => new(Ramp(colour), Finish.Matt);

    public static Material Satin(Colour colour) => new(Ramp(colour));

    public static Material Gloss(Colour colour) => new(Ramp(colour), Finish.Gloss);

    public static Material Glow(Colour colour) => new(Ramp(colour), Finish.Glow);

    /// <summary>With another pattern, painted over those that it has.</summary>
    public Material With(Pattern pattern) => this with { Pattern = point => pattern(point) ?? Pattern?.Invoke(point) };

    public Material With(Material paint, Func<Vector3, bool> where) => With(point => where(point) ? paint : null);

    public Material At(Vector3 point) => Pattern?.Invoke(point)?.At(point) ?? this;

    /// <summary>The tone of a surface that faces the light by <paramref name="lit"/>, from -1 to 1.</summary>
    public int ToneFor(float lit) => Finish switch
    {
        Finish.Glow => Plain,
        Finish.Gloss => lit > 0.88f ? Highlight : lit > 0.6f ? Plain : lit > 0.24f ? Shade : Shadow,
        Finish.Satin when lit > 0.93f => Highlight,
        _ => lit > 0.58f ? Plain : lit > 0.16f ? Shade : Shadow,
    };

    public Colour Tone(int tone) => Tones[tone == Ink ? Ink : Math.Clamp(tone + Shift, Ink, Highlight)];

    /// <summary>Shadows lean to violet and lights to yellow.</summary>
    private static Colour[] Ramp(Colour colour)
    {
        var highlight = Colour.Mix(Dim(1.15f, 1.15f, 1.1f), 0xFFF8D8, 0.24f);
        return [Dim(0.30f, 0.18f, 0.26f), Dim(0.56f, 0.42f, 0.54f), Dim(0.81f, 0.69f, 0.74f), colour, highlight];

        Colour Dim(float red, float green, float blue) =>
            new(byte.CreateSaturating(colour.R * red), byte.CreateSaturating(colour.G * green), byte.CreateSaturating(colour.B * blue + 6));
    }
}
