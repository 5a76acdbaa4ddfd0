namespace ChordClash.Studio.Pixels;

/// <summary>What a shape is filled with: a colour for each position. A plain colour converts to one.</summary>
public sealed record Paint(Func<int, int, Colour> At)
{
    public static implicit operator Paint(Colour colour) => new((_, _) => colour);

    public static implicit operator Paint(int rgb) => (Colour)rgb;

    /// <summary>One colour whose tone varies by position.</summary>
    public static Paint Toned(Colour colour, Func<int, int, float> steps) => new((x, y) => colour.Tone(steps(x, y)));
}
